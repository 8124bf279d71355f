namespace Korda.Platform.UI;

/// <summary>What a screen fader is doing: darkening (In), clearing (Out), held, or finished either way.</summary>
public enum FadeState
{
    In,
    Out,
    Stop,
    InEnd,
    OutEnd,
}
