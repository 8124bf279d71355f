using System.Collections;
using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>
/// One traffic-light head: red, yellow and green lamps on a 50 s day cycle (green, blinking green, green and
/// yellow, red, blinking red, red and yellow), or a yellow blink while the night marker is shown. The cycle runs
/// on real seconds, through pauses; heads started together stay in step.
/// </summary>
public sealed class TRAFFIC_LIGHT : Behaviour
{
    /// <summary>The night marker: shown while the sky is in night.</summary>
    public const string NightMarkerPath = "/GAME_MANAGMENT/TLL";

    public GameObject? Red, Yellow, Green;
    /// <summary>The night marker, found once when the head is made (only when it is active then).</summary>
    public GameObject? N;

    /// <summary>One step of the day cycle: what it switches (null leaves a lamp alone) and how long it holds.</summary>
    public readonly record struct Step(bool? Red, bool? Yellow, bool? Green, float Seconds);

    /// <summary>The day cycle, 50 s in all.</summary>
    public static readonly Step[] Day =
    [
        new(false, false, true, 25f),
        new(null, null, false, 1f),
        new(null, null, true, 1f),
        new(null, null, false, 1f),
        new(null, null, true, 1f),
        new(null, true, null, 1f),
        new(true, false, false, 15f),
        new(false, null, null, 1f),
        new(true, null, null, 1f),
        new(false, null, null, 1f),
        new(true, null, null, 1f),
        new(null, true, null, 1f),
    ];

    static readonly WaitRealSeconds[] DayWaits = Day.Select(s => new WaitRealSeconds(s.Seconds)).ToArray();
    static readonly WaitRealSeconds Blink = new(1f);

    protected override void Awake() => N = GameObject.Find(NightMarkerPath);

    protected override void Start() => SELECT_CYCLE();

    /// <summary>Runs the cycle the night marker asks for, again and again, in one routine.</summary>
    public void SELECT_CYCLE() => StartRoutine(Cycles());

    IEnumerator Cycles()
    {
        // one routine for the head's whole life: a routine started for every cycle would be garbage every 50 s
        while (true)
        {
            if (N != null && N.activeInHierarchy)
            {
                Set(Red, false);
                Set(Green, false);
                Set(Yellow, true);
                yield return Blink;
                Set(Yellow, false);
                yield return Blink;
                continue;
            }
            for (int i = 0; i < Day.Length; i++)
            {
                var s = Day[i];
                Set(Red, s.Red);
                Set(Yellow, s.Yellow);
                Set(Green, s.Green);
                yield return DayWaits[i];
            }
        }
    }

    static void Set(GameObject? lamp, bool? on)
    {
        if (lamp != null && on is { } v && lamp.activeSelf != v) lamp.SetActive(v);
    }
}
