using Korda.Game.Menu;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Modes;

/// <summary>A side-mode scene started headless on a first-launch profile, with its run controller at hand.</summary>
public sealed class ModeRun : IDisposable
{
    public GameHost Host { get; } = new();
    public RunController Run { get; private set; } = null!;

    public ModeRun(string scene, Action? store = null)
    {
        DefaultProfiles.FirstLaunch(1280, 720);
        store?.Invoke();
        Prefs.Save();
        Load(scene);
    }

    /// <summary>Loads the mode's scene and runs its first frame.</summary>
    public void Load(string scene)
    {
        Host.LoadScene(scene);
        Host.RunFrames(1);
        Find();
    }

    /// <summary>The scene's run controller (after a reload, the new one).</summary>
    public RunController Find() => Run = GameObject.FindObjectOfType<RunController>()!;

    public static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    /// <summary>Presses the start button and runs the countdown to the go.</summary>
    public void StartAndCountDown()
    {
        Host.Click("START_BUTTON");
        Host.RunUntil(() => Run.RunOn, 400, "the go");
    }

    public void Dispose() => Host.Dispose();
}
