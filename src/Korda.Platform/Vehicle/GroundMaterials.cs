using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Vehicle;

/// <summary>
/// The ground kinds wheels grip on: entries by surface material (entry 0 is the fallback), the terrain's
/// material, whether the terrain's texture layers choose the entry, and the layer-to-entry tables of the maps.
/// </summary>
public sealed class GroundMaterials
{
    static GroundMaterials current = Default();

    static GroundMaterials() => Engine.Resetting += static () => current = Default();

    public static GroundMaterials Instance { get => current; set => current = value ?? Default(); }

    public readonly List<GroundEntry> entries = new();
    public SurfaceMaterial? terrainPhysicMaterial;
    public bool useTerrainSplatMapForGroundFrictions;
    public int[] terrainSplatMapIndex_CARRER = [];
    public int[] terrainSplatMapIndex_SNOW_CARRER = [];
    public int[] terrainSplatMapIndex_CLIMB = [];

    /// <summary>Asphalt (entry 0), grass, sand, snow, mud and ice, and the terrain's own material with its layer tables.</summary>
    public static GroundMaterials Default()
    {
        var g = new GroundMaterials();
        g.entries.Add(new GroundEntry { name = "Asphalt", material = new SurfaceMaterial("Asphalt"), slip = 0.3f });
        g.entries.Add(new GroundEntry { name = "Grass", material = new SurfaceMaterial("Grass"), forwardStiffness = 0.8f, sidewaysStiffness = 0.75f, damp = 2f });
        g.entries.Add(new GroundEntry { name = "Sand", material = new SurfaceMaterial("Sand"), forwardStiffness = 0.7f, sidewaysStiffness = 0.7f, damp = 4f });
        g.entries.Add(new GroundEntry { name = "Snow", material = new SurfaceMaterial("Snow"), forwardStiffness = 0.55f, sidewaysStiffness = 0.5f, damp = 2f });
        g.entries.Add(new GroundEntry { name = "Mud", material = new SurfaceMaterial("Mud"), forwardStiffness = 0.5f, sidewaysStiffness = 0.45f, damp = 6f });
        g.entries.Add(new GroundEntry { name = "Ice", material = new SurfaceMaterial("Ice"), forwardStiffness = 0.2f, sidewaysStiffness = 0.15f, damp = 1f });
        // the terrain's layers (road, grass, dirt, rock, snow, ice) choose the entry: on the summer map grass and
        // dirt grip as grass, on the snow map packed road and rock as sand, the rest as snow
        g.terrainPhysicMaterial = new SurfaceMaterial("Terrain");
        g.useTerrainSplatMapForGroundFrictions = true;
        g.terrainSplatMapIndex_CARRER = [0, 1, 1, 2, 3, 5];
        g.terrainSplatMapIndex_SNOW_CARRER = [2, 3, 3, 2, 3, 5];
        g.terrainSplatMapIndex_CLIMB = [0, 1, 1, 2, 3, 5];
        return g;
    }

    /// <summary>The entry for a surface, or -1.</summary>
    public int IndexOf(SurfaceMaterial? material)
    {
        if (material == null) return -1;
        for (int i = 0; i < entries.Count; i++) if (ReferenceEquals(entries[i].material, material)) return i;
        return -1;
    }

    public SurfaceMaterial? this[string name] => entries.FirstOrDefault(f => f.name == name)?.material;
}
