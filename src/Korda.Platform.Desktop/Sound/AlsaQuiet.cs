using System.Runtime.InteropServices;

namespace Korda.Platform.Desktop.Sound;

/// <summary>
/// Keeps the Linux sound library from printing its errors while the device is looked for (a machine without
/// a sound card would print a screenful); the outcome is reported in one line instead.
/// </summary>
internal static unsafe class AlsaQuiet
{
    static bool done;

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    static extern int SetHandler(delegate* unmanaged<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    [UnmanagedCallersOnly]
    static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }

    public static void Install()
    {
        if (done || !OperatingSystem.IsLinux()) return;
        done = true;
        try { SetHandler(&Ignore); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }
}
