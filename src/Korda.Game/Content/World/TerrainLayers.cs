using Korda.Platform.Vehicle;

namespace Korda.Game.Content.World;

/// <summary>
/// The map terrain's texture layers as the wheels feel them: road, grass, dirt, rock, snow and ice. Ice and mud
/// zones are ice and dirt; steep ground turns to rock; the rest is grass, or snow on the snow map. The drawn
/// carriageways are their own meshes, so the road layer stays empty on the terrain itself.
/// </summary>
public sealed class TerrainLayers : TerrainSurface
{
    public const int Road = 0, Grass = 1, Dirt = 2, Rock = 3, Snow = 4, Ice = 5, Count = 6;
    /// <summary>Slopes (rise over run) from which the ground starts to be rock, and from which it is all rock.</summary>
    public const float RockFrom = 0.6f, RockFull = 0.9f;

    WorldData? data;
    ZoneRecord[] mud = [], ice = [];

    public WorldData? Data
    {
        get => data;
        set
        {
            data = value;
            mud = value?.Layout.ZonesOf(ZoneKind.mud).ToArray() ?? [];
            ice = value?.Layout.ZonesOf(ZoneKind.ice).ToArray() ?? [];
        }
    }

    public override int layerCount => Count;

    public override void Shares(float x, float z, Span<float> shares)
    {
        shares[..Count].Clear();
        if (data is null)
        {
            shares[Grass] = 1f;
            return;
        }
        if (Inside(ice, x, z))
        {
            shares[Ice] = 1f;
            return;
        }
        if (Inside(mud, x, z))
        {
            shares[Dirt] = 1f;
            return;
        }
        var g = data.Grid;
        float dx = (g.Height(x + 2f, z) - g.Height(x - 2f, z)) / 4f, dz = (g.Height(x, z + 2f) - g.Height(x, z - 2f)) / 4f;
        float rock = Math.Clamp((MathF.Sqrt(dx * dx + dz * dz) - RockFrom) / (RockFull - RockFrom), 0f, 1f);
        shares[Rock] = rock;
        shares[data.Palette.Snow ? Snow : Grass] = 1f - rock;
    }

    static bool Inside(ZoneRecord[] zones, float x, float z)
    {
        foreach (var zone in zones)
            if (zone.Contains(x, z)) return true;
        return false;
    }
}
