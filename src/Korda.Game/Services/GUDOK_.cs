using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The horn shop on the accessory page: pick a horn in the list, hear it, buy it for 5000 roubles; the truck's
/// horn sounds with it at once. Only an auditioned horn can be bought, and the one bought is the one selected at
/// the confirmation.
/// </summary>
public partial class GUDOK_ : Behaviour
{
    /// <summary>The horn selected in the list.</summary>
    public static int ID;
    /// <summary>The selected horn has been auditioned and may be bought.</summary>
    public static bool HORN_SELECT;

    public List<AudioClip?> HORNS = new();
    /// <summary>The truck's horn sound source.</summary>
    public AudioSource? COLLIDERS_AUDIO;
    /// <summary>The audition source (on the page's own object).</summary>
    public AudioSource? AUDITION;
    public Button? BUY;
    public GameObject? BUY_UI, UI_ACS;
    public Text? BUY_NAME, BUY_COST;
    public AudioClip? BUY_AUDIO;
    public ScrollRect? _SCROLL1;
    public float scrl;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    protected override void OnEnable()
    {
        if (AUDITION != null) AUDITION.enabled = false;
        HORN_SELECT = false;
        Interactable(BUY, false);
    }

    protected override void Update()
    {
        if (scrl >= 1f) return;
        scrl = MathF.Min(1f, scrl + 7f * Time.deltaTime);
        if (_SCROLL1 != null) _SCROLL1.verticalNormalizedPosition = scrl;
    }

    /// <summary>Plays the selected horn; from now it may be bought.</summary>
    public void PLAY_HORN()
    {
        HORN_SELECT = true;
        if (AUDITION != null)
        {
            AUDITION.clip = Clip(ID);
            AUDITION.enabled = false;
            AUDITION.enabled = true;
        }
        Interactable(BUY, true);
    }

    public void BUY_()
    {
        if (!HORN_SELECT) return;
        Show(UI_ACS, false);
        Show(BUY_UI, true);
        if (BUY_COST != null) BUY_COST.text = AccessoryGoods.HornPrice + (Russian ? " Руб" : " Rub");
        if (BUY_NAME != null) BUY_NAME.text = AccessoryGoods.HornName(ID, Russian);
    }

    /// <summary>Buys the selected horn; without an audition or short of money nothing happens.</summary>
    public void ACCEPT()
    {
        if (!HORN_SELECT || GAME.PLAYER_MONEY < AccessoryGoods.HornPrice) return;
        Show(BUY_UI, false);
        GAME.PLAYER_MONEY -= AccessoryGoods.HornPrice;
        Prefs.SetInt("HORN", ID);
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        if (BUY_AUDIO != null)
            AudioSource.PlayClipAtPoint(BUY_AUDIO, Korda.Platform.Rendering.Camera.main != null ? Korda.Platform.Rendering.Camera.main.transform.position : default);
        if (COLLIDERS_AUDIO != null && Clip(ID) is { } clip) COLLIDERS_AUDIO.clip = clip;
        Show(UI_ACS, true);
        HORN_SELECT = false;
        Interactable(BUY, false);
    }

    /// <summary>Closes the confirm window without buying; the audition ends.</summary>
    public void CANCEL_BUY()
    {
        Show(BUY_UI, false);
        Show(UI_ACS, true);
        HORN_SELECT = false;
        Interactable(BUY, false);
    }

    AudioClip? Clip(int id) => id >= 0 && id < HORNS.Count ? HORNS[id] : null;

    static void Interactable(Button? b, bool on)
    {
        if (b != null) b.interactable = on;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
