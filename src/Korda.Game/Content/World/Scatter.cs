using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>Places a number of like things at free spots of a disc: each one sited, drawn, made solid and given its ground.</summary>
public sealed class Scatter
{
    public required Vector2 Centre { get; init; }
    public required float Radius { get; init; }
    public required Vector2 Size { get; init; }
    public float RoadMargin { get; init; } = 4f;
    public float MaxStep { get; init; } = SceneryCollector.MaxStep;
    /// <summary>The solid height of each thing; 0 for things without a box.</summary>
    public float BoxHeight { get; init; }
    /// <summary>The heading of a thing at a spot; null turns it to face the nearest road (or at random when none is near).</summary>
    public Func<Vector2, float?>? Heading { get; init; }
    /// <summary>Spots this says no to are passed over.</summary>
    public Func<Vector2, bool>? Accept { get; init; }

    /// <summary>Tries up to <paramref name="tries"/> spots and places at most <paramref name="count"/> things; returns how many.</summary>
    public int Place(SceneryCollector sc, ref HashRandom rng, int count, int tries, Action<MeshBuilder, int> draw)
    {
        var placed = 0;
        for (var k = 0; k < tries && placed < count; k++)
        {
            var at = SitePicker.InDisc(ref rng, Centre, Radius);
            var spin = rng.Range(0, 360);
            if (Accept is { } accept && !accept(at))
                continue;
            var yaw = Heading is { } heading ? heading(at) ?? spin : SitePicker.FacingRoad(sc.World, at, 60f, out _) ?? spin;
            if (!sc.TrySite(at.X, at.Y, yaw, Size, RoadMargin, out var foot, MaxStep))
                continue;
            sc.Take(foot, Size);
            draw(sc.At(foot, yaw), placed);
            if (BoxHeight > 0)
                sc.Box(foot, yaw, new Vector3(Size.X, BoxHeight, Size.Y));
            placed++;
        }
        return placed;
    }
}
