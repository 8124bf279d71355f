using Korda.Game.Modes;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>
/// The headlamps of an AI truck: on from 19:00 to 05:00 by the sky hour, off between; checked at the start and
/// on every 300th frame. A career truck first writes the game clock's hour into the sky hour.
/// </summary>
public class NIGHTMODE_AIKORDA : Behaviour
{
    public const int CheckFrames = 300;

    public GameObject? FARA, FARA2;
    /// <summary>Set on the career world's trucks; clear on the side modes'.</summary>
    public bool CARRER;

    /// <summary>The headlamps shine at this sky hour: 5 and before, 19 and after.</summary>
    public static bool LampsOn(float t) => !(t > 5f && t < 19f);

    protected override void Start()
    {
        if (CARRER) PARING_MANAGER.SKY_TIME = GAME_CLOCK.GAME_HOUR;
        Apply();
    }

    protected override void Update()
    {
        if (Time.frameCount % CheckFrames == 0) Apply();
    }

    void Apply()
    {
        bool on = LampsOn(PARING_MANAGER.SKY_TIME);
        if (FARA != null && FARA.activeSelf != on) FARA.SetActive(on);
        if (FARA2 != null && FARA2.activeSelf != on) FARA2.SetActive(on);
    }
}
