using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// The look of a lens flare: a glow at the light's place in the sky and a row of rings and spots along the line
/// from there through the middle of the view. Each element sits at <see cref="FlareElement.position"/> along that
/// line (0 the light, 1 the middle of the view, beyond 1 the far side) and is <see cref="FlareElement.size"/> wide
/// as a share of the view's height.
/// </summary>
public sealed class Flare
{
    public string name;
    public Color color;
    public FlareElement[] elements;

    public Flare(string name, Color color, params FlareElement[] elements)
    {
        this.name = name;
        this.color = color;
        this.elements = elements;
    }
}

/// <summary>One glow, ring or spot of a <see cref="Flare"/>.</summary>
public readonly record struct FlareElement(float position, float size, float alpha);
