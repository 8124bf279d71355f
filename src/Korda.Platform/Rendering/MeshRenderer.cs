using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>Draws the object's mesh with its material while enabled and active.</summary>
public sealed class MeshRenderer : Behaviour
{
    static readonly List<MeshRenderer> active = new();

    Material? shared;
    bool ownsMaterial;

    /// <summary>Every renderer shown now, in the order they were shown.</summary>
    public static IReadOnlyList<MeshRenderer> Active => active;

    /// <summary>The material shared with other renderers.</summary>
    public Material? sharedMaterial { get => shared; set { shared = value; ownsMaterial = false; } }

    /// <summary>This renderer's own material: the first read makes a copy, so changing it changes no other object.</summary>
    public Material? material
    {
        get
        {
            if (shared != null && !ownsMaterial) { shared = new Material(shared); ownsMaterial = true; }
            return shared;
        }
        set { shared = value; ownsMaterial = value != null; }
    }

    public bool castShadows = true;

    /// <summary>What the drawing backend keeps for this renderer (its mesh filter, bounds); never copied.</summary>
    internal object? deviceData;

    protected override void OnEnable() => active.Add(this);
    protected override void OnDisable() => active.Remove(this);

    protected internal override void OnCloned(Component original)
    {
        ownsMaterial = false;
        deviceData = null;
    }

    static MeshRenderer() => Engine.Resetting += active.Clear;
}
