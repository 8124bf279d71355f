using System.Collections;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>
/// A street or parking lamp: it lights its lamp at night (hour below 6 or above 16) and puts it out by day, one
/// frame after it notices the change. It only acts on a change of its own belief, so a lamp never re-applies the
/// state it thinks it is in. A knocked-down lamp post hides <see cref="light"/> and switches this component off.
/// </summary>
public class Street_light : Behaviour
{
    /// <summary>The clock is checked on every this many frames.</summary>
    public const int CheckFrames = 1000;
    /// <summary>While the hours are being skipped the clock is checked on every this many frames.</summary>
    public const int SkipCheckFrames = 60;
    /// <summary>Parking-lot lamps check on every this many frames too.</summary>
    public const int ParkingCheckFrames = 50;

    /// <summary>The lamp's light object, shown at night.</summary>
    public GameObject? light;
    /// <summary>The spark template a knocked-down post throws.</summary>
    public GameObject? PARTICLE;
    /// <summary>0 the lamp is in its day state, 1 in its night state.</summary>
    public int status;
    /// <summary>A parking-lot lamp, checked more often.</summary>
    public bool PARKING;

    /// <summary>Night is 17:00 to 05:59; the hours 24 and more of the tick after a clock jump count as night too.</summary>
    public static bool IsNight(int hour) => hour < 6 || hour > 16;

    protected override void Start() => Check();

    protected override void Update()
    {
        var frame = Time.frameCount;
        if (frame % CheckFrames == 0) Check();
        if (GAME_CLOCK.SET_HOUR == 1 && frame % SkipCheckFrames == 0) Check();
        if (PARKING && frame % ParkingCheckFrames == 0) Check();
    }

    /// <summary>Compares the clock with the lamp's state and starts the one-frame switch when they differ.</summary>
    public void Check()
    {
        var night = IsNight(GAME_CLOCK.GAME_HOUR);
        if (night && status == 0) LIGHT_NIGHT();
        else if (!night && status == 1) LIGHT_DAY();
    }

    /// <summary>Lights the lamp on the next frame.</summary>
    public void LIGHT_NIGHT()
    {
        status = 1;
        StartRoutine(Switch(true));
    }

    /// <summary>Puts the lamp out on the next frame.</summary>
    public void LIGHT_DAY()
    {
        status = 0;
        StartRoutine(Switch(false));
    }

    IEnumerator Switch(bool on)
    {
        yield return null;
        light?.SetActive(on);
    }
}
