using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Missions;

/// <summary>
/// The mission-complete popup: each showing credits the finished mission's money and experience once, stores
/// both at once, and shows the gain for five seconds of game time in place of a HUD element.
/// </summary>
public sealed class HIDE_MC : Behaviour
{
    /// <summary>Seconds of game time the popup stays.</summary>
    public const float ShowSeconds = 5f;

    /// <summary>The HUD element the popup replaces while shown.</summary>
    public GameObject? UI;
    /// <summary>Seconds of game time left.</summary>
    public float SHOW_TIME;
    public AudioClip? POPUP_SND;
    /// <summary>The money line and the experience line.</summary>
    public Text? MONEY, XP;
    /// <summary>The popup's show animation, restarted at every showing; may be absent.</summary>
    public Behaviour? ANIMATION;

    protected override void OnEnable()
    {
        Show(UI, false);
        SHOW_TIME = ShowSeconds;
        if (POPUP_SND != null && Camera.main is { } cam) AudioSource.PlayClipAtPoint(POPUP_SND, cam.transform.position);
        if (ANIMATION != null)
        {
            ANIMATION.enabled = false;
            ANIMATION.enabled = true;
        }

        int money = MISSION_MANAGER.BONUS_MONEY;
        int percent = XpPercent(MISSION_MANAGER.BONUS_XP);
        bool russian = GAME.LANGUAGE == "RUSSIAN";
        if (MONEY != null) MONEY.text = "+ " + money + (russian ? " Руб" : " Rub");
        if (XP != null) XP.text = "+ " + percent + (russian ? "% Опыта" : "% XP");

        GAME.PLAYER_MONEY += money;
        GAME.PLAYER_XP += MISSION_MANAGER.BONUS_XP;
        Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Write("PLAYER_XP", GAME.PLAYER_XP);
        Prefs.Save();
    }

    protected override void Update()
    {
        if (SHOW_TIME <= 0f) return;
        SHOW_TIME -= Time.deltaTime;
        if (SHOW_TIME >= 0.1f) return;
        if (ANIMATION != null) ANIMATION.enabled = false;
        SHOW_TIME = ShowSeconds;
        Show(UI, true);
        gameObject.SetActive(false);
    }

    /// <summary>An experience fraction as whole percent: x 10000 / 100 in floats, halves to the even neighbour.</summary>
    public static int XpPercent(float xp) => (int)MathF.Round(xp * 10000f / 100f, MidpointRounding.ToEven);

    static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
