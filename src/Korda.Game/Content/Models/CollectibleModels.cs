using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>The collectibles by the road, big and bright enough to read from the cab: a history book standing open and a puzzle part.</summary>
public static class CollectibleModels
{
    static Mesh? book, part;

    /// <summary>A book 1.6 m wide standing half open over the road, red covers and white pages, on a slim stand.</summary>
    public static Mesh Book => book ??= Build("BOOK_MODEL", b =>
    {
        var cover = new Color(0.75f, 0.12f, 0.1f);
        var pages = new Color(0.97f, 0.95f, 0.88f);
        var gold = new Color(1f, 0.8f, 0.2f);
        b.Box(new Vector3(0f, 0.55f, 0f), new Vector3(0.08f, 1.1f, 0.08f), gold);
        b.Placement = Matrix4x4.CreateRotationY(0.35f) * Matrix4x4.CreateTranslation(-0.42f, 1.6f, 0f);
        b.Box(Vector3.Zero, new Vector3(0.84f, 1.1f, 0.06f), cover);
        b.Box(new Vector3(0.02f, 0f, 0.05f), new Vector3(0.76f, 1.0f, 0.06f), pages);
        b.Placement = Matrix4x4.CreateRotationY(-0.35f) * Matrix4x4.CreateTranslation(0.42f, 1.6f, 0f);
        b.Box(Vector3.Zero, new Vector3(0.84f, 1.1f, 0.06f), cover);
        b.Box(new Vector3(-0.02f, 0f, 0.05f), new Vector3(0.76f, 1.0f, 0.06f), pages);
        b.Placement = Matrix4x4.Identity;
        b.Box(new Vector3(0f, 1.6f, -0.1f), new Vector3(0.1f, 1.12f, 0.1f), gold);
    });

    /// <summary>A puzzle part 130 cm across standing over the road, yellow with its knobs, on a slim stand.</summary>
    public static Mesh Part => part ??= Build("PUZZLE_PART_MODEL", b =>
    {
        var yellow = new Color(1f, 0.82f, 0.1f);
        var edge = new Color(0.9f, 0.45f, 0.05f);
        b.Box(new Vector3(0f, 0.5f, 0f), new Vector3(0.08f, 1f, 0.08f), edge);
        b.Box(new Vector3(0f, 1.6f, 0f), new Vector3(1.1f, 1.1f, 0.16f), yellow);
        b.Cylinder(new Vector3(0.72f, 1.6f, 0f), 0.22f, 0.16f, 2, 10, yellow, edge);
        b.Cylinder(new Vector3(0f, 2.32f, 0f), 0.22f, 0.16f, 2, 10, yellow, edge);
        b.Box(new Vector3(0f, 1.6f, 0.1f), new Vector3(0.9f, 0.9f, 0.04f), edge);
    });

    static Mesh Build(string name, Action<MeshBuilder> draw)
    {
        var b = new MeshBuilder();
        draw(b);
        return b.Build(name);
    }
}
