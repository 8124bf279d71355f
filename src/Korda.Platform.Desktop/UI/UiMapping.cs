using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Platform.Desktop.UI;

/// <summary>
/// From a drawn element's own space to window pixels: a flat matrix for a screen canvas; for a world canvas or
/// a world text a matrix onto a plane in the world, then the main camera's projection.
/// </summary>
internal readonly struct UiMapping
{
    readonly Matrix3x2 flat;
    readonly bool world;
    readonly Vector3 origin, xAxis, yAxis;
    readonly Camera? camera;

    UiMapping(Matrix3x2 flat, bool world, Vector3 origin, Vector3 xAxis, Vector3 yAxis, Camera? camera)
    {
        this.flat = flat;
        this.world = world;
        this.origin = origin;
        this.xAxis = xAxis;
        this.yAxis = yAxis;
        this.camera = camera;
    }

    public static UiMapping Screen(Matrix3x2 localToCanvas, float scale) =>
        new(localToCanvas * Matrix3x2.CreateScale(scale), false, default, default, default, null);

    /// <summary>Local space through a flat matrix onto the plane point origin + x * xAxis + y * yAxis.</summary>
    public static UiMapping World(Matrix3x2 localToPlane, Vector3 origin, Vector3 xAxis, Vector3 yAxis, Camera camera) =>
        new(localToPlane, true, origin, xAxis, yAxis, camera);

    public bool isWorld => world;

    /// <summary>Window pixels per local unit near a point (for choosing a font atlas).</summary>
    public float PixelScale(Vector2 at)
    {
        if (!Map(at, out var a) || !Map(at + new Vector2(0, 1), out var b)) return 1f;
        return Vector2.Distance(a, b);
    }

    public bool Map(Vector2 local, out Vector2 screen)
    {
        var p = Vector2.Transform(local, flat);
        if (!world)
        {
            screen = p;
            return true;
        }
        var w = origin + xAxis * p.X + yAxis * p.Y;
        var s = camera!.WorldToScreenPoint(w);
        screen = new Vector2(s.X, s.Y);
        return s.Z > camera.nearClipPlane;
    }
}
