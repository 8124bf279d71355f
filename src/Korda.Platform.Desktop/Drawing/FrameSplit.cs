using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// Where a drawn frame's time goes, for the benchmark: the world's views, the minimap's (and every other
/// picture camera's) view, the picture effects, the interface and the showing of the frame. While it is on,
/// each part waits for the graphics device to finish its work before the clock is read, so the device's time
/// lands on the part that caused it (which costs the frame a little of the device's overlap with the program).
/// Beside the clock it keeps the processor time of the whole program per part: the software renderer works on
/// every core, so that figure shows a part's cost even while other programs slow the clock down.
/// </summary>
public static class FrameSplit
{
    public enum Part { World, Minimap, Effects, Interface, Present }
    public const int PartCount = 5;

    static readonly double[] totals = new double[PartCount], cpuTotals = new double[PartCount];
    static long mark;
    static double cpuMark;
    static bool canClock = true;
    static bool canFinish = true;

    /// <summary>On while the benchmark measures the split; off, the marks cost nothing.</summary>
    public static bool On;

    /// <summary>The milliseconds spent in a part since the last <see cref="Reset"/>.</summary>
    public static double Total(Part part) => totals[(int)part];

    /// <summary>The processor milliseconds of the whole program (every thread) in a part since the last <see cref="Reset"/>.</summary>
    public static double Cpu(Part part) => cpuTotals[(int)part];

    public static void Reset()
    {
        Array.Clear(totals);
        Array.Clear(cpuTotals);
    }

    /// <summary>Starts the clock for the next part.</summary>
    internal static void Begin()
    {
        if (!On) return;
        Finish();
        mark = Stopwatch.GetTimestamp();
        cpuMark = ProcessCpuMs();
    }

    /// <summary>Adds the time since the last mark to the part.</summary>
    internal static void End(Part part)
    {
        if (!On) return;
        Finish();
        long now = Stopwatch.GetTimestamp();
        totals[(int)part] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
        double cpu = ProcessCpuMs();
        cpuTotals[(int)part] += cpu - cpuMark;
        cpuMark = cpu;
    }

    static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        if (!canFinish) return;
        try { glFinish(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { canFinish = false; }
    }

    /// <summary>The processor time of the whole program so far, milliseconds (0 where the system cannot tell).</summary>
    public static double ProcessCpuMs()
    {
        if (!canClock) return 0;
        try
        {
            if (clock_gettime(ProcessCpuClock, out var t) == 0) return t.seconds * 1e3 + t.nanoseconds / 1e6;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        canClock = false;
        return 0;
    }

    const int ProcessCpuClock = 2;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec { public long seconds, nanoseconds; }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int clock_gettime(int clock, out TimeSpec time);

    [DllImport("libGL.so.1")]
    static extern void glFinish();
}
