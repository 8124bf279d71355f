namespace Korda.Platform.Core;

/// <summary>A background scene load: done once the scene is loaded, or given up when an unload or a load dropped it.</summary>
public sealed class SceneLoad
{
    List<SceneLoad>? alike;

    internal SceneLoad(string sceneName) => this.sceneName = sceneName;

    public string sceneName { get; }
    /// <summary>The scene is loaded (or was already).</summary>
    public bool isDone { get; private set; }
    /// <summary>The load was given up before the scene was complete.</summary>
    public bool cancelled { get; private set; }

    /// <summary>Another request for the same scene while this one runs ends with it.</summary>
    internal void Also(SceneLoad other) => (alike ??= new()).Add(other);

    internal void Finish()
    {
        isDone = true;
        if (alike != null) foreach (var a in alike) a.Finish();
    }

    internal void Cancel()
    {
        cancelled = true;
        if (alike != null) foreach (var a in alike) a.Cancel();
    }
}
