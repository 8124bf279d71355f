using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core.Helpers;

/// <summary>
/// A pop-up that hides itself (game saved, game loaded, level-up, licence, the passenger window): about six
/// seconds of game time after every showing. Under an open window every message but the level-up and the licence
/// goes at once; the fuel-low warning ends any message but the passenger window, and the fatigue warning any but
/// the saved one.
/// </summary>
public sealed class AUTO_HIDE_MSG : Behaviour
{
    public const float ShowFor = 6f;
    /// <summary>What a hidden message keeps in <see cref="SHOW_TIME"/>; it only counts while the message shows.</summary>
    public const float Parked = 5f;

    public float SHOW_TIME;
    public GameObject? BENZ_LOW;
    public AudioClip? POPUP_SND;
    public GameObject? SLEEP_LOW;
    public bool is_PASSENGER_WINDOW, SAVE, LOAD, LEVEL_UP_UI, LICE;
    /// <summary>The level-up message's skill-point line: shown below level 16 only.</summary>
    public GameObject? LEVEL_UP_UI_;

    protected override void OnEnable()
    {
        if (POPUP_SND != null) AudioSource.PlayClipAtPoint(POPUP_SND, Camera.main?.transform.position ?? default);
        if (LEVEL_UP_UI && LEVEL_UP_UI_ != null) LEVEL_UP_UI_.SetActive(GAME.PLAYER_LEVEL < 16);
        SHOW_TIME = ShowFor;
    }

    protected override void Update()
    {
        if (SHOW_TIME <= 0f) return;
        if (LOAD && SAVE && !LEVEL_UP_UI && !LICE) SHOW_TIME = 0f;
        if (GAME.BLUR_UI && !LEVEL_UP_UI && !LICE)
        {
            gameObject.SetActive(false);
            SHOW_TIME = Parked;
            return;
        }
        if (!is_PASSENGER_WINDOW && (Showing(BENZ_LOW) || (Showing(SLEEP_LOW) && !SAVE))) SHOW_TIME = 0f;
        if (SHOW_TIME <= 0f) return;
        SHOW_TIME -= Time.deltaTime;
        if (SHOW_TIME < 0.1f)
        {
            gameObject.SetActive(false);
            SHOW_TIME = Parked;
        }
    }

    static bool Showing(GameObject? go) => go != null && go.activeInHierarchy;
}
