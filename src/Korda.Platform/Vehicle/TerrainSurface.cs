using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>
/// A terrain's texture layers: at every point of the ground each layer has a share of the mix (the shares add up
/// to 1). Put on the terrain's root; a wheel standing on a collider with the terrain's material finds it there.
/// </summary>
public abstract class TerrainSurface : Behaviour
{
    /// <summary>How many layers the terrain mixes.</summary>
    public abstract int layerCount { get; }

    /// <summary>Writes each layer's share at (x, z) into <paramref name="shares"/> (at least <see cref="layerCount"/> long).</summary>
    public abstract void Shares(float x, float z, Span<float> shares);

    /// <summary>The terrain a collider belongs to: the first surface on it or above it, or null.</summary>
    public static TerrainSurface? Of(GameObject? go)
    {
        for (var t = go?.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<TerrainSurface>() is { } s) return s;
        return null;
    }
}
