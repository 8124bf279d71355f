using System.Numerics;
using Korda.Game.Content.World;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>The small moving pieces of the scenery: clouds, a mist band, birds, a light aircraft, billboards, sparks and leaves.</summary>
public static class SceneryModels
{
    public static readonly Color CloudWhite = new(0.96f, 0.97f, 1f, 0.85f);
    public static readonly Color Mist = new(0.8f, 0.84f, 0.88f, 0.1f);

    /// <summary>Flattened puffs on a shell round the middle, between 10 and 32 degrees over the horizon.</summary>
    public static Mesh Clouds(float radius, int count)
    {
        var mb = new MeshBuilder();
        var rng = new HashRandom(4711);
        for (int i = 0; i < count; i++)
        {
            float yaw = i * MathF.Tau / count + rng.Range(-0.12f, 0.12f);
            float up = rng.Range(10f, 32f) * Mathx.Deg2Rad;
            var dir = new Vector3(MathF.Sin(yaw) * MathF.Cos(up), MathF.Sin(up), MathF.Cos(yaw) * MathF.Cos(up));
            var at = dir * radius;
            for (int k = 0; k < 3; k++)
            {
                var side = Vector3.Normalize(new Vector3(dir.Z, 0f, -dir.X));
                var c = at + side * ((k - 1) * rng.Range(14f, 22f)) + Vector3.UnitY * rng.Range(-3f, 3f);
                mb.Blob(c, rng.Range(16f, 26f), rng.Range(5f, 9f), 2f, 7, CloudWhite, CloudWhite);
            }
        }
        return mb.Build("clouds");
    }

    /// <summary>A faint band of mist round the middle, at eye height, from one radius out to the next.</summary>
    public static Mesh MistBand(float inner, float outer, float height, int sides = 24)
    {
        var mb = new MeshBuilder();
        for (int i = 0; i < sides; i++)
        {
            float a = i * MathF.Tau / sides, b = (i + 1) * MathF.Tau / sides;
            var p = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
            var q = new Vector3(MathF.Sin(b), 0f, MathF.Cos(b));
            mb.TwoSided(p * inner + Vector3.UnitY * -height, q * inner + Vector3.UnitY * -height, q * outer + Vector3.UnitY * height, p * outer + Vector3.UnitY * height, Mist);
        }
        return mb.Build("mist");
    }

    /// <summary>A bird seen from below: two swept wings and a body, along +z.</summary>
    public static Mesh Bird()
    {
        var dark = new Color(0.12f, 0.12f, 0.14f);
        return new MeshBuilder()
            .TwoSided(new(0f, 0f, 0.3f), new(0.9f, 0.25f, -0.2f), new(0.9f, 0.25f, -0.35f), new(0f, 0f, -0.1f), dark)
            .TwoSided(new(0f, 0f, 0.3f), new(-0.9f, 0.25f, -0.2f), new(-0.9f, 0.25f, -0.35f), new(0f, 0f, -0.1f), dark)
            .Box(new Vector3(0f, 0f, 0f), new Vector3(0.12f, 0.1f, 0.6f), dark)
            .Build("bird");
    }

    /// <summary>A light aircraft along +z: body, wings, tail (its propeller is <see cref="Propeller"/>).</summary>
    public static Mesh LightAircraft(Color paint)
    {
        var trim = new Color(0.85f, 0.85f, 0.82f);
        return new MeshBuilder()
            .Box(new Vector3(0f, 0f, 0f), new Vector3(1.1f, 1.1f, 6.5f), paint)
            .Box(new Vector3(0f, 0.5f, 0.6f), new Vector3(10f, 0.14f, 1.5f), trim)
            .Box(new Vector3(0f, 0.2f, -2.9f), new Vector3(3.4f, 0.1f, 0.9f), trim)
            .Box(new Vector3(0f, 0.9f, -2.9f), new Vector3(0.1f, 1.4f, 0.9f), paint)
            .Box(new Vector3(0f, 0.45f, 1.4f), new Vector3(0.9f, 0.5f, 1.2f), new Color(0.3f, 0.45f, 0.6f))
            .Build("light_aircraft");
    }

    public static Mesh Propeller() => new MeshBuilder()
        .Box(Vector3.Zero, new Vector3(2.2f, 0.18f, 0.06f), new Color(0.2f, 0.2f, 0.2f))
        .Build("propeller");

    /// <summary>A billboard's frame: two legs and the board's back, facing +z.</summary>
    public static Mesh BillboardFrame()
    {
        var steel = new Color(0.35f, 0.36f, 0.38f);
        return new MeshBuilder()
            .Box(new Vector3(-2.6f, 2.5f, -0.1f), new Vector3(0.25f, 5f, 0.25f), steel)
            .Box(new Vector3(2.6f, 2.5f, -0.1f), new Vector3(0.25f, 5f, 0.25f), steel)
            .Box(new Vector3(0f, 5.8f, -0.15f), new Vector3(7f, 3.4f, 0.15f), steel)
            .Build("billboard_frame");
    }

    /// <summary>One face of a billboard: a ground colour with two bands and a disc, facing +z.</summary>
    public static Mesh BillboardFace(Color ground, Color band, Color mark)
    {
        var mb = new MeshBuilder()
            .Quad(new(-3.4f, 4.2f, 0f), new(3.4f, 4.2f, 0f), new(3.4f, 7.4f, 0f), new(-3.4f, 7.4f, 0f), ground)
            .Quad(new(-3.1f, 4.5f, 0.01f), new(0.6f, 4.5f, 0.01f), new(0.6f, 4.9f, 0.01f), new(-3.1f, 4.9f, 0.01f), band)
            .Quad(new(-3.1f, 5.2f, 0.01f), new(-0.2f, 5.2f, 0.01f), new(-0.2f, 5.5f, 0.01f), new(-3.1f, 5.5f, 0.01f), band);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8, b = (i + 1) * MathF.Tau / 8;
            var c = new Vector3(1.9f, 5.9f, 0.02f);
            mb.Triangle(c, c + new Vector3(MathF.Sin(b), MathF.Cos(b), 0f) * 1.1f, c + new Vector3(MathF.Sin(a), MathF.Cos(a), 0f) * 1.1f, mark);
        }
        return mb.Build("billboard_face");
    }

    /// <summary>A broken cable's junction box on a short post.</summary>
    public static Mesh SparkBox() => new MeshBuilder()
        .Box(new Vector3(0f, -0.8f, 0f), new Vector3(0.12f, 1.6f, 0.12f), new Color(0.3f, 0.3f, 0.32f))
        .Box(new Vector3(0f, 0.2f, 0f), new Vector3(0.6f, 0.7f, 0.35f), new Color(0.5f, 0.55f, 0.5f))
        .Build("spark_box");
}
