using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Xunit;

namespace Korda.Testing;

/// <summary>
/// The game without a window: fixed 1/60 s frames, a store in a temporary folder, a seeded random generator,
/// scripted input, and a fresh start of every engine and game static. Any error a callback throws fails the
/// test at the end of the frame unless <see cref="AllowErrors"/> is set.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const float FrameTime = 1f / 60f;

    readonly List<string> errors = new();
    public string DataDir { get; }
    public ScriptedInput Input { get; } = new();
    public bool AllowErrors { get; set; }
    public IReadOnlyList<string> Errors => errors;

    public GameHost(int seed = 12345)
    {
        Engine.Reset();
        StaticRecords.Restore(typeof(Korda.Game.GameAssembly).Assembly);
        Korda.Game.GameAssembly.RegisterScenes();
        Rand.Seed(seed);
        DataDir = Path.Combine(Path.GetTempPath(), "korda-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Prefs.ResetInMemory();
        Prefs.Open(new PrefsFile(Path.Combine(DataDir, "prefs.txt")));
        Korda.Platform.Controls.Input.Source = Input;
        Engine.ErrorRaised += OnError;
    }

    void OnError(string e) => errors.Add(e);

    /// <summary>Loads a registered scene now, as the end of a frame would.</summary>
    public void LoadScene(string name)
    {
        SceneManager.LoadScene(name);
        Engine.EndOfFrame();
        ThrowOnErrors();
    }

    public void RunFrames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            Engine.Frame(FrameTime);
            ThrowOnErrors();
        }
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames, string? what = null)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Engine.Frame(FrameTime);
            ThrowOnErrors();
        }
        if (condition()) return maxFrames;
        Assert.Fail($"timed out after {maxFrames} frames waiting for {what ?? "the condition"}");
        return maxFrames;
    }

    /// <summary>The active object with this name or path; fails the test when there is none.</summary>
    public GameObject Find(string nameOrPath) =>
        GameObject.Find(nameOrPath) ?? throw new Xunit.Sdk.XunitException($"no active object '{nameOrPath}'");

    /// <summary>Holds a named axis or button at a value until <see cref="ReleaseAxis"/>.</summary>
    public void HoldAxis(string name, float value) => Korda.Platform.Controls.Input.SetOverride(name, value);
    public void ReleaseAxis(string name) => Korda.Platform.Controls.Input.ClearOverride(name);

    void ThrowOnErrors()
    {
        if (AllowErrors || errors.Count == 0) return;
        var all = string.Join(Environment.NewLine, errors);
        errors.Clear();
        throw new Xunit.Sdk.XunitException("the game raised errors:" + Environment.NewLine + all);
    }

    public void Dispose()
    {
        Engine.ErrorRaised -= OnError;
        Engine.Reset();
        Prefs.ResetInMemory();
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
