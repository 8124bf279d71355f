using Korda.Platform.Audio;

namespace Korda.Platform.Desktop.Sound;

/// <summary>The desktop's sound device for a run without a window (the radio check).</summary>
public static class DesktopSound
{
    /// <summary>Opens the device; null with the reason when there is none. Dispose the device to close it.</summary>
    public static IAudioDevice? Open(out string reason)
    {
        DeviceLog.Install(); // the library's own lines go to the log, the missing device is reported by the caller
        return RaylibAudioDevice.TryOpen(out reason);
    }
}
