using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Program;

/// <summary>`--step` and `--seed`: a window run that repeats whatever the machine's frame rate.</summary>
public sealed class FixedStepRunTests
{
    /// <summary>A window that draws nothing and reports the real frame time of a machine at some frame rate.</summary>
    sealed class PacedFrontend(float fps) : IFrontend
    {
        public bool ShouldClose => false;
        public float BeginFrame() => 1f / fps;
        public void Draw() { }
        public void EndFrame() { }
        public bool SaveScreenshot(string path) => false;
        public void Dispose() { }
    }

    /// <summary>A stored career driven forward for some frames; returns the dump of the store at its end.</summary>
    static string[] CareerDump(float fps, params string[] extra)
    {
        using var host = new GameHost(seed: 99);
        DefaultProfiles.WriteFirstLaunch(1280, 720);
        DefaultProfiles.WriteNewCareer();
        KeyCatalogue.Write("RATE_AFTER_GAME", 1);
        for (int id = 0; id < MISSION_MANAGER.MissionCount; id++) KeyCatalogue.Write(MISSION_MANAGER.MissionKey(id), 1);
        KeyCatalogue.Write("ZADANIE_STADION", 1);
        Prefs.Save();
        string dump = Path.Combine(host.DataDir, "store.tsv");
        var args = new List<string> { "--data", host.DataDir, "--scene", "CARRER", "--key", "E@30", "--axis", "GAS_JOYSTICK=1@260+500",
            "--axis", "Horizontal_JOYSTICK=0.3@500+100", "--smoke", "1200", "--dump-prefs", dump };
        args.AddRange(extra);
        var options = Options.Parse(args.ToArray(), out var error);
        Assert.True(options != null, error);
        Assert.Equal(0, GameRunner.Run(options!, new PacedFrontend(fps)));
        // the quit save keeps no pose: the truck's own, read where the run left it
        var p = GameObject.Find(GAME.PLAYER_NAME)!.transform.position;
        return [.. File.ReadAllLines(dump), FormattableString.Invariant($"truck\t{p.X:R}\t{p.Y:R}\t{p.Z:R}")];
    }

    [Fact]
    public void A_fixed_step_stores_the_same_state_at_frame_1200_at_60_and_at_15_frames_a_second()
    {
        var fast = CareerDump(60f, "--step", "0.0166667");
        var slow = CareerDump(15f, "--step", "0.0166667");
        var at = fast[^1].Split('\t');
        float driven = System.Numerics.Vector2.Distance(new(float.Parse(at[1], System.Globalization.CultureInfo.InvariantCulture),
            float.Parse(at[3], System.Globalization.CultureInfo.InvariantCulture)), new(1729.25f, 1536.45f));
        Assert.True(driven > 50f, $"the truck drove only {driven} m");
        Assert.Equal(fast, slow);
        // without the step the slow machine's game time runs four times as far
        Assert.NotEqual(fast, CareerDump(15f));
    }

    [Theory]
    [InlineData("--step", "0")]
    [InlineData("--step", "-0.01")]
    [InlineData("--step", "0.5")]
    [InlineData("--step", "fast")]
    [InlineData("--seed", "1.5")]
    public void A_bad_step_or_seed_is_refused_in_one_line_naming_it(string option, string value)
    {
        Assert.Null(Options.Parse([option, value], out var error));
        Assert.StartsWith(option, error);
        Assert.DoesNotContain("\n", error);
    }

    [Fact]
    public void A_step_run_starts_the_random_generator_from_a_fixed_seed_and_seed_chooses_another()
    {
        float First(params string[] args)
        {
            using var host = new GameHost(seed: Environment.TickCount);
            SceneManager.Register("SEED_PROBE", -1, _ => new GameObject("P"));
            var all = new List<string> { "--data", host.DataDir, "--scene", "SEED_PROBE", "--smoke", "1" };
            all.AddRange(args);
            Assert.Equal(0, GameRunner.Run(Options.Parse(all.ToArray(), out _)!, new HeadlessFrontend()));
            return Rand.value;
        }
        Assert.Equal(First("--step", "0.02"), First("--step", "0.02"));
        Assert.Equal(First("--seed", "7"), First("--seed", "7", "--step", "0.01"));
        Assert.NotEqual(First("--step", "0.02"), First("--seed", "7"));
    }
}
