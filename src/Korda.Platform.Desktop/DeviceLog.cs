using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korda.Platform.Core;
using Raylib_cs;

namespace Korda.Platform.Desktop;

/// <summary>
/// Passes the window library's warnings and errors (a shader the device refused, a failed file) to the run's
/// log, one line each. The missing sound device is left out: the sound side reports it in its own line.
/// </summary>
internal static unsafe class DeviceLog
{
    static bool installed;

    public static void Install()
    {
        if (installed) return;
        installed = true;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLog(int level, sbyte* format, sbyte* args)
    {
        try
        {
            if (level < (int)TraceLogLevel.Warning) return;
            string line = Logging.GetLogMessage((IntPtr)format, (IntPtr)args);
            if (line.StartsWith("AUDIO:", StringComparison.Ordinal)) return;
            EngineLog.Info("graphics: " + line);
        }
        catch (Exception) { }
    }
}
