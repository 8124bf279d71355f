/*
 * Checks how the controller's state reaches the lamps, their light as well as their glass. A test
 * writes beams, brake, direction or indicators into the controller, runs a frame and reads the
 * lights found by name. The headlamp glass works differently: it follows the static pair
 * TRUCK_PHYSICS.DESTROY_FARA and TRUCK_LIGHTS.play_destr, and only at a check made once in 25
 * frames, so those tests must first run up to a check. A scene frame lasts 0.02 s, which the blink
 * timings count on.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

public class LampTests
{
    /// <summary>
    /// Counts only glass_break, so other sounds of the truck do not disturb the number. IsPlaying
    /// answers false, which makes a voice look finished at once; a sound started again at a later
    /// check would therefore be counted again.
    /// </summary>
    sealed class Shots : IAudioDevice
    {
        public int Count;
        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position)
        {
            if (clip.name == "glass_break") Count++;
            return Count;
        }
        public void Stop(int voice) { }
        public void SetParameters(int voice, float volume, float pitch, bool paused) { }
        public bool IsPlaying(int voice) => false;
        public void Update(Vector3 listenerPosition, float listenerVolume) { }
    }

    /// <summary>
    /// Both headlamps go into one text, so a check that changed the glass on one side only fails
    /// the comparison.
    /// </summary>
    static string Glass(TruckScene s) => s.Find("LIGHT1").GetComponent<MeshRenderer>()!.sharedMaterial!.name + "/"
        + s.Find("LIGHT2").GetComponent<MeshRenderer>()!.sharedMaterial!.name;

    /// <summary>
    /// The shared glass state after one check: smashed in play (beams out, one sound for all five lamps), smashed
    /// at the start (silent), mended, and mended but a crash stored another value than 1 (still intact headlights).
    /// </summary>
    [Theory]
    [InlineData(1, 0, "FARA_DESTROY", 1, 1)]
    [InlineData(1, 2, "FARA_DESTROY", 3, 0)]
    [InlineData(0, 3, "FARA_OFF", 0, 0)]
    [InlineData(2, 3, "FARA_OFF", 0, 0)]
    [InlineData(1, 1, "FARA_OFF", 1, 0)]
    public void The_headlamp_glass_follows_the_smashed_headlights_on_the_next_check(int fara, int state, string look, int after, int sounds)
    {
        // With DESTROY_FARA 1, play_destr 0 becomes 1 with one sound, and 2 becomes 3 in silence.
        // State 3 with a DESTROY_FARA of 0 or 2 goes back to 0 with whole glass. State 1 counts as
        // already handled, so the last row keeps FARA_OFF: the glass was never swapped in this
        // scene.
        using var s = new TruckScene();
        var shots = new Shots();
        // The device is static, so the finally block takes it out again; otherwise later tests
        // would play into this counter.
        Audio.UseDevice(shots);
        try
        {
            s.Frames(2);
            s.Controller.engineRunning = true;
            s.Frames(1);
            s.Controller.lowBeamHeadLightsOn = s.Controller.highBeamHeadLightsOn = true;
            TRUCK_PHYSICS.DESTROY_FARA = fara;
            TRUCK_LIGHTS.play_destr = state;
            // Stopping at remainder 1 leaves one check between the written state and the asserts;
            // 30 frames are enough, as a period is 25.
            s.FramesUntil(() => Time.frameCount % 25 == 1, 30, "a glass check");
            Assert.Equal((look + "/" + look, after, sounds), (Glass(s), TRUCK_LIGHTS.play_destr, shots.Count));
            // smashed headlights never keep a beam
            Assert.Equal(fara != 1, s.Controller.highBeamHeadLightsOn);
            // Two more periods pass here. Neither the state nor the sound count may move again, so
            // a smash is heard once and not at each check.
            s.Frames(50);
            Assert.Equal((after == 3 && fara != 1 ? 0 : after, sounds), (TRUCK_LIGHTS.play_destr, shots.Count));
        }
        finally { Audio.UseDevice(null); }
    }

    [Fact]
    public void A_repair_after_a_smash_gives_the_glass_back_and_leaves_the_beams_off()
    {
        using var s = new TruckScene();
        s.Frames(2);
        TRUCK_LIGHTS.play_destr = 0;
        TRUCK_PHYSICS.DESTROY_FARA = 1;
        // 25 frames contain one check wherever the frame count stands, so there is no need to wait
        // for a certain remainder.
        s.Frames(25);
        Assert.Equal("FARA_DESTROY/FARA_DESTROY", Glass(s));
        TRUCK_PHYSICS.DESTROY_FARA = 0;
        // State 3 is written together with the mended headlights; the check answers by giving the
        // glass back and setting the state to 0.
        TRUCK_LIGHTS.play_destr = 3;
        s.Frames(25);
        Assert.Equal(("FARA_OFF/FARA_OFF", 0, false), (Glass(s), TRUCK_LIGHTS.play_destr, s.Controller.lowBeamHeadLightsOn));
    }

    /// <summary>
    /// The high beam decides when both are on, so the second and third rows expect the same range
    /// of 420 and angle of 600.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3f, 100f, 900f)]
    [InlineData(false, true, 3f, 420f, 600f)]
    [InlineData(true, true, 3f, 420f, 600f)]
    [InlineData(false, false, 0f, 60f, -1f)]
    public void Headlamps_light_by_the_beams(bool low, bool high, float intensity, float range, float angle)
    {
        using var s = new TruckScene();
        s.Frames(2);
        s.EngineOn();
        var light = s.Find("Head Light L").GetComponent<Light>()!;
        // Kept for the row with -1: dark headlamps change intensity and range but must leave the
        // angle as it was.
        float before = light.spotAngle;
        s.Frames(1, () => (s.Controller.lowBeamHeadLightsOn, s.Controller.highBeamHeadLightsOn) = (low, high));
        Assert.Equal((intensity, range, angle < 0 ? before : angle), (light.intensity, light.range, light.spotAngle));
        // The dot product of two rotations is the cosine of half the angle between them, so 0.9999
        // allows about 1.6 degrees off the 5 degree tilt.
        if (intensity > 0f) Assert.True(Quaternion.Dot(Rotation.Euler(5f, 0f, 0f), light.transform.localRotation) > 0.9999f);
    }

    /// <summary>
    /// Brake and low beam do not add up: a pedal at 0.5 with the low beam gives 1, the low beam
    /// alone 0.3, and a touch of 0.05 without it 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 1f)]
    [InlineData(0f, true, 0.3f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0.05f, false, 0.5f)]
    public void Brake_lamps_glow_with_the_low_beam_and_burn_with_the_brake(float brake, bool low, float intensity)
    {
        using var s = new TruckScene();
        s.Frames(2);
        s.EngineOn();
        // Left on, VehicleInput would compete with the brakeInput written below.
        s.Truck.GetComponent<VehicleInput>()!.enabled = false;
        // rolling forward, so the brake pedal brakes (at a standstill it would back the truck up)
        s.Frames(1, () => { s.Roll(20f); s.Controller.brakeInput = brake; s.Controller.lowBeamHeadLightsOn = low; });
        Assert.Equal(intensity, s.Find("Brake Light L").GetComponent<Light>()!.intensity, 3);
        Assert.Equal(intensity, s.Find("Brake Light R").GetComponent<Light>()!.intensity, 3);
    }

    [Fact]
    public void The_reverse_lamp_burns_only_in_reverse()
    {
        using var s = new TruckScene();
        s.Frames(2);
        var light = s.Find("Reverse Light").GetComponent<Light>()!;
        s.Frames(1, () => s.Controller.direction = -1);
        Assert.Equal(1f, light.intensity);
        // Turning back to 1 shows that the lamp follows the direction and does not stay lit once
        // it has burned.
        s.Frames(1, () => s.Controller.direction = 1);
        Assert.Equal(0f, light.intensity);
    }

    /// <summary>
    /// The order matters: the first two are the left side and the last two the right, so 1100 reads
    /// as left. Adding _GLASS to a name gives the lamp's glass object.
    /// </summary>
    static readonly string[] Indicators = ["Indicator Light (1)", "Indicator Light (3)", "Indicator Light", "Indicator Light (4)"];

    /// <summary>Lights and glass of the four indicators, left pair first: "1" lit, "0" dark.</summary>
    static string Blinkers(TruckScene s)
    {
        var text = "";
        foreach (var n in Indicators)
        {
            var go = s.Find(n);
            // Intensity is read here, not enabled, so a light switched off for the cab view still
            // shows as lit.
            text += go.GetComponent<Light>()!.intensity > 0f ? "1" : "0";
        }
        text += "/";
        foreach (var n in Indicators)
            text += s.Find(n + "_GLASS").GetComponent<MeshRenderer>()!.sharedMaterial!.name == "INDICATOR_ON" ? "1" : "0";
        return text;
    }

    [Theory]
    [InlineData(IndicatorState.Left, "1100/1100")]
    [InlineData(IndicatorState.Right, "0011/0011")]
    [InlineData(IndicatorState.All, "1111/1111")]
    [InlineData(IndicatorState.Off, "0000/0000")]
    public void Indicators_blink_half_a_second_on_their_side_with_one_tick(IndicatorState state, string lit)
    {
        using var s = new TruckScene();
        s.Frames(2);
        var tick = s.Find("INDICATOR_SOUND").GetComponent<AudioSource>()!;
        s.Controller.indicatorsOn = state;
        // From 0 the next frame falls into the lit half, which lasts up to 0.5 s.
        s.Controller.indicatorTimer = 0f;
        s.Frames(1);
        Assert.Equal((lit, state != IndicatorState.Off), (Blinkers(s), tick.isPlaying));
        s.Frames(25); // 0.52 s: the dark half
        Assert.Equal(("0000/0000", false), (Blinkers(s), tick.isPlaying));
        // 1 + 25 + 27 frames make 53, or 1.06 s, so the timer has wrapped to about 0.06 s and the
        // lamps are lit again.
        s.Frames(27); // past 1 s the phase starts again
        Assert.Equal(lit, Blinkers(s));
        Assert.True(s.Controller.indicatorTimer < 0.5f);
    }

    [Fact]
    public void In_the_cab_view_the_hazard_lights_cast_no_light_while_their_glass_blinks()
    {
        using var s = new TruckScene();
        s.Frames(2);
        s.Controller.indicatorsOn = IndicatorState.All;
        s.Controller.indicatorTimer = 0f;
        // camera_mod is static and would carry the cab view into later tests, hence the finally
        // block; its reset also sets up the last check, that the lights come back.
        TRUCK_CAMERA.camera_mod = 1;
        try
        {
            s.Frames(1);
            Assert.Equal("1111/1111", Blinkers(s));
            foreach (var n in Indicators) Assert.False(s.Find(n).GetComponent<Light>()!.enabled);
        }
        finally { TRUCK_CAMERA.camera_mod = 0; }
        s.Frames(1);
        foreach (var n in Indicators) Assert.True(s.Find(n).GetComponent<Light>()!.enabled);
    }

    [Fact]
    public void Switching_the_indicators_off_restarts_the_blink()
    {
        using var s = new TruckScene();
        s.Frames(2);
        s.Controller.indicatorsOn = IndicatorState.Left;
        // 30 frames are 0.6 s, so a timer that was not reset would stand far above the limit
        // below.
        s.Frames(30);
        s.Frames(1, () => s.Controller.indicatorsOn = IndicatorState.Off);
        // at most the one frame the controller has added since
        Assert.True(s.Controller.indicatorTimer <= 0.021f);
    }
}
