/*
 * Checks the command line of a scripted run from parsing to exit code: stored values, keys, axes,
 * clicks, output paths and the data folder's lock. Most tests go through Options.Parse and then
 * GameRunner.Run with a headless frontend, while others stop at the parser or at StartChecks.Run,
 * which comes before the first scene. The expected codes are 0 for a good run, 1 for an error, a
 * failed write or a folder in use, 2 for an unusable path and 3 for a step that could not be
 * carried out. The recorders and the log hook are static, so they are cleared before use and the
 * hook is removed in Dispose.
 */
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Script;
using Korda.Testing;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Program;

public sealed class ScriptedRunTests : IDisposable
{
    const string Scene = "SCRIPT_PROBE";
    readonly GameHost host = new();
    readonly List<string> log = new();

    /// <summary>
    /// Samples both axes once per frame, so a test can read afterwards in exactly which frames a
    /// scripted key or axis was held.
    /// </summary>
    sealed class AxisRecorder : Behaviour
    {
        public static readonly List<(int frame, float key, float axis)> Seen = new();
        protected override void Update() =>
            Seen.Add((Time.frameCount, Input.GetAxisRaw("SCRIPT_KEY_AXIS"), Input.GetAxisRaw("GAS_JOYSTICK")));
    }

    public ScriptedRunTests()
    {
        AxisRecorder.Seen.Clear();
        // Binds a test axis to W alone. A held W then reads as 1 on it, which makes a scripted key
        // visible through the same axis reading as a scripted axis.
        Input.Bind(new AxisBinding("SCRIPT_KEY_AXIS", [KeyCode.W]));
        EngineLog.Log = log.Add;
    }

    public void Dispose()
    {
        // The hook is static and points at this instance's list; left in place, it would collect
        // lines from later tests.
        EngineLog.Log = null;
        host.Dispose();
    }

    /// <summary>
    /// Names the probe scene itself, so these runs start outside the menu. Tests that need the menu
    /// or another scene build their options on their own. Options that do not parse fail the test
    /// here, with the parser's message.
    /// </summary>
    int Run(params string[] args)
    {
        SceneManager.Register(Scene, -1, _ => new GameObject("REC").AddComponent<AxisRecorder>());
        var all = new List<string> { "--data", host.DataDir, "--scene", Scene };
        all.AddRange(args);
        var options = Options.Parse(all.ToArray(), out var error);
        Assert.True(options != null, error);
        return GameRunner.Run(options!, new HeadlessFrontend());
    }

    [Fact]
    public void Prefs_are_typed_by_the_catalogue_and_the_dump_lists_every_key_sorted()
    {
        string dump = Path.Combine(host.DataDir, "store.tsv");
        // The values carry no type on the command line. The catalogue decides that LANGUAGE is
        // text, PLAYER_MONEY an int and POS_X a float, and the dump shows the type in its second
        // column.
        int code = Run("--pref", "LANGUAGE=RUSSIAN", "--pref", "PLAYER_MONEY=-250", "--pref", "POS_X=1500.25",
            "--smoke", "3", "--dump-prefs", dump);
        Assert.Equal(0, code);
        Assert.Equal(PrefType.Int, (Prefs.TryGet("PLAYER_MONEY", out var m) ? m : default).Type);
        var lines = File.ReadAllLines(dump);
        Assert.Equal(new[] { "LANGUAGE\ttext\tRUSSIAN", "PLAYER_MONEY\tint\t-250", "POS_X\tfloat\t1500.25" },
            lines.Where(l => l.StartsWith("LANGUAGE\t") || l.StartsWith("PLAYER_MONEY\t") || l.StartsWith("POS_X\t")));
        // Keys are compared by ordinal order, so the dump comes out the same under any culture and
        // two dumps can be compared line by line.
        Assert.Equal(lines.OrderBy(l => l.Split('\t')[0], StringComparer.Ordinal), lines);
    }

    [Fact]
    public void On_a_first_launch_the_scripted_values_hold_over_the_default_profile()
    {
        string dump = Path.Combine(host.DataDir, "store.tsv");
        // No --scene here, so the run takes the normal first launch, which writes the default
        // profile. The script's LANGUAGE has to survive that write, while FIRST_LAUNCH=1 in the
        // dump shows that the defaults were written too.
        var options = Options.Parse(["--data", host.DataDir, "--pref", "LANGUAGE=RUSSIAN", "--smoke", "5", "--dump-prefs", dump], out _)!;
        Assert.Equal(0, GameRunner.Run(options, new HeadlessFrontend()));
        var lines = File.ReadAllLines(dump);
        Assert.Contains("LANGUAGE\ttext\tRUSSIAN", lines);
        Assert.Contains("FIRST_LAUNCH\tint\t1", lines);
        Assert.Equal("RUSSIAN", Korda.Game.Core.GAME.LANGUAGE);
        // once only: a career saved on the way back to the menu is not overwritten by the script's values
        Assert.Null(Korda.Game.Menu.DefaultProfiles.AfterStartupWrites);
    }

    [Fact]
    public void A_run_that_starts_outside_the_menu_does_not_put_its_values_back_at_a_later_menu_start()
    {
        // With --scene the start-up of the menu does not take place, so nothing would use up a
        // pending write. It has to be gone by the end of the run, or a later menu start would set
        // PLAYER_LEVEL back to 3.
        Assert.Equal(0, Run("--pref", "PLAYER_LEVEL=3", "--smoke", "2"));
        Assert.Null(Korda.Game.Menu.DefaultProfiles.AfterStartupWrites);
    }

    [Theory]
    [InlineData("NO_SUCH_KEY=1", "NO_SUCH_KEY")]
    [InlineData("PLAYER_MONEY=lots", "PLAYER_MONEY")]
    [InlineData("POS_X=1,5", "POS_X")]
    [InlineData("HILL44=x", "HILL44")]
    [InlineData("=3", "KEY=VALUE")]
    public void A_bad_pref_is_one_line_naming_the_key(string arg, string named)
    {
        // The rows cover an unknown key, text for a number, a decimal comma, text for a member of
        // a numbered family, and a missing key. The last has no name to report, so its message
        // shows the expected form KEY=VALUE instead.
        Assert.Null(Options.Parse(["--pref", arg], out var error));
        Assert.Contains(named, error);
        Assert.DoesNotContain("\n", error);
    }

    [Fact]
    public void A_family_member_takes_its_familys_type()
    {
        // HILL44 gets its type from the family its name belongs to, so 2 is stored as an int.
        var p = PrefAssignment.Parse("HILL44=2", out var error);
        Assert.True(p != null, error);
        Assert.Equal(PrefType.Int, p!.Value.Type);
    }

    [Fact]
    public void A_held_key_and_a_held_axis_move_their_axes_for_their_frames_only()
    {
        // The number after + is a count of frames that includes the first: W@2+3 holds in 2, 3 and
        // 4, and the axis at 4+2 holds in 4 and 5. Frame 4 has both, which shows that one does not
        // displace the other.
        Assert.Equal(0, Run("--key", "W@2+3", "--axis", "GAS_JOYSTICK=0.5@4+2", "--smoke", "8"));
        var keyFrames = AxisRecorder.Seen.Where(s => s.key == 1f).Select(s => s.frame).ToArray();
        var axisFrames = AxisRecorder.Seen.Where(s => s.axis == 0.5f).Select(s => s.frame).ToArray();
        Assert.Equal(new[] { 2, 3, 4 }, keyFrames);
        Assert.Equal(new[] { 4, 5 }, axisFrames);
    }

    [Fact]
    public void A_click_that_finds_no_button_ends_the_run_with_exit_3_naming_handler_and_frame()
    {
        // The probe scene has no controls, so the click at frame 5 cannot find its button. The run
        // ends with code 3 although 20 frames were allowed.
        Assert.Equal(3, Run("--click", "OPEN_MAP(2)@5", "--smoke", "20"));
        var line = Assert.Single(log, l => l.StartsWith("--click"));
        Assert.Contains("OPEN_MAP(2)", line);
        Assert.Contains("frame 5", line);
    }

    public sealed class Panel : Behaviour
    {
        /// <summary>
        /// Static for the same reason as the axis recorder's list: the scene builder makes the
        /// Panel. Only the click test uses it and clears it first.
        /// </summary>
        public static readonly List<(int frame, int arg)> Opened = new();
        public void OPEN_PAGE(int page) => Opened.Add((Time.frameCount, page));
    }

    [Fact]
    public void A_click_presses_the_first_active_interactable_button_bound_to_the_handler_at_its_frame()
    {
        Panel.Opened.Clear();
        SceneManager.Register("CLICK_PROBE", -1, _ =>
        {
            var canvas = UiFactory.Canvas("Canvas");
            var owner = new GameObject("PAGES").AddComponent<Panel>();
            // The locked button is created first and bound to the same handler with the same
            // argument, so only its interactable flag can make the click pass it over.
            var locked = UiFactory.Button("LOCKED", canvas.transform, "1", new System.Numerics.Vector2(0.5f, 0.5f), default, new System.Numerics.Vector2(100, 40));
            locked.Bind(owner, nameof(Panel.OPEN_PAGE), 2);
            locked.interactable = false;
            UiFactory.Button("PAGE2", canvas.transform, "2", new System.Numerics.Vector2(0.5f, 0.2f), default, new System.Numerics.Vector2(100, 40))
                .Bind(owner, nameof(Panel.OPEN_PAGE), 2);
        });
        var options = Options.Parse(["--data", host.DataDir, "--scene", "CLICK_PROBE", "--click", "OPEN_PAGE(2)@3", "--smoke", "6"], out _)!;
        Assert.Equal(0, GameRunner.Run(options, new HeadlessFrontend()));
        Assert.Equal(new[] { (3, 2) }, Panel.Opened); // pressed just before frame 3 runs, once, by the usable button
    }

    /// <summary>Every key name the README's controls use, short forms and the keys' own names alike.</summary>
    [Theory]
    [InlineData("Enter@10", KeyCode.Return)]
    [InlineData("Up@1", KeyCode.UpArrow)]
    [InlineData("down@1", KeyCode.DownArrow)]
    [InlineData("Left@1", KeyCode.LeftArrow)]
    [InlineData("Right@1", KeyCode.RightArrow)]
    [InlineData("LeftCtrl@1", KeyCode.LeftControl)]
    [InlineData("LeftShift@1", KeyCode.LeftShift)]
    [InlineData("F11@1", KeyCode.F11)]
    [InlineData("Escape@1", KeyCode.Escape)]
    [InlineData("Tab@1", KeyCode.Tab)]
    public void A_key_is_taken_by_the_name_the_controls_give_it(string arg, KeyCode key)
    {
        // Calls the key parser directly, without a run. The rows mix short forms such as Up with
        // full key names and differ in case, as "down" does.
        var step = ScriptParser.Key(arg, out var error);
        Assert.True(step != null, error);
        Assert.Equal(key, step!.Key);
    }

    [Fact]
    public void An_unknown_key_is_refused_with_the_names_listed()
    {
        Assert.Null(ScriptParser.Key("Retrun@1", out var error));
        Assert.Contains("Enter", error);
        Assert.Contains("LeftArrow", error);
        // Looks only at the list after "keys:", where None must not be offered, since it is a
        // member of the enum but no key to press.
        Assert.DoesNotContain("None", error!.Split("keys:")[1]);
    }

    [Theory]
    [InlineData("--click", "OPEN MAP@5")]
    [InlineData("--click", "OPEN_MAP@")]
    [InlineData("--key", "NOPE@1")]
    [InlineData("--key", "W@1+0")]
    [InlineData("--axis", "GAS=abc@1")]
    [InlineData("--smoke", "-4")]
    [InlineData("--bogus", "1")]
    public void Bad_script_options_are_refused_with_one_line(string option, string value)
    {
        // Besides unknown names and malformed numbers, the rows hold a key held for 0 frames, a
        // click with nothing after @, a negative frame count and an option that does not exist.
        Assert.Null(Options.Parse([option, value], out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
        Assert.DoesNotContain("\n", error);
    }

    [Theory]
    [InlineData("--data")]
    [InlineData("--data", "--smoke", "5")]
    [InlineData("--smoke", "5", "--screenshot")]
    [InlineData("--log", "--headless")]
    [InlineData("--key", "--key", "W@1")]
    [InlineData("--axis", "NOPE=1@1")]
    [InlineData("--axis", "GAS_JOYSTICK=1.5@1")]
    [InlineData("--axis", "Horizontal_JOYSTICK=-2@1")]
    [InlineData("--axis", "gas_joystick=1@1")]
    public void An_option_with_its_value_missing_or_wrong_is_refused_in_one_line_naming_it(params string[] args)
    {
        // An option followed by another option counts as having no value: in "--key --key W@1" the
        // second --key is not taken as the first one's key. The axis rows show that values beyond
        // -1 to 1 are refused and that axis names are case-sensitive.
        Assert.Null(Options.Parse(args, out var error));
        // Works out which name the message must hold. An axis row has "=" in its second argument,
        // so NOPE=1@1 gives NOPE; the row starting with --smoke is faulty at its end, so it gives
        // --screenshot; the others blame their first option. The length check comes first because
        // the row with --data alone has no second argument.
        string named = args.Length > 1 && args[1].Contains('=') ? args[1].Split('=')[0] : args[0] == "--smoke" ? "--screenshot" : args[0];
        Assert.Contains(named, error);
        Assert.DoesNotContain("\n", error);
    }

    [Theory]
    [InlineData("--click", "OPEN_MAP@50")]
    [InlineData("--key", "W@5")]
    [InlineData("--axis", "GAS_JOYSTICK=1@9+2")]
    public void A_step_at_a_frame_the_run_never_reaches_ends_it_with_exit_3_and_its_line(string option, string step)
    {
        // With --smoke 5 even frame 5 is not reached. The added W@1 is carried out, so in the
        // --key row the single log line must belong to the step that was missed.
        Assert.Equal(3, Run(option, step, "--key", "W@1", "--smoke", "5"));
        var line = Assert.Single(log, l => l.StartsWith(option));
        // The line is only required to hold the step up to its frame: GAS_JOYSTICK=1@9+2 is looked
        // for as GAS_JOYSTICK=1@9.
        Assert.Contains(step.Split('+')[0], line);
        Assert.Contains("never", line);
    }

    [Theory]
    [InlineData("screenshot")]
    [InlineData("dump")]
    [InlineData("save")]
    public void A_run_whose_screenshot_dump_or_last_save_was_not_written_exits_1_with_its_line(string fault)
    {
        var args = new List<string> { "--smoke", "3" };
        string folder = Path.Combine(host.DataDir, "in-the-way");
        // A folder stands where the dump should go. A file cannot be written over it, which makes
        // the write fail without touching permissions.
        Directory.CreateDirectory(folder);
        switch (fault)
        {
            case "screenshot": args.AddRange(["--screenshot", Path.Combine(host.DataDir, "shot.png")]); break; // headless: nothing drawn
            case "dump": args.AddRange(["--dump-prefs", folder]); break;
            default:
                Directory.CreateDirectory(Path.Combine(host.DataDir, DataFolder.PrefsFileName)); // the store cannot be written
                // Gives the run a stored value of its own, so the last save has something to
                // write.
                args.AddRange(["--pref", "PLAYER_MONEY=1"]);
                break;
        }
        // The frames themselves run without trouble in all three cases; the code 1 comes from the
        // output that was not written.
        Assert.Equal(1, Run([.. args]));
        Assert.Contains(log, l => l.Contains(fault switch { "screenshot" => "--screenshot", "dump" => "--dump-prefs", _ => "the last save failed" }));
    }

    /// <summary>
    /// The second column is only a label. The test turns it into a real path, because the host's
    /// data folder is not known when this table is built.
    /// </summary>
    public static TheoryData<string, string, string> BadPaths => new()
    {
        // option, how the test lays out the path, the line's start
        { "--data", "a file", "--data" },
        { "--data", "under a file", "--data" },
        { "--screenshot", "missing folder", "--screenshot" },
        { "--screenshot", "a folder", "--screenshot" },
        { "--dump-prefs", "missing folder", "--dump-prefs" },
        { "--log", "a folder", "--log" },
        { "--log", "a fifo", "--log" },
    };

    [Theory]
    [MemberData(nameof(BadPaths))]
    public void A_path_the_run_cannot_use_is_refused_before_the_first_scene_with_exit_2(string option, string layout, string starts)
    {
        string file = Path.Combine(host.DataDir, "plain-file");
        File.WriteAllText(file, "x");
        string path = layout switch
        {
            "a file" => file,
            "under a file" => Path.Combine(file, "data"),
            "missing folder" => Path.Combine(host.DataDir, "no-such-folder", "out"),
            "a folder" => host.DataDir,
            _ => Path.Combine(host.DataDir, "fifo"),
        };
        // A named pipe exists and looks like a file, but opening one for writing normally blocks
        // until something reads it, so a start that simply opened the log could hang. The test
        // needs the mkfifo tool on the machine.
        if (layout == "a fifo") System.Diagnostics.Process.Start("mkfifo", [path])!.WaitForExit();
        // For --data the bad path is the data folder itself. For the other options a usable data
        // folder is given as well, so that only the path under test can cause the refusal.
        var args = option == "--data" ? new[] { "--data", path } : ["--data", Path.Combine(host.DataDir, "d"), option, path];
        var options = Options.Parse(args, out var parseError);
        Assert.True(options != null, parseError);

        // The result is null when the game may start and an exit code when it may not. A refusal
        // hands out no lock, so the caller has nothing to release.
        int? code = StartChecks.Run(options!, out var held, out var error);

        Assert.Equal(2, code);
        Assert.Null(held);
        Assert.StartsWith(starts, error);
        Assert.DoesNotContain("\n", error);
        Assert.False(File.Exists(Path.Combine(host.DataDir, "d", DataFolderLock.FileName)) && option == "--data");
    }

    [Fact]
    public void A_good_start_holds_the_data_folders_lock_until_it_is_let_go()
    {
        // Neither "fresh" nor "korda" exists yet, so this also shows that the check creates the
        // whole path to the data folder.
        string data = Path.Combine(host.DataDir, "fresh", "korda");
        var options = Options.Parse(["--data", data, "--screenshot", Path.Combine(host.DataDir, "a.png")], out _)!;
        Assert.Null(StartChecks.Run(options, out var held, out var error));
        // The lock lasts as long as this block. The second check uses the same options within it
        // and gets code 1, for a folder in use, rather than the 2 of a bad path.
        using (held)
        {
            Assert.True(held != null, error);
            Assert.Equal(1, StartChecks.Run(options, out var second, out error)); // a second game on the folder
            Assert.Null(second);
            Assert.Contains(data, error);
        }
        // Letting go leaves the lock's file behind, so its presence alone does not mean that a
        // game is running. Nothing else was written to the folder by the two checks.
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
    }

    /// <summary>
    /// Fails in its update, so the error arises inside a running frame and not while the scene is
    /// built.
    /// </summary>
    sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("scripted failure");
    }

    [Fact]
    public void A_smoke_run_that_meets_an_error_exits_1_with_the_message()
    {
        host.AllowErrors = true;
        SceneManager.Register("THROWER", -1, _ => new GameObject("T").AddComponent<Thrower>());
        var options = Options.Parse(["--data", host.DataDir, "--scene", "THROWER", "--smoke", "2"], out _)!;
        // The exception does not escape from Run. It reaches the caller as exit code 1 and its
        // message goes to the log.
        Assert.Equal(1, GameRunner.Run(options, new HeadlessFrontend()));
        Assert.Contains(log, l => l.Contains("scripted failure"));
    }
}
