using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Script;

namespace Korda;

/// <summary>Runs the game: opens the store, loads the first scene and drives frames until the end.</summary>
public static class GameRunner
{
    public const int ExitOk = 0, ExitError = 1, ExitBadInput = 2, ExitNoButton = 3;

    /// <summary>
    /// Returns the exit code: 0 on an orderly end; 1 when a smoke run met an error, the last save failed, or the
    /// screenshot or the dump could not be written; 2 for a bad scene name; 3 when a scripted press found no
    /// control, a scripted step's frame was never reached, or no log line held a --wait-log text by its frame.
    /// </summary>
    public static int Run(Options options, IFrontend frontend)
    {
        DataFolder.SetOverride(options.DataDir);
        Prefs.Open(new PrefsFile(DataFolder.PrefsPath));
        foreach (var p in options.Prefs) p.Apply();
        // a scripted run's stored values hold over the menu's first-launch defaults and guards, once, when the run
        // starts on the menu; what the game stores after that (a career saved on the way back to the menu) wins
        bool startsOnMenu = options.Scene is null or "" or Korda.Game.Scenes.GameScenes.MENU;
        Korda.Game.Menu.DefaultProfiles.AfterStartupWrites = options.Prefs.Count == 0 || !startsOnMenu ? null : () =>
        {
            Korda.Game.Menu.DefaultProfiles.AfterStartupWrites = null;
            foreach (var p in options.Prefs) p.Apply();
            Prefs.Save();
        };
        // a fixed step also fixes the random generator's start, so a script repeats on any machine
        if (options.Seed != null || options.Step != null) Rand.Seed(options.Seed ?? Options.DefaultSeed);
        Korda.Game.GameAssembly.RegisterScenes();

        string start = options.Scene ?? "";
        if (start.Length > 0 && !SceneManager.IsRegistered(start))
        {
            EngineLog.Info($"no scene named '{start}'; scenes: {string.Join(", ", SceneManager.RegisteredNames.Order())}");
            return ExitBadInput;
        }
        if (start.Length > 0) SceneManager.LoadScene(start);
        else SceneManager.LoadScene(0);
        Engine.EndOfFrame();

        using var script = new ScriptRunner(options.Steps);
        int frames = 0, exit = ExitOk;
        bool screenshotWritten = false;
        Action draw = frontend.Draw; // made once: a method group would make a new delegate every frame
        while (!frontend.ShouldClose && !Application.isQuitting)
        {
            if (options.SmokeFrames is { } limit && frames >= limit) break;
            float dt = frontend.BeginFrame();
            if (options.Step is { } step) dt = step; // the window still reads its devices and draws every frame
            var failure = script.BeforeFrame(frames);
            if (failure != null)
            {
                EngineLog.Info(failure);
                exit = ExitNoButton;
                break;
            }
            Engine.Frame(dt, draw);
            Audio.Tick();
            frames++;
            bool last = options.SmokeFrames is { } l2 && frames >= l2;
            if (last && options.ScreenshotPath != null) screenshotWritten = frontend.SaveScreenshot(options.ScreenshotPath);
            frontend.EndFrame();
        }
        if (exit == ExitOk && script.Unreached(frames) is { } unreached)
        {
            EngineLog.Info(unreached);
            exit = ExitNoButton;
        }

        Korda.Game.GameAssembly.OnProgramEnd(); // a career in progress is kept with the quit save
        Prefs.Save(); // the orderly exit keeps every write, the quit save's among them
        int Failed(string line)
        {
            EngineLog.Info(line);
            return exit == ExitOk ? ExitError : exit;
        }
        if (Prefs.SaveFailing) exit = Failed($"the last save failed: {Prefs.File?.Path} does not hold this run's changes");
        if (options.ScreenshotPath != null && !screenshotWritten)
            exit = Failed(options.SmokeFrames == null ? $"--screenshot {options.ScreenshotPath}: not written (it is taken at the last frame of --smoke FRAMES)"
                : $"--screenshot {options.ScreenshotPath}: not written (nothing was drawn, or the file could not be written)");
        if (options.DumpPrefsPath != null)
        {
            try { PrefsDump.Write(options.DumpPrefsPath); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                exit = Failed($"--dump-prefs {options.DumpPrefsPath}: not written ({e.Message})");
            }
        }
        if (exit == ExitOk && options.SmokeFrames != null && Engine.ErrorCount > 0)
        {
            EngineLog.Info($"smoke run failed: {Engine.ErrorCount} error(s); first: {Engine.FirstError}");
            exit = ExitError;
        }
        return exit;
    }
}
