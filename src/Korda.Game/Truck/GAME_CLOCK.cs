using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Sky;

namespace Korda.Game.Truck;

/// <summary>
/// The game clock, on the sky object beside the sky's <see cref="SkyCycle"/>, whose fractional hour it owns: it
/// restores the hour when the scene starts, moves it on at the chosen day speed on every fifth frame, raises the
/// new-day flags when midnight passes and serves the requests to jump forward.
/// </summary>
public partial class GAME_CLOCK : Behaviour
{
    /// <summary>The build index of the climb mode's scene, whose levels set their own hour.</summary>
    public const int ClimbSceneIndex = 6;
    /// <summary>The clock works on every frame whose number is divisible by this.</summary>
    public const int TickEvery = 5;

    /// <summary>The whole in-game hour: 0..23, or 24..41 for one tick after a jump past midnight (key CURRENT_TIME).</summary>
    public static int GAME_HOUR;
    /// <summary>Request: move the hour 0.15 h on at the next tick (the sky refreshes its light every second meanwhile).</summary>
    public static int SET_HOUR;
    /// <summary>Request: add 3 hours at the next tick.</summary>
    public static int ADD_3HOUR;
    /// <summary>Request: add 18 hours at the next tick.</summary>
    public static int ADD_18HOUR;

    /// <summary>Set on the clocks of the side-mode scenes: they start at the level's hour.</summary>
    public bool IS_NOT_CARRER;

    SkyCycle? sky;

    /// <summary>The sky this clock drives (the one on its own object).</summary>
    public SkyCycle? Sky => sky ??= GetComponent<SkyCycle>();

    protected override void Awake()
    {
        if (Sky is not { } s) return;
        s.hour = StartHour(s.hour, IS_NOT_CARRER, gameObject.Scene?.buildIndex ?? -1);
        GAME_HOUR = (int)s.hour;
    }

    /// <summary>The hour a scene starts at: the level's hour in a side mode, else the stored hour once the profile exists, else the scene's own; the climb level's hour wins in the climb scene.</summary>
    internal static float StartHour(float sceneHour, bool sideMode, int buildIndex)
    {
        var hour = sceneHour;
        if (sideMode) hour = PARING_MANAGER.SKY_TIME;
        else if (KeyCatalogue.ReadInt("FIRST_LAUNCH") == 1) hour = KeyCatalogue.ReadInt("CURRENT_TIME");
        if (buildIndex == ClimbSceneIndex) hour = CLIMB_MANAGMENT.TIME_PO;
        return hour;
    }

    protected override void Update()
    {
        if (Sky is not { } s) return;
        if (!s.progressTime)
        {
            // a clock that does not run only keeps the hour in range
            if (s.hour >= 24f || s.hour < 0f) s.hour = Wrap(s.hour);
            return;
        }
        if (Time.frameCount % TickEvery != 0) return;
        s.hour = Tick(s.hour, s.HoursFor(Time.deltaTime), GAME.TIME_OF_DAY_);
        GAME_HOUR = (int)s.hour;
    }

    /// <summary>One clock tick: the hour after <paramref name="step"/> hours at day speed <paramref name="speed"/>, the new day, the wrap and the requests.</summary>
    internal static float Tick(float hour, float step, int speed)
    {
        hour += speed switch { 0 => step / 3f, 1 => step, 2 => 3f * step, _ => 0f };
        if (hour >= 24f)
        {
            COMPANY_SERVICE.NEW_DAY = true;
            HOUSE_SERVICE.NEW_DAY = true;
            RACE_POINT.RACE_TODAY = false;
        }
        hour = Wrap(hour);
        // the requests are added unwrapped: a jump past midnight reads 24 or more until the next tick
        if (ADD_3HOUR == 1) { hour += 3f; ADD_3HOUR = 0; }
        if (ADD_18HOUR == 1) { hour += 18f; ADD_18HOUR = 0; }
        if (SET_HOUR == 1) { hour += 0.15f; SET_HOUR = 0; }
        return hour;
    }

    static float Wrap(float hour) => hour - MathF.Floor(hour / 24f) * 24f;
}
