using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Audio;

/// <summary>The sound device in use, and the one-line report when there is none.</summary>
public static class Audio
{
    static IAudioDevice? device;

    public static IAudioDevice? Device => device;

    public static void UseDevice(IAudioDevice? d) => device = d;

    /// <summary>Without a device the game goes on silent; this says so once.</summary>
    public static void ReportNoDevice(string reason)
    {
        device = null;
        EngineLog.Info($"audio: no sound device ({reason}); the game runs silent");
    }

    /// <summary>Called by the frame driver once per frame, after the scene's update.</summary>
    public static void Tick()
    {
        var l = AudioListener.current;
        if (l != null) device?.Orient(l.transform.rotation);
        device?.Update(l != null ? l.transform.position : Vector3.Zero, AudioListener.pause ? 0f : AudioListener.volume);
    }
}
