using System.Globalization;
using Korda.Script;

namespace Korda;

/// <summary>The program's command line.</summary>
public sealed class Options
{
    public string? DataDir;
    public string? Scene;
    public int? SmokeFrames;
    public string? ScreenshotPath;
    public bool Bench;
    public bool Headless;
    public string? DumpPrefsPath;
    public string? LogPath;
    public readonly List<PrefAssignment> Prefs = new();
    public readonly List<ScriptStep> Steps = new();

    public const string Usage =
        "usage: Korda [--data DIR] [--scene NAME] [--smoke FRAMES] [--screenshot PATH] [--headless] [--bench]\n" +
        "             [--pref KEY=VALUE]... [--click HANDLER[(N)]@FRAME]... [--key NAME@FRAME[+FRAMES]]...\n" +
        "             [--axis NAME=VALUE@FRAME[+FRAMES]]... [--dump-prefs PATH] [--log PATH]";

    /// <summary>Parses the arguments; on a bad one returns null with a one-line reason.</summary>
    public static Options? Parse(string[] args, out string? error)
    {
        var o = new Options();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Next()
            {
                if (i + 1 < args.Length) return args[++i];
                return null;
            }
            switch (a)
            {
                case "--data":
                    o.DataDir = Next();
                    if (string.IsNullOrWhiteSpace(o.DataDir)) { error = "--data needs a folder"; return null; }
                    break;
                case "--scene":
                    o.Scene = Next();
                    if (string.IsNullOrWhiteSpace(o.Scene)) { error = "--scene needs a scene name"; return null; }
                    break;
                case "--smoke":
                    if (!int.TryParse(Next(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                    { error = "--smoke needs a number of frames above 0"; return null; }
                    o.SmokeFrames = n;
                    break;
                case "--screenshot":
                    o.ScreenshotPath = Next();
                    if (string.IsNullOrWhiteSpace(o.ScreenshotPath)) { error = "--screenshot needs a file path"; return null; }
                    break;
                case "--bench":
                    o.Bench = true;
                    break;
                case "--headless":
                    o.Headless = true;
                    break;
                case "--pref":
                    var pref = PrefAssignment.Parse(Next() ?? "", out error);
                    if (pref == null) return null;
                    o.Prefs.Add(pref);
                    break;
                case "--click":
                    var click = ScriptParser.Click(Next() ?? "", out error);
                    if (click == null) return null;
                    o.Steps.Add(click);
                    break;
                case "--key":
                    var key = ScriptParser.Key(Next() ?? "", out error);
                    if (key == null) return null;
                    o.Steps.Add(key);
                    break;
                case "--axis":
                    var axis = ScriptParser.Axis(Next() ?? "", out error);
                    if (axis == null) return null;
                    o.Steps.Add(axis);
                    break;
                case "--dump-prefs":
                    o.DumpPrefsPath = Next();
                    if (string.IsNullOrWhiteSpace(o.DumpPrefsPath)) { error = "--dump-prefs needs a file path"; return null; }
                    break;
                case "--log":
                    o.LogPath = Next();
                    if (string.IsNullOrWhiteSpace(o.LogPath)) { error = "--log needs a file path"; return null; }
                    break;
                case "--help" or "-h":
                    error = Usage;
                    return null;
                default:
                    error = $"unknown option '{a}'";
                    return null;
            }
        }
        return o;
    }
}
