using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// The properties by their kind, in the stop's own frame (x across the parking place, towards the building when
/// <c>side</c> is 1; y up), each standing with its middle at (x, 0, 0), and the flat map icon.
/// </summary>
public static class HouseModels
{
    static readonly Color Plaster = new(0.9f, 0.86f, 0.76f), Brick = new(0.62f, 0.3f, 0.22f), Roof = new(0.45f, 0.2f, 0.16f);
    static readonly Color Grey = new(0.6f, 0.6f, 0.62f), Door = new(0.35f, 0.22f, 0.12f), Glass = new(0.2f, 0.28f, 0.36f), Steel = new(0.5f, 0.52f, 0.55f);

    /// <summary>The building of a kind ("Квартира", "Частный дом", "Коттедж", "Гараж", "Склад", or their English names); a house for any other.</summary>
    public static Mesh For(string kind, float x, float side) => kind switch
    {
        "Квартира" or "Apartment" => Block(x, side, new Vector3(10f, 12f, 14f), Plaster, Grey, 4),
        "Коттедж" or "Cottage" => Pitched(x, side, new Vector3(9f, 6f, 11f), Brick),
        "Гараж" or "Garage" => Shed(x, side, new Vector3(6f, 3.2f, 7f), Grey),
        "Склад" or "Stock" => Shed(x, side, new Vector3(12f, 6f, 16f), Steel),
        _ => Pitched(x, side, new Vector3(7f, 3.4f, 8f), Plaster),
    };

    /// <summary>The height of the building of a kind, for the rent label above it.</summary>
    public static float Height(string kind) => kind switch
    {
        "Квартира" or "Apartment" => 12f,
        "Коттедж" or "Cottage" => 9f,
        "Гараж" or "Garage" => 3.2f,
        "Склад" or "Stock" => 6f,
        _ => 6f,
    };

    /// <summary>The footprint of the building of a kind (across, along), for its solid box.</summary>
    public static Vector3 Size(string kind) => kind switch
    {
        "Квартира" or "Apartment" => new Vector3(10f, 12f, 14f),
        "Коттедж" or "Cottage" => new Vector3(9f, 6f, 11f),
        "Гараж" or "Garage" => new Vector3(6f, 3.2f, 7f),
        "Склад" or "Stock" => new Vector3(12f, 6f, 16f),
        _ => new Vector3(7f, 3.4f, 8f),
    };

    static Mesh Block(float x, float side, Vector3 size, Color wall, Color top, int storeys)
    {
        var mb = new MeshBuilder();
        mb.Block(new Vector3(x, -0.6f, 0f), size + new Vector3(0f, 0.6f, 0f), wall, top);
        float face = x - side * (size.X / 2f + 0.03f), storey = size.Y / storeys;
        for (int s = 0; s < storeys; s++)
            for (float z = -size.Z / 2f + 2f; z < size.Z / 2f - 1f; z += 3f)
                mb.Box(new Vector3(face, storey * s + storey * 0.55f, z), new Vector3(0.05f, storey * 0.45f, 1.4f), Glass);
        mb.Box(new Vector3(face - side * 0.02f, 1.1f, 0f), new Vector3(0.06f, 2.2f, 1.4f), Door);
        return mb.Build("HOUSE");
    }

    static Mesh Pitched(float x, float side, Vector3 size, Color wall)
    {
        var mb = new MeshBuilder();
        mb.Block(new Vector3(x, -0.6f, 0f), size + new Vector3(0f, 0.6f, 0f), wall);
        mb.Roof(new Vector3(x, size.Y, 0f), new Vector3(size.X + 0.8f, size.X * 0.4f, size.Z + 0.8f), Roof);
        float face = x - side * (size.X / 2f + 0.03f);
        mb.Box(new Vector3(face, 1.1f, 0f), new Vector3(0.06f, 2.2f, 1.2f), Door);
        foreach (var z in new[] { -size.Z / 3f, size.Z / 3f })
            mb.Box(new Vector3(face, size.Y * 0.55f, z), new Vector3(0.05f, 1.2f, 1.4f), Glass);
        return mb.Build("HOUSE");
    }

    static Mesh Shed(float x, float side, Vector3 size, Color wall)
    {
        var mb = new MeshBuilder();
        mb.Block(new Vector3(x, -0.6f, 0f), size + new Vector3(0f, 0.6f, 0f), wall, wall.Shade(-0.2f));
        float face = x - side * (size.X / 2f + 0.03f);
        mb.Box(new Vector3(face, size.Y * 0.4f, 0f), new Vector3(0.06f, size.Y * 0.8f, size.Z * 0.5f), Steel.Shade(-0.25f));
        return mb.Build("HOUSE");
    }

    /// <summary>The map icon: a flat square seen from above by the map camera.</summary>
    public static Mesh Icon()
    {
        var mb = new MeshBuilder();
        const float h = 9f, y = 30f;
        mb.Quad(new Vector3(-h, y, -h), new Vector3(-h, y, h), new Vector3(h, y, h), new Vector3(h, y, -h), Color.white);
        return mb.Build("FORMAP_ICO");
    }
}
