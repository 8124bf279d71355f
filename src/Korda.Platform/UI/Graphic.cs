using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// Something an interface element draws: a colour, and whether it catches the pointer. A control that uses
/// this graphic as its target multiplies its state tint (hover, press, disabled) into the drawn colour.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
    /// <summary>When false the pointer passes through this graphic to whatever lies behind.</summary>
    public bool raycastTarget = true;

    /// <summary>The control whose state tints this graphic (set by the control).</summary>
    internal Selectable? tintSource;
    /// <summary>Extra opacity set by a control (a toggle's check mark shows only while on).</summary>
    internal float stateAlpha = 1f;

    public RectTransform rectTransform => UiObjects.RectOf(gameObject);

    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();

    /// <summary>The colour as drawn: own colour times the control's state tint times the toggle visibility.</summary>
    public Color displayColor => color * TintFactor();

    /// <summary>What the state multiplies into every colour this graphic draws (the control's tint and the toggle visibility).</summary>
    public Color TintFactor()
    {
        var k = Color.white;
        if (tintSource != null && tintSource.targetGraphic == this && tintSource.isActiveAndEnabled) k = tintSource.CurrentTint();
        if (stateAlpha != 1f) k = k.WithAlpha(k.a * stateAlpha);
        return k;
    }
}
