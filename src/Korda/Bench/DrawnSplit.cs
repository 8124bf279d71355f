using System.Diagnostics;
using Korda.Platform.Desktop.Drawing;

namespace Korda.Bench;

/// <summary>
/// The split of a drawn frame, measured over some more frames after a line's own: the world's view, the
/// minimap's, the interface with its markers, the picture effects, the showing of the frame, and the rest
/// (the simulation and reading the input), each as a mean in milliseconds and as its share of the frame.
/// </summary>
public static class DrawnSplit
{
    const int Frames = 60;

    public static string Measure(Action step)
    {
        FrameSplit.Reset();
        FrameSplit.On = true;
        long start = Stopwatch.GetTimestamp();
        double cpu0 = FrameSplit.ProcessCpuMs();
        try
        {
            for (int i = 0; i < Frames; i++) step();
        }
        finally { FrameSplit.On = false; }
        double frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
        double world = Part(FrameSplit.Part.World), minimap = Part(FrameSplit.Part.Minimap), ui = Part(FrameSplit.Part.Interface),
            effects = Part(FrameSplit.Part.Effects), present = Part(FrameSplit.Part.Present);
        double rest = Math.Max(0, frame - world - minimap - ui - effects - present);
        string Share(double ms) => $"{ms:0.00} ms ({ms / frame:P0})";
        double cpu = (FrameSplit.ProcessCpuMs() - cpu0) / Frames;
        string Cpu(FrameSplit.Part p) => $"{FrameSplit.Cpu(p) / Frames:0.0}";
        double cpuRest = Math.Max(0, cpu - Enumerable.Range(0, FrameSplit.PartCount).Sum(p => FrameSplit.Cpu((FrameSplit.Part)p)) / Frames);
        return $"split of a {frame:0.00} ms frame (the device finishing each part): world {Share(world)}, minimap {Share(minimap)}, " +
               $"interface and markers {Share(ui)}, effects {Share(effects)}, present {Share(present)}, simulation and input {Share(rest)}\n" +
               $"  processor time of a frame, every core (steady while other programs load the machine): {cpu:0.0} ms: world {Cpu(FrameSplit.Part.World)}, " +
               $"minimap {Cpu(FrameSplit.Part.Minimap)}, interface and markers {Cpu(FrameSplit.Part.Interface)}, effects {Cpu(FrameSplit.Part.Effects)}, " +
               $"present {Cpu(FrameSplit.Part.Present)}, simulation and input {cpuRest:0.0}";
    }

    static double Part(FrameSplit.Part p) => FrameSplit.Total(p) / Frames;
}
