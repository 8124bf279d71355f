namespace Korda.Script;

/// <summary>One scripted action of a run, at a frame counted from the first frame of the first scene.</summary>
public abstract record ScriptStep(int Frame)
{
    /// <summary>The step as it was given on the command line.</summary>
    public abstract string Option();
}

/// <summary>Presses the first active, interactable button bound to a handler (with its int argument, if any).</summary>
public sealed record ClickStep(int Frame, string Handler, int? Argument) : ScriptStep(Frame)
{
    public string Describe() => Argument is { } a ? $"{Handler}({a})" : Handler;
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
