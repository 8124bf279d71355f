/*
 * Turns the argument array into one Options object that Program and GameRunner read to decide how
 * to run. Parse walks the arguments once, left to right: it first checks that an option listed in
 * ValueOf has a value after it, then its switch stores the value or hands it to PrefAssignment or
 * ScriptParser. The first bad argument ends the walk with null and a reason, so a caller gets
 * either a fully read command line or no options at all. Fields left null mean the option was not
 * given, and the callers choose what happens then.
 */
using System.Globalization;
using Korda.Script;

namespace Korda;

/// <summary>The program's command line.</summary>
public sealed class Options
{
    public string? DataDir;
    public string? Scene;
    /// <summary>
    /// Null means no frame limit. GameRunner stops after this many frames and takes the screenshot
    /// on the last of them, and Frontends lets a run without a display go on headless only when
    /// this is set.
    /// </summary>
    public int? SmokeFrames;
    public string? ScreenshotPath;
    public bool Bench;
    public bool Headless;
    public string? DumpPrefsPath;
    public string? LogPath;
    /// <summary>`--radio-check ADDRESS`: play an internet-radio address or an MP3 file for a few seconds without a window.</summary>
    public string? RadioCheck;
    /// <summary>`--step SECONDS`: the game time every frame advances by, in place of the real frame time.</summary>
    public float? Step;
    /// <summary>`--seed N`: the random generator's start; a `--step` run without it starts from <see cref="DefaultSeed"/>.</summary>
    public int? Seed;
    /// <summary>
    /// GameRunner also seeds with this when only Step is given; with neither Step nor Seed it
    /// leaves the generator unseeded.
    /// </summary>
    public const int DefaultSeed = 1;
    /// <summary>The longest step: the engine counts no frame as longer.</summary>
    public const float MaxStep = 1f / 3f;
    /// <summary>
    /// Kept in command-line order, which is the order GameRunner applies them in, so of two values
    /// for one key the later is written last.
    /// </summary>
    public readonly List<PrefAssignment> Prefs = new();
    public readonly List<ScriptStep> Steps = new();

    /// <summary>
    /// Also serves as a marker: Program compares the error with this text to exit with 0 instead of
    /// the bad-input code.
    /// </summary>
    public const string Usage =
        "usage: Korda [--data DIR] [--scene NAME] [--smoke FRAMES] [--screenshot PATH] [--headless] [--bench]\n" +
        "             [--pref KEY=VALUE]... [--click HANDLER[(N)][#M]@FRAME]... [--key NAME@FRAME[+FRAMES]]...\n" +
        "             [--axis NAME=VALUE@FRAME[+FRAMES]]... [--dump-prefs PATH] [--log PATH]\n" +
        "             [--step SECONDS] [--seed N] [--wait-log TEXT@FRAME]...\n" +
        "             [--drive TARGET@FRAME[:KMH]]... | --radio-check ADDRESS";

    // the options that take a value, with what the value is
    static readonly Dictionary<string, string> ValueOf = new(StringComparer.Ordinal)
    {
        ["--data"] = "a folder", ["--scene"] = "a scene name", ["--smoke"] = "a number of frames above 0",
        ["--screenshot"] = "a file path", ["--pref"] = "KEY=VALUE", ["--click"] = "HANDLER@FRAME", ["--key"] = "NAME@FRAME",
        ["--axis"] = "NAME=VALUE@FRAME", ["--dump-prefs"] = "a file path", ["--log"] = "a file path",
        ["--step"] = "a number of seconds above 0", ["--seed"] = "a whole number", ["--wait-log"] = "TEXT@FRAME", ["--drive"] = "TARGET@FRAME",
        ["--radio-check"] = "an http or https address or an MP3 file",
    };

    /// <summary>Parses the arguments; on a bad one returns null with a one-line reason.</summary>
    public static Options? Parse(string[] args, out string? error)
    {
        var o = new Options();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // an option's value: missing, or another option in its place, refuses the option
            if (ValueOf.TryGetValue(a, out var what) && (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal)))
            {
                // With "--scene --headless" the second word is not taken as the scene name; the
                // parse stops here. A value can therefore not begin with two dashes, while "--seed
                // -5" passes.
                error = $"{a} needs {what}" + (i + 1 < args.Length ? $" (found the option '{args[i + 1]}' in its place)" : "");
                return null;
            }
            // Moves i onto the value, so the loop's own step then goes past it. Call it once per
            // option, and only for options listed in ValueOf, since that check is what guarantees
            // that the next element exists.
            string Value() => args[++i];
            switch (a)
            {
                case "--data":
                    o.DataDir = Value();
                    if (string.IsNullOrWhiteSpace(o.DataDir)) { error = "--data needs a folder"; return null; }
                    break;
                case "--scene":
                    o.Scene = Value();
                    if (string.IsNullOrWhiteSpace(o.Scene)) { error = "--scene needs a scene name"; return null; }
                    break;
                case "--smoke":
                    var frames = Value();
                    // NumberStyles.None takes digits only, so "+5", " 5" and "1,000" are refused,
                    // as is a number too large for an int.
                    if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                    { error = "--smoke needs a number of frames above 0"; return null; }
                    o.SmokeFrames = n;
                    break;
                case "--screenshot":
                    o.ScreenshotPath = Value();
                    if (string.IsNullOrWhiteSpace(o.ScreenshotPath)) { error = "--screenshot needs a file path"; return null; }
                    break;
                case "--bench":
                    o.Bench = true;
                    break;
                case "--headless":
                    o.Headless = true;
                    break;
                case "--pref":
                    var pref = PrefAssignment.Parse(Value(), out error);
                    if (pref == null) return null;
                    o.Prefs.Add(pref);
                    break;
                case "--click":
                    var click = ScriptParser.Click(Value(), out error);
                    if (click == null) return null;
                    o.Steps.Add(click);
                    break;
                case "--drive":
                    var drive = ScriptParser.Drive(Value(), out error);
                    if (drive == null) return null;
                    o.Steps.Add(drive);
                    break;
                case "--wait-log":
                    var wait = ScriptParser.WaitLog(Value(), out error);
                    if (wait == null) return null;
                    o.Steps.Add(wait);
                    break;
                case "--key":
                    var key = ScriptParser.Key(Value(), out error);
                    if (key == null) return null;
                    o.Steps.Add(key);
                    break;
                case "--axis":
                    var axis = ScriptParser.Axis(Value(), out error);
                    if (axis == null) return null;
                    o.Steps.Add(axis);
                    break;
                case "--dump-prefs":
                    o.DumpPrefsPath = Value();
                    if (string.IsNullOrWhiteSpace(o.DumpPrefsPath)) { error = "--dump-prefs needs a file path"; return null; }
                    break;
                case "--log":
                    o.LogPath = Value();
                    if (string.IsNullOrWhiteSpace(o.LogPath)) { error = "--log needs a file path"; return null; }
                    break;
                case "--step":
                    var step = Value();
                    // No sign or exponent is accepted. The negated comparison also refuses NaN,
                    // which a plain "seconds <= 0" would let through. The small margin admits a
                    // rounded third: 0.333334 passes, 0.3334 does not.
                    if (!float.TryParse(step, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float seconds) ||
                        !(seconds > 0f) || seconds > MaxStep + 1e-6f)
                    { error = $"--step '{step}': needs a number of seconds above 0 and at most 0.333 (e.g. 0.0166667)"; return null; }
                    o.Step = seconds;
                    break;
                case "--seed":
                    var seed = Value();
                    // A leading minus is allowed, so negative seeds work; a value outside the int
                    // range is refused.
                    if (!int.TryParse(seed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int s))
                    { error = $"--seed '{seed}': needs a whole number"; return null; }
                    o.Seed = s;
                    break;
                case "--radio-check":
                    // The address is not checked here: RadioCheck.Run decides whether it is a web
                    // address or an existing file, and refuses anything else with the same exit
                    // code as a bad option.
                    o.RadioCheck = Value();
                    break;
                case "--help" or "-h":
                    // Help returns as an error, so it wins over whatever follows it, but a bad
                    // argument before it is reported first.
                    error = Usage;
                    return null;
                default:
                    // Stray words land here too, such as a second value after an option that takes
                    // one.
                    error = $"unknown option '{a}'";
                    return null;
            }
        }
        return o;
    }
}
