using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// A lens flare on a light's object: the <see cref="flare"/> is drawn while the light shines and the light's
/// direction (a lamp's place) is in front of the camera, fading with the light's strength. Swapping <see cref="flare"/> changes the look at once.
/// </summary>
public sealed class LensFlare : Behaviour
{
    static readonly List<LensFlare> active = new();
    /// <summary>Every lens flare switched on now.</summary>
    public static IReadOnlyList<LensFlare> Active => active;

    public Flare? flare;
    /// <summary>Scales the whole flare's strength.</summary>
    public float brightness = 1f;
    /// <summary>How much of a lamp's flare shows now, 0 to 1; it eases at <see cref="RenderSettings.flareFadeSpeed"/> a second.</summary>
    public float shown;

    Light? light;

    /// <summary>The light this flare belongs to (the one on its own object), or null.</summary>
    public Light? Light => light is not null && light ? light : light = GetComponent<Light>();

    protected override void OnEnable() => active.Add(this);
    protected override void OnDisable() => active.Remove(this);

    static LensFlare() => Engine.Resetting += active.Clear;
}
