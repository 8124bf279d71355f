using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>The tints a control multiplies into its target graphic in each state.</summary>
public record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color selectedColor, Color disabledColor)
{
    public static readonly ColorBlock defaultColorBlock = new(
        Color.white,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));
}

/// <summary>How the selection leaves a control for the arrow keys and the d-pad.</summary>
public enum NavigationMode
{
    /// <summary>To the nearest control in the direction pressed.</summary>
    Automatic,
    /// <summary>Never selected by navigation.</summary>
    None,
    /// <summary>To the controls named in the selectOn fields.</summary>
    Explicit,
}

public enum MoveDirection { Left, Up, Right, Down }
