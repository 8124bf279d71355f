using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// Houses and blocks, drawn in their own frame (windows and doors into <c>detail</c> when given, drawn only near): the footprint centred on the origin, standing on y = 0 and reaching
/// <see cref="Foundation"/> below it, the front (door and most windows) towards +z. Callers place them with
/// <see cref="LowPoly.At"/>.
/// </summary>
public static class BuildingModels
{
    public const float Foundation = 1.5f;
    public const float Storey = 3f;

    public static readonly Color Glass = new(0.16f, 0.22f, 0.30f);
    public static readonly Color Door = new(0.30f, 0.20f, 0.13f);
    public static readonly Color Plinth = new(0.42f, 0.40f, 0.38f);

    static readonly Color[] HouseWalls =
    [
        new(0.93f, 0.89f, 0.78f), new(0.80f, 0.87f, 0.91f), new(0.91f, 0.84f, 0.60f), new(0.74f, 0.80f, 0.66f),
        new(0.86f, 0.74f, 0.62f), new(0.95f, 0.95f, 0.93f), new(0.62f, 0.46f, 0.33f),
    ];

    static readonly Color[] Roofs =
    [
        new(0.55f, 0.20f, 0.15f), new(0.34f, 0.36f, 0.40f), new(0.25f, 0.42f, 0.30f), new(0.46f, 0.30f, 0.22f), new(0.52f, 0.54f, 0.58f),
    ];

    static readonly Color[] BlockWalls =
    [
        new(0.86f, 0.85f, 0.80f), new(0.78f, 0.76f, 0.72f), new(0.88f, 0.80f, 0.70f), new(0.72f, 0.78f, 0.82f), new(0.90f, 0.88f, 0.84f),
    ];

    static Color Roof(Palette palette, Color roof) => palette.RoofSnow > 0 ? roof.Mix(palette.SnowCap, palette.RoofSnow) : roof;

    /// <summary>A one- or two-storey house with a pitched roof: <paramref name="size"/> is width (x) by depth (z).</summary>
    public static float House(MeshBuilder mb, Vector2 size, int storeys, Palette palette, ref HashRandom rng, MeshBuilder? detail = null)
    {
        var walls = rng.Pick(HouseWalls);
        var roof = Roof(palette, rng.Pick(Roofs));
        var h = storeys * Storey;
        mb.Block(new Vector3(0, -Foundation, 0), new Vector3(size.X + 0.3f, Foundation + 0.4f, size.Y + 0.3f), Plinth);
        mb.Block(new Vector3(0, 0.4f, 0), new Vector3(size.X, h - 0.4f, size.Y), walls);
        var ridge = MathF.Min(size.X, size.Y) * 0.45f;
        // the ridge runs along the longer side
        if (size.X > size.Y)
        {
            var saved = mb.Placement;
            mb.Placement = Matrix4x4.CreateRotationY(MathF.PI / 2) * saved;
            mb.Gable(new Vector3(0, h, 0), new Vector3(size.Y, ridge, size.X), roof, walls);
            mb.Placement = saved;
        }
        else
            mb.Gable(new Vector3(0, h, 0), new Vector3(size.X, ridge, size.Y), roof, walls);
        Windows(detail ?? mb, size, storeys, 1.1f, 1.2f, 2.6f);
        FrontDoor(detail ?? mb, size, 0.9f, 2.1f, rng.Range(-0.25f, 0.25f) * size.X);
        return h + ridge;
    }

    /// <summary>A block of flats with a flat roof, a row of windows on every storey and an entrance per section.</summary>
    public static float Block(MeshBuilder mb, Vector2 size, int storeys, Palette palette, ref HashRandom rng, MeshBuilder? detail = null)
    {
        var walls = rng.Pick(BlockWalls);
        var h = storeys * Storey;
        var top = Roof(palette, new Color(0.36f, 0.36f, 0.38f));
        mb.Block(new Vector3(0, -Foundation, 0), new Vector3(size.X + 0.2f, Foundation + 0.6f, size.Y + 0.2f), Plinth);
        mb.Block(new Vector3(0, 0.6f, 0), new Vector3(size.X, h - 0.6f, size.Y), walls, top);
        mb.Block(new Vector3(0, h, 0), new Vector3(size.X + 0.3f, 0.4f, size.Y + 0.3f), walls.Shade(-0.15f), top);
        for (var s = 0; s < storeys; s++)
        {
            var y = s * Storey + 1.0f;
            Band(detail ?? mb, new Vector3(-size.X / 2 + 0.8f, y, size.Y / 2 + 0.1f), new Vector3(size.X / 2 - 0.8f, y + 1.3f, size.Y / 2 + 0.1f), Vector3.UnitZ, Glass);
            Band(detail ?? mb, new Vector3(size.X / 2 - 0.8f, y, -size.Y / 2 - 0.1f), new Vector3(-size.X / 2 + 0.8f, y + 1.3f, -size.Y / 2 - 0.1f), -Vector3.UnitZ, Glass);
        }
        var sections = Math.Max(1, (int)(size.X / 14f));
        for (var k = 0; k < sections; k++)
            FrontDoor(detail ?? mb, size, 1.4f, 2.3f, -size.X / 2 + (k + 0.5f) * size.X / sections);
        return h + 0.4f;
    }

    /// <summary>A hall, shop or workshop: one tall storey under a shallow roof, with a wide door.</summary>
    public static float Hall(MeshBuilder mb, Vector2 size, float height, Color walls, Color roof, Palette palette, MeshBuilder? detail = null)
    {
        roof = Roof(palette, roof);
        mb.Block(new Vector3(0, -Foundation, 0), new Vector3(size.X + 0.2f, Foundation + 0.3f, size.Y + 0.2f), Plinth);
        mb.Block(new Vector3(0, 0.3f, 0), new Vector3(size.X, height - 0.3f, size.Y), walls, roof);
        mb.Gable(new Vector3(0, height, 0), new Vector3(size.X, MathF.Min(size.X, 20) * 0.12f, size.Y), roof, walls, 0.2f);
        var door = MathF.Min(size.X * 0.4f, 6f);
        Band(mb, new Vector3(-door / 2, 0.3f, size.Y / 2 + 0.1f), new Vector3(door / 2, MathF.Min(height - 0.8f, 4.5f), size.Y / 2 + 0.1f), Vector3.UnitZ,
            walls.Shade(-0.45f));
        Band(detail ?? mb, new Vector3(-size.X / 2 + 1, height - 1.6f, size.Y / 2 + 0.1f), new Vector3(size.X / 2 - 1, height - 0.9f, size.Y / 2 + 0.1f), Vector3.UnitZ, Glass);
        return height;
    }

    /// <summary>A quad on a wall from corner <paramref name="a"/> to the opposite corner <paramref name="b"/> (both in the wall's plane).</summary>
    public static void Band(MeshBuilder mb, Vector3 a, Vector3 b, Vector3 facing, Color color)
    {
        var c = new Vector3(b.X, a.Y, b.Z);
        var d = new Vector3(a.X, b.Y, a.Z);
        mb.TriangleFacing(a, c, b, facing, color).TriangleFacing(a, b, d, facing, color);
    }

    static void Windows(MeshBuilder mb, Vector2 size, int storeys, float w, float h, float spacing)
    {
        for (var s = 0; s < storeys; s++)
        {
            var y = s * Storey + 1.2f;
            var count = Math.Max(1, (int)((size.X - 1) / spacing));
            for (var k = 0; k < count; k++)
            {
                var x = -size.X / 2 + (k + 0.5f) * size.X / count;
                Band(mb, new Vector3(x - w / 2, y, size.Y / 2 + 0.1f), new Vector3(x + w / 2, y + h, size.Y / 2 + 0.1f), Vector3.UnitZ, Glass);
                Band(mb, new Vector3(x + w / 2, y, -size.Y / 2 - 0.1f), new Vector3(x - w / 2, y + h, -size.Y / 2 - 0.1f), -Vector3.UnitZ, Glass);
            }
            var side = Math.Max(1, (int)((size.Y - 1) / spacing));
            for (var k = 0; k < side; k++)
            {
                var z = -size.Y / 2 + (k + 0.5f) * size.Y / side;
                Band(mb, new Vector3(size.X / 2 + 0.1f, y, z + w / 2), new Vector3(size.X / 2 + 0.1f, y + h, z - w / 2), Vector3.UnitX, Glass);
                Band(mb, new Vector3(-size.X / 2 - 0.1f, y, z - w / 2), new Vector3(-size.X / 2 - 0.1f, y + h, z + w / 2), -Vector3.UnitX, Glass);
            }
        }
    }

    static void FrontDoor(MeshBuilder mb, Vector2 size, float w, float h, float x) =>
        Band(mb, new Vector3(x - w / 2, 0.4f, size.Y / 2 + 0.14f), new Vector3(x + w / 2, 0.4f + h, size.Y / 2 + 0.14f), Vector3.UnitZ, Door);

    /// <summary>A fence from <paramref name="a"/> to <paramref name="b"/> (world points on the ground): posts and two rails.</summary>
    public static void Fence(MeshBuilder mb, Vector3 a, Vector3 b, float height, Color color)
    {
        var length = Vector3.Distance(a, b);
        var posts = Math.Max(1, (int)MathF.Ceiling(length / 2.5f));
        for (var k = 0; k <= posts; k++)
        {
            var p = Vector3.Lerp(a, b, (float)k / posts);
            mb.Beam(p - Vector3.UnitY * 0.4f, p + Vector3.UnitY * height, 0.12f, color);
        }
        mb.Beam(a + Vector3.UnitY * height * 0.85f, b + Vector3.UnitY * height * 0.85f, 0.08f, color);
        mb.Beam(a + Vector3.UnitY * height * 0.4f, b + Vector3.UnitY * height * 0.4f, 0.08f, color);
    }
}
