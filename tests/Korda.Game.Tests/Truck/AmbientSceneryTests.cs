/*
 * Covers the roadside life around the truck: headlamps of AI trucks, day sounds, falling leaves,
 * sparks and moving scenery. Each test builds the one component it needs in a bare GameHost and
 * runs frames by hand. The lamps, sounds and sparks re-check at frame intervals, so a test must
 * run up to the right frame before it looks. The hour comes from static fields,
 * PARING_MANAGER.SKY_TIME and GAME_CLOCK.GAME_HOUR, which have to be set before the component's
 * first frame.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

public class AmbientSceneryTests
{
    /// <summary>
    /// CARRER is set before any frame runs, so the first check already knows which clock the truck
    /// follows.
    /// </summary>
    static NIGHTMODE_AIKORDA AiTruck(bool career)
    {
        var truck = new GameObject("KORDA_AI1");
        var rule = AiTruckLamps.Add(truck.transform);
        rule.CARRER = career;
        return rule;
    }

    /// <summary>Runs up to and through the next frame whose count divides by <paramref name="every"/>.</summary>
    static void RunThrough(GameHost host, int every)
    {
        // Stops at a multiple of the interval, then runs one frame more so the components' work
        // for that count is done. A multiple always lies within the given number of frames, hence
        // the limit.
        host.RunUntil(() => Time.frameCount % every == 0, every + 1);
        host.RunFrames(1);
    }

    [Theory]
    [InlineData(5.0f, true)]
    [InlineData(5.5f, false)]
    [InlineData(18.9f, false)]
    [InlineData(19.0f, true)]
    public void An_ai_truck_of_a_side_mode_lights_its_headlamps_by_the_sky_hour(float skyHour, bool on)
    {
        using var host = new GameHost();
        PARING_MANAGER.SKY_TIME = skyHour;
        GAME_CLOCK.GAME_HOUR = 12; // a side mode's truck ignores the career clock
        var rule = AiTruck(career: false);
        host.RunFrames(1);
        Assert.Equal((on, on), (rule.FARA!.activeSelf, rule.FARA2!.activeSelf));
        // The sky hour must be left as it was: a career truck would have overwritten it with 12.
        Assert.Equal(skyHour, PARING_MANAGER.SKY_TIME);
    }

    [Fact]
    public void A_career_truck_writes_the_hour_and_trucks_on_the_road_follow_at_their_next_check()
    {
        using var host = new GameHost();
        PARING_MANAGER.SKY_TIME = 12f;
        GAME_CLOCK.GAME_HOUR = 12;
        var early = AiTruck(career: false);
        host.RunFrames(1);
        Assert.False(early.FARA!.activeSelf);

        GAME_CLOCK.GAME_HOUR = 20;
        var late = AiTruck(career: true);
        // In this one frame the late truck writes 20 into SKY_TIME and lights up. The early truck
        // made its check at noon and stays dark until its next one is due.
        host.RunFrames(1);
        Assert.Equal(20f, PARING_MANAGER.SKY_TIME);
        Assert.True(late.FARA!.activeSelf && late.FARA2!.activeSelf);
        Assert.False(early.FARA.activeSelf);
        host.RunUntil(() => early.FARA.activeSelf, NIGHTMODE_AIKORDA.CheckFrames + 1, "the early truck's 300th-frame check");
    }

    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Day_sounds_fall_silent_from_seven_in_the_evening_to_six_in_the_morning(int hour, bool muted)
    {
        using var host = new GameHost();
        // Starting at noon shows the source audible first, so a later mute comes from the periodic
        // check and not from the start.
        GAME_CLOCK.GAME_HOUR = 12;
        var go = new GameObject("BIRDS");
        var source = go.AddComponent<AudioSource>();
        go.AddComponent<Audio_source_control>();
        host.RunFrames(1);
        Assert.False(source.mute);

        GAME_CLOCK.GAME_HOUR = hour;
        RunThrough(host, Audio_source_control.CheckFrames);
        Assert.Equal(muted, source.mute);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Falling_leaves_go_at_the_start_when_the_option_is_off(int option, bool kept)
    {
        using var host = new GameHost();
        // The option is set before the object's first frame, because the decision is taken once,
        // at the start.
        GAME.LEAVES = option;
        var leaves = new GameObject("LEAVES_FALL");
        leaves.AddComponent<LEAVES>();
        host.RunFrames(2);
        GAME.LEAVES = 1; // turning the option on later brings nothing back
        host.RunFrames(2);
        Assert.Equal(kept, GameObject.Find("LEAVES_FALL") != null);
    }

    [Theory]
    [InlineData(99f, true)]
    [InlineData(100f, false)]
    [InlineData(250f, false)]
    public void A_sparkle_sparks_only_near_the_camera(float distance, bool sparks)
    {
        using var host = new GameHost();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        var spark = new GameObject("SPARK_FX");
        spark.SetActive(false);
        var sparkle = new GameObject("SPARKLE").AddComponent<SPARKLE>();
        // The camera is at the origin and the sparkle 10 up, so the true distances are slightly
        // larger: 99 becomes about 99.5 and 100 about 100.5. The limit of 100 still falls between
        // these cases.
        sparkle.transform.position = new Vector3(distance, 10f, 0f);
        sparkle.SPARK = spark;
        int made = 0;
        // enough 200th frames that a 1-in-2 draw comes up
        for (int i = 0; i < 12; i++)
        {
            // Twelve even draws all miss about once in 4096 runs, so a near sparkle almost
            // certainly sparks within the loop.
            RunThrough(host, SPARKLE.CheckFrames);
            // Copies are told from the template by identity, since their names start alike.
            made = GameObject.FindObjectsOfType<Transform>().Count(t => t.gameObject.name.StartsWith("SPARK_FX") && t.gameObject != spark);
            if (made > 0) break;
        }
        Assert.Equal(sparks, made > 0);
        if (sparks)
        {
            var copy = GameObject.FindObjectsOfType<Transform>().First(t => t.gameObject.name.StartsWith("SPARK_FX") && t.gameObject != spark);
            Assert.Equal(sparkle.transform.position + SPARKLE.SparkOffset, copy.position);
        }
    }

    [Fact]
    public void Moving_scenery_keeps_its_rates()
    {
        using var host = new GameHost();
        var cloud = new GameObject("CLOUDS").AddComponent<cloud_control>();
        var plane = new GameObject("SAM1").AddComponent<sam1>();
        plane.transform.position = new Vector3(0f, 200f, 30f);
        var turner = new GameObject("SAM2").AddComponent<sam2>();
        host.RunFrames(61);
        Assert.Equal(2f, cloud.rot, 1);
        Assert.Equal(18f, cloud.transform.eulerAngles.X, 1);
        // Precision 0 compares whole units: after 61 frames the plane has moved by about one
        // Speed, so that rate is per second, while sam2 turns by a fixed angle per frame.
        Assert.Equal(30f - sam1.Speed, plane.transform.position.Z, 0);
        Assert.Equal(61 * sam2.DegreesPerFrame, turner.transform.localEulerAngles.Y, 1);

        host.RunFrames(60); // below z 1 it starts again
        Assert.InRange(plane.transform.position.Z, 1f, 30f);
    }
}
