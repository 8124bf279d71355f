namespace Korda.Script;

/// <summary>One scripted action of a run, at a frame counted from the first frame of the first scene.</summary>
public abstract record ScriptStep(int Frame)
{
    /// <summary>The step as it was given on the command line.</summary>
    public abstract string Option();
}

/// <summary>
/// Presses the <see cref="Nth"/> active, interactable button, toggle or slider bound to a handler (with its int
/// argument, if any), counted in drawing order from 1.
/// </summary>
public sealed record ClickStep(int Frame, string Handler, int? Argument, int Nth = 1) : ScriptStep(Frame)
{
    public string Describe() => (Argument is { } a ? $"{Handler}({a})" : Handler) + (Nth > 1 ? $"#{Nth}" : "");
    public override string Option() => $"--click {Describe()}@{Frame}";
}

/// <summary>Holds a keyboard key for a number of frames.</summary>
public sealed record KeyStep(int Frame, Korda.Platform.Controls.KeyCode Key, int Frames) : ScriptStep(Frame)
{
    public override string Option() => $"--key {Key}@{Frame}";
}

/// <summary>Holds a named axis or button at a value for a number of frames.</summary>
public sealed record AxisStep(int Frame, string Axis, float Value, int Frames) : ScriptStep(Frame)
{
    public override string Option() => $"--axis {Axis}={Value.ToString(System.Globalization.CultureInfo.InvariantCulture)}@{Frame}";
}

/// <summary>Ends the run with exit 3 unless a log line containing the text was written by the end of the frame.</summary>
public sealed record WaitLogStep(int Frame, string Text) : ScriptStep(Frame)
{
    public override string Option() => $"--wait-log \"{Text}\"@{Frame}";
}

/// <summary>From its frame the autopilot drives the player's truck along the roads to a target at up to a speed.</summary>
public sealed record DriveStep(int Frame, string Target, float Kmh) : ScriptStep(Frame)
{
    public override string Option() => $"--drive {Target}@{Frame}:{Kmh.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
}
