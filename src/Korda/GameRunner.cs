using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda;

/// <summary>Runs the game: opens the store, loads the first scene and drives frames until the end.</summary>
public static class GameRunner
{
    /// <summary>Returns the exit code: 0 on an orderly end, 1 when a smoke run met an error.</summary>
    public static int Run(Options options, IFrontend frontend)
    {
        DataFolder.Override(options.DataDir);
        Prefs.Open(new PrefsFile(Path.Combine(DataFolder.Resolve(), "prefs.txt")));
        Korda.Game.GameAssembly.RegisterScenes();

        string start = options.Scene ?? "";
        if (start.Length > 0 && !SceneManager.IsRegistered(start))
        {
            Console.Error.WriteLine($"no scene named '{start}'; scenes: {string.Join(", ", SceneManager.RegisteredNames.Order())}");
            return 2;
        }
        if (start.Length > 0) SceneManager.LoadScene(start);
        else SceneManager.LoadScene(0);
        Engine.EndOfFrame();

        int frames = 0;
        while (!frontend.ShouldClose && !Application.isQuitting)
        {
            if (options.SmokeFrames is { } limit && frames >= limit) break;
            float dt = frontend.BeginFrame();
            Engine.Frame(dt, frontend.Draw);
            Audio.Tick();
            frames++;
            bool last = options.SmokeFrames is { } l2 && frames >= l2;
            if (last && options.ScreenshotPath != null && !frontend.SaveScreenshot(options.ScreenshotPath))
                Console.Error.WriteLine($"screenshot: nothing was drawn, {options.ScreenshotPath} not written");
            frontend.EndFrame();
        }

        Prefs.Save(); // the orderly exit keeps every write, the quit save's among them
        if (options.SmokeFrames != null && Engine.ErrorCount > 0)
        {
            Console.Error.WriteLine($"smoke run failed: {Engine.ErrorCount} error(s); first: {Engine.FirstError}");
            return 1;
        }
        return 0;
    }
}
