/*
 * Lights enter one shared list when enabled and leave it when disabled, so readers need no scene
 * search.
 */
using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>A light: the sun (directional), lamps (point) and headlights (spot).</summary>
public sealed class Light : Behaviour
{
    static readonly List<Light> active = new();
    /// <summary>
    /// The live list, not a copy: switching a light on or off inside a foreach over it breaks the
    /// loop.
    /// </summary>
    public static IReadOnlyList<Light> Active => active;

    public LightType type = LightType.Point;
    public Color color = Color.white;
    public float intensity = 1f;
    public float range = 10f;
    public float spotAngle = 30f;

    protected override void OnEnable() => active.Add(this);
    protected override void OnDisable() => active.Remove(this);

    /// <summary>
    /// Subscribes once per process; a reset drops lights whose OnDisable never ran.
    /// </summary>
    static Light() => Engine.Resetting += active.Clear;
}
