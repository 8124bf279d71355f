using Korda.Platform.Controls;
using Korda.Platform.UI;

namespace Korda.Script;

/// <summary>Plays a run's scripted steps at their frames, before the frame runs.</summary>
public sealed class ScriptRunner
{
    readonly List<ScriptStep> steps;
    readonly ScriptInput input = new();
    readonly List<(string axis, int until)> axisHolds = new();

    /// <summary>Presses the first active, interactable button bound to a handler; false when there is none.</summary>
    public static Func<string, int?, bool> ButtonPresser = PressFirstBound;

    // the press a mouse click makes: the button's sound, then every handler bound to it
    static bool PressFirstBound(string handler, int? argument)
    {
        var button = Button.FindBound(handler, argument);
        if (button == null) return false;
        button.Press();
        return true;
    }

    public ScriptRunner(IEnumerable<ScriptStep> steps) => this.steps = steps.OrderBy(s => s.Frame).ToList();

    /// <summary>The line for the first step at a frame a run of <paramref name="framesRun"/> frames never reached, or null.</summary>
    public string? Unreached(int framesRun) =>
        steps.FirstOrDefault(s => s.Frame >= framesRun) is { } step
            ? $"{step.Option()}: the run ended after {framesRun} frame(s), before frame {step.Frame}; the step was never played"
            : null;

    /// <summary>Runs the steps of this frame; returns an error line when a press found no button.</summary>
    public string? BeforeFrame(int frame)
    {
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
                case ClickStep c:
                    if (!ButtonPresser(c.Handler, c.Argument))
                        return $"--click {c.Describe()}@{frame}: no active, interactable button is bound to {c.Describe()} at frame {frame}";
                    break;
            }
        }
        return null;
    }
}
