using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Tests.Truck;

/// <summary>Ground for driving tests: flat asphalt, a 10 % ramp, a kerb.</summary>
public static class TestGround
{
    /// <summary>A flat static slab with its top at y = 0.</summary>
    public static GameObject Flat(float size = 2000f)
    {
        var go = new GameObject("ASPHALT");
        go.transform.position = new Vector3(0f, -1f, 0f);
        var c = go.AddComponent<BoxCollider>();
        c.size = new Vector3(size, 2f, size);
        c.sharedMaterial = Korda.Platform.Vehicle.GroundMaterials.Instance["Asphalt"];
        return go;
    }

    /// <summary>The slope of a grade as an angle, degrees (10 % rises 10 m in 100 m).</summary>
    public static float GradeDegrees(float percent) => MathF.Atan(percent / 100f) * Mathx.Rad2Deg;

    /// <summary>A ramp rising along +z from z = 0 at the given grade; its surface passes through the origin.</summary>
    public static GameObject Ramp(float percent, float length = 400f)
    {
        var go = new GameObject("RAMP");
        float a = GradeDegrees(percent);
        var rot = Rotation.Euler(-a, 0f, 0f);
        go.transform.rotation = rot;
        // a slab 2 m thick whose top face runs through the origin
        go.transform.position = Vector3.Transform(new Vector3(0f, -1f, length * 0.5f - 20f), rot);
        go.AddComponent<BoxCollider>().size = new Vector3(40f, 2f, length);
        return go;
    }

    /// <summary>The height of the ramp's surface above a point at distance z along it.</summary>
    public static float RampHeight(float percent, float z) => z * percent / 100f;

    /// <summary>A kerb along z at x, its top the given height above the ground.</summary>
    public static GameObject Kerb(float x, float height, float length = 60f)
    {
        var go = new GameObject("KERB");
        go.transform.position = new Vector3(x, height * 0.5f, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(0.5f, height, length);
        return go;
    }
}
