using System.Runtime.InteropServices;

namespace Korda.Platform.Desktop;

/// <summary>
/// Looks for a display the window can open on before the window library tries: that library does not return
/// when it finds none, it stops the process. On Linux it needs an X display that answers and offers OpenGL.
/// </summary>
internal static unsafe class DisplayProbe
{
    static readonly TimeSpan AnswerWait = TimeSpan.FromSeconds(2);

    public static bool CanOpenWindow(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return true;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = "no display: DISPLAY is not set";
            return false;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            reason = "no display: the X11 library (libX11.so.6) is missing";
            return false;
        }
        var open = (delegate* unmanaged<sbyte*, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        // a display that is still starting (or busy) gets two seconds to answer before it counts as absent
        IntPtr d = open(null);
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); d == IntPtr.Zero && waited.Elapsed < AnswerWait;)
        {
            Thread.Sleep(100);
            d = open(null);
        }
        if (d == IntPtr.Zero)
        {
            reason = $"no display: {display} does not answer";
            return false;
        }
        try
        {
            if (!TryLoadGlx(out var glx))
            {
                reason = "no display: the OpenGL library (libGL.so.1) is missing";
                return false;
            }
            var query = (delegate* unmanaged<IntPtr, int*, int*, int>)NativeLibrary.GetExport(glx, "glXQueryExtension");
            int error, ev;
            if (query(d, &error, &ev) == 0)
            {
                reason = $"no display: {display} offers no OpenGL (GLX)";
                return false;
            }
            return true;
        }
        finally { close(d); }
    }

    static bool TryLoadGlx(out IntPtr handle) =>
        NativeLibrary.TryLoad("libGLX.so.0", out handle) || NativeLibrary.TryLoad("libGL.so.1", out handle);
}
