using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// Casts its material's colour along its forward axis onto what lies within its cone (<see cref="fieldOfView"/>,
/// degrees) between the near and far clip planes: the pool of a lamp on the road. The desktop draws it as a
/// soft-edged spot of light that ends at the far clip, even on ground it meets at a glancing angle.
/// </summary>
public sealed class Projector : Behaviour
{
    static readonly List<Projector> active = new();
    public static IReadOnlyList<Projector> Active => active;

    public float nearClipPlane = 0.1f;
    public float farClipPlane = 100f;
    public float fieldOfView = 60f;
    public float aspectRatio = 1f;
    /// <summary>Its own copy, so one lamp's colour leaves the others' alone.</summary>
    public Material? material;
    /// <summary>Layers it does not cast onto, as a bit mask.</summary>
    public int ignoreLayers;

    protected override void OnEnable() => active.Add(this);
    protected override void OnDisable() => active.Remove(this);

    static Projector() => Engine.Resetting += active.Clear;
}
