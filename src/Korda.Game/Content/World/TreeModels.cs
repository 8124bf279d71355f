using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>Low-poly trees: a fir of stacked cones and a leafy tree with a round crown, under twenty triangles each.</summary>
public static class TreeModels
{
    /// <summary>A fir standing at <paramref name="foot"/>, <paramref name="height"/> metres tall.</summary>
    public static void Fir(MeshBuilder mb, Vector3 foot, float height, Palette palette, ref HashRandom rng)
    {
        var trunk = palette.Bark.Shade(rng.Range(-0.1f, 0.1f));
        mb.Frustum(foot - new Vector3(0, 0.5f, 0), height * 0.04f, height * 0.025f, height * 0.3f + 0.5f, 3, trunk, null);
        var green = palette.Needles.Shade(rng.Range(-0.12f, 0.1f));
        var light = palette.NeedlesLight.Shade(rng.Range(-0.1f, 0.1f));
        for (var k = 0; k < 3; k++)
        {
            var baseY = height * (0.2f + 0.22f * k);
            var radius = height * 0.3f * (1 - 0.27f * k);
            var color = k % 2 == 0 ? green : light;
            if (palette.Snow && k > 0)
                color = color.Mix(palette.SnowCap, 0.55f + 0.15f * k);
            mb.Spire(foot + new Vector3(0, baseY, 0), radius, height * 0.42f, 5, color);
        }
    }

    /// <summary>A leafy tree (bare on the snow map) standing at <paramref name="foot"/>.</summary>
    public static void Leafy(MeshBuilder mb, Vector3 foot, float height, Palette palette, ref HashRandom rng)
    {
        var trunk = palette.Bark.Shade(rng.Range(0f, 0.25f));
        mb.Frustum(foot - new Vector3(0, 0.5f, 0), height * 0.05f, height * 0.03f, height * 0.5f + 0.5f, 3, trunk, null);
        var upper = palette.Leaves.Shade(rng.Range(-0.1f, 0.12f));
        var lower = palette.LeavesDark.Shade(rng.Range(-0.1f, 0.05f));
        if (palette.Snow)
            upper = upper.Mix(palette.SnowCap, 0.6f);
        mb.Blob(foot + new Vector3(0, height * 0.62f, 0), height * rng.Range(0.26f, 0.34f), height * 0.4f, height * 0.22f, 5, upper, lower);
    }

    /// <summary>A tree of either kind: firs on the snow map and in patches of the summer map.</summary>
    public static void Any(MeshBuilder mb, Vector3 foot, float height, bool fir, Palette palette, ref HashRandom rng)
    {
        if (fir)
            Fir(mb, foot, height, palette, ref rng);
        else
            Leafy(mb, foot, height * 0.8f, palette, ref rng);
    }
}
