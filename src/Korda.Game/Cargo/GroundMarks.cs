using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Cargo;

/// <summary>The four ground sprites of a base or a delivery marker, tinted together.</summary>
public static class GroundMarks
{
    /// <summary>Green: the truck is in the zone. Red: the same during a police chase. Idle: white, a little see-through.</summary>
    public static readonly Color Green = new(0f, 1f, 0f, 0.6f), Red = new(1f, 0f, 0f, 0.6f), Idle = new(1f, 1f, 1f, 0.9f);

    public static void Tint(GameObject? a, GameObject? b, GameObject? c, GameObject? d, Color color)
    {
        TintOne(a, color);
        TintOne(b, color);
        TintOne(c, color);
        TintOne(d, color);
    }

    /// <summary>The sprite's colour; null for an object with no sprite.</summary>
    public static Color? ColorOf(GameObject? go) => go?.GetComponent<MeshRenderer>()?.material?.color;

    static void TintOne(GameObject? go, Color color)
    {
        if (go != null && go.GetComponent<MeshRenderer>()?.material is { } m && m.color != color) m.color = color;
    }
}
