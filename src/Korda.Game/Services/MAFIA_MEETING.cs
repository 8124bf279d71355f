using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>
/// A mafia point: from 22:00 to 5:00 of game time the mafia's car and men wait there with the point's zone,
/// made once a night (when the night begins or the point's sector loads at night) and gone by day. A meeting
/// destroyed in the night (the dialog left, a job taken, the map switched) does not come back until the next.
/// </summary>
public sealed class MAFIA_MEETING : Behaviour
{
    public const int NightFrom = 22, NightTo = 5;
    /// <summary>The point looks at the clock on frames divisible by this.</summary>
    public const int CheckEvery = 30;

    /// <summary>Makes the meeting (its root tagged "MAFIA", carrying the zone).</summary>
    public Func<GameObject>? Make;
    public GameObject? meeting;
    bool madeTonight;

    public static bool Night(int hour) => hour >= NightFrom || hour < NightTo;

    protected override void Start() => Check();

    protected override void Update()
    {
        if (Time.frameCount % CheckEvery == 0) Check();
    }

    void Check()
    {
        if (!Night(GAME_CLOCK.GAME_HOUR % 24))
        {
            madeTonight = false;
            if (meeting) Destroy(meeting!);
            meeting = null;
            return;
        }
        if (madeTonight || Make == null) return;
        meeting = Make();
        madeTonight = true;
    }

    protected override void OnDestroy()
    {
        if (meeting) Destroy(meeting!);
    }
}
