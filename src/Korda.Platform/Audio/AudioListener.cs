using Korda.Platform.Core;

namespace Korda.Platform.Audio;

/// <summary>The ears of the scene, on the main camera; its volume scales every sound.</summary>
public sealed class AudioListener : Behaviour
{
    public static float volume = 1f;
    public static bool pause;
    public static AudioListener? current { get; private set; }

    protected override void OnEnable() => current = this;
    protected override void OnDisable() { if (current == this) current = null; }
}
