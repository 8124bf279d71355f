using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Script;

/// <summary>Plays a run's scripted steps at their frames, before the frame runs.</summary>
public sealed class ScriptRunner : IDisposable
{
    readonly List<ScriptStep> steps;
    // the texts a --wait-log looks for, and whether a log line has held each yet
    readonly List<WaitLogStep> waits;
    readonly bool[] seen;
    readonly ScriptInput input = new();
    readonly List<(string axis, int until)> axisHolds = new();

    // the press a mouse click makes: a button's sound and handlers, a toggle's flip, a slider's far end
    static bool Press(ClickStep c) => BoundControls.FindNth(c.Handler, c.Argument, c.Nth) is { } control && BoundControls.Press(control);

    static string Missing(ClickStep c, int frame)
    {
        int found = BoundControls.Find(c.Handler, c.Argument).Count;
        string which = c.Nth > 1 && found > 0 ? $"only {found} active, interactable control(s) are" : "no active, interactable button, toggle or slider is";
        var active = BoundControls.ActiveHandlers();
        return $"--click {c.Describe()}@{frame}: {which} bound to {c.Describe().Split('#')[0]} at frame {frame}; " +
               (active.Count == 0 ? "no control takes a press now" : $"active handlers: {string.Join(", ", active)}");
    }

    public ScriptRunner(IEnumerable<ScriptStep> steps)
    {
        this.steps = steps.OrderBy(s => s.Frame).ToList();
        waits = this.steps.OfType<WaitLogStep>().ToList();
        seen = new bool[waits.Count];
        if (waits.Count > 0) EngineLog.Written += Heard;
    }

    void Heard(string line)
    {
        for (int i = 0; i < waits.Count; i++)
            if (!seen[i] && line.Contains(waits[i].Text, StringComparison.Ordinal)) seen[i] = true;
    }

    public void Dispose() => EngineLog.Written -= Heard;

    /// <summary>
    /// The line for the first step at a frame a run of <paramref name="framesRun"/> frames never reached, or for a
    /// wait whose line was not written by its frame; null when every step was played.
    /// </summary>
    public string? Unreached(int framesRun)
    {
        if (WaitFailed(framesRun - 1, ended: true) is { } wait) return wait;
        return steps.FirstOrDefault(s => s.Frame >= framesRun && !(s is WaitLogStep w && seen[waits.IndexOf(w)])) is { } step
            ? $"{step.Option()}: the run ended after {framesRun} frame(s), before frame {step.Frame}; " +
              (step is WaitLogStep ? "no log line held the text" : "the step was never played")
            : null;
    }

    // a wait for frame F is judged once frame F has run: before frame F + 1, or at the end of the run
    string? WaitFailed(int lastFrameRun, bool ended)
    {
        for (int i = 0; i < waits.Count; i++)
        {
            var w = waits[i];
            if (seen[i] || (ended ? w.Frame > lastFrameRun : w.Frame != lastFrameRun)) continue;
            return $"{w.Option()}: no log line containing \"{w.Text}\" was written by frame {w.Frame}";
        }
        return null;
    }

    /// <summary>Runs the steps of this frame; returns an error line when a press found no control or a wait's line did not come.</summary>
    public string? BeforeFrame(int frame)
    {
        if (WaitFailed(frame - 1, ended: false) is { } wait) return wait;
        input.Attach();
        for (int i = axisHolds.Count - 1; i >= 0; i--)
            if (axisHolds[i].until <= frame)
            {
                Input.ClearOverride(axisHolds[i].axis);
                axisHolds.RemoveAt(i);
            }
        foreach (var step in steps)
        {
            if (step.Frame != frame) continue;
            switch (step)
            {
                case KeyStep k:
                    input.Hold(k.Key, k.Frames);
                    break;
                case AxisStep a:
                    Input.SetOverride(a.Axis, a.Value);
                    axisHolds.Add((a.Axis, frame + a.Frames));
                    break;
                case DriveStep d:
                    Korda.Game.Truck.RoadAutopilot.Begin(d.Target, d.Kmh);
                    break;
                case ClickStep c:
                    if (!Press(c)) return Missing(c, frame);
                    break;
            }
        }
        return null;
    }
}
