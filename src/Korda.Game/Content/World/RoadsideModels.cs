using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// The roadside services' models, in the stop's own frame: x across the parking place (towards the building
/// side when <c>side</c> is 1), z along the truck's heading, y up from the parking place's ground.
/// </summary>
public static class RoadsideModels
{
    static readonly Color Concrete = new(0.62f, 0.62f, 0.6f), Red = new(0.8f, 0.12f, 0.1f), White = new(0.94f, 0.94f, 0.92f);
    static readonly Color Steel = new(0.55f, 0.57f, 0.6f), Glass = new(0.18f, 0.25f, 0.32f), Asphalt = new(0.25f, 0.25f, 0.27f);
    static readonly Color SignBlue = new(0.1f, 0.3f, 0.75f);

    /// <summary>The station's shop with its red band, glass front and sign, standing at (x, 0, 0).</summary>
    public static Mesh Building(float x, float side)
    {
        var mb = new MeshBuilder();
        var size = new Vector3(7f, 4.2f, 11f);
        mb.Block(new Vector3(x, -0.6f, 0f), size + new Vector3(0f, 0.6f, 0f), White);
        mb.Block(new Vector3(x, 3.2f, 0f), new Vector3(7.2f, 0.6f, 11.2f), Red);
        // the glass front faces the pumps
        float face = x - side * 3.52f;
        mb.Box(new Vector3(face, 1.5f, 1.5f), new Vector3(0.05f, 2.2f, 6f), Glass);
        mb.Box(new Vector3(face, 1.2f, -3.5f), new Vector3(0.05f, 2.4f, 1.4f), Glass.Shade(-0.3f));
        mb.Block(new Vector3(x, 3.8f, 0f), new Vector3(1.2f, 1.6f, 4f), Red, White);
        return mb.Build("GAS_STATION");
    }

    /// <summary>The pump island at (x, 0, 0): a kerb and two pumps.</summary>
    public static Mesh Pumps(float x)
    {
        var mb = new MeshBuilder();
        mb.Block(new Vector3(x, -0.3f, 0f), new Vector3(1.4f, 0.5f, 7f), Concrete);
        foreach (var z in new[] { -1.8f, 1.8f })
        {
            mb.Block(new Vector3(x, 0.2f, z), new Vector3(0.8f, 1.7f, 0.6f), White, Red);
            mb.Box(new Vector3(x, 1.3f, z), new Vector3(0.82f, 0.35f, 0.45f), Glass);
            mb.Box(new Vector3(x, 0.9f, z + 0.35f), new Vector3(0.2f, 0.5f, 0.12f), Steel);
        }
        return mb.Build("PUMPS");
    }

    /// <summary>The canopy over the pumps and the parking place: four posts and a flat roof with a red edge.</summary>
    public static Mesh Canopy(float from, float to, float height = 5.2f)
    {
        var mb = new MeshBuilder();
        float cx = (from + to) / 2, w = MathF.Abs(to - from);
        foreach (var px in new[] { from, to })
            foreach (var pz in new[] { -5f, 5f })
                mb.Block(new Vector3(px, -0.3f, pz), new Vector3(0.3f, height + 0.3f, 0.3f), Steel);
        mb.Block(new Vector3(cx, height, 0f), new Vector3(w + 1f, 0.45f, 12f), Red, White);
        mb.Quad(new Vector3(cx - w / 2 - 0.5f, height - 0.01f, -6f), new Vector3(cx + w / 2 + 0.5f, height - 0.01f, -6f),
            new Vector3(cx + w / 2 + 0.5f, height - 0.01f, 6f), new Vector3(cx - w / 2 - 0.5f, height - 0.01f, 6f), White.Shade(-0.1f));
        return mb.Build("CANOPY");
    }

    /// <summary>One flat ground marker: a strip lying on the ground, centred at (x, 0, z).</summary>
    public static Mesh Marker(float x, float z)
    {
        var mb = new MeshBuilder();
        const float hx = 0.35f, hz = 1.6f, y = 0.06f;
        mb.Quad(new Vector3(x - hx, y, z - hz), new Vector3(x - hx, y, z + hz), new Vector3(x + hx, y, z + hz), new Vector3(x + hx, y, z - hz), Color.white);
        return mb.Build("MARKER");
    }

    /// <summary>The rest parking's lay-by: a strip of asphalt with white edge lines along the parking place.</summary>
    public static Mesh LayBy(float halfWidth, float length)
    {
        var mb = new MeshBuilder();
        float hz = length / 2, y = 0.04f;
        mb.Quad(new Vector3(-halfWidth, y, -hz), new Vector3(-halfWidth, y, hz), new Vector3(halfWidth, y, hz), new Vector3(halfWidth, y, -hz), Asphalt);
        foreach (var ex in new[] { -halfWidth + 0.3f, halfWidth - 0.3f })
            mb.Quad(new Vector3(ex - 0.1f, y + 0.01f, -hz), new Vector3(ex - 0.1f, y + 0.01f, hz), new Vector3(ex + 0.1f, y + 0.01f, hz),
                new Vector3(ex + 0.1f, y + 0.01f, -hz), White);
        return mb.Build("LAY_BY");
    }

    /// <summary>The parking sign at (x, 0, z): a post and a blue plate with a white P, facing the oncoming truck.</summary>
    public static Mesh ParkingSign(float x, float z)
    {
        var mb = new MeshBuilder();
        mb.Block(new Vector3(x, -0.3f, z), new Vector3(0.1f, 3.1f, 0.1f), Steel);
        mb.Box(new Vector3(x, 2.4f, z - 0.08f), new Vector3(1f, 1f, 0.06f), SignBlue);
        // the letter P, on the face towards -z
        float f = z - 0.12f;
        mb.Box(new Vector3(x - 0.2f, 2.4f, f), new Vector3(0.12f, 0.7f, 0.02f), White);
        mb.Box(new Vector3(x, 2.69f, f), new Vector3(0.35f, 0.12f, 0.02f), White);
        mb.Box(new Vector3(x, 2.45f, f), new Vector3(0.35f, 0.12f, 0.02f), White);
        mb.Box(new Vector3(x + 0.15f, 2.57f, f), new Vector3(0.12f, 0.3f, 0.02f), White);
        return mb.Build("PARKING_SIGN");
    }

    /// <summary>
    /// The service station's drive-through hall over the truck's place at (0, 0, 0), open at both ends: a concrete
    /// floor, two side walls with windows, a roof on girders and the station's sign over the entrance.
    /// </summary>
    public static Mesh StationHall(float left, float right, float back, float front, float height)
    {
        var mb = new MeshBuilder();
        float len = front - back, mid = (front + back) / 2, width = right - left, cx = (left + right) / 2;
        mb.Block(new Vector3(cx, -0.4f, mid), new Vector3(width, 0.45f, len), Concrete.Shade(-0.15f), Concrete);
        foreach (var x in new[] { left, right })
        {
            mb.Block(new Vector3(x, -0.4f, mid), new Vector3(0.4f, height + 0.4f, len), White);
            float face = x - MathF.Sign(x) * 0.21f;
            for (float z = back + 3f; z < front - 2f; z += 4.5f)
                mb.Box(new Vector3(face, height * 0.62f, z), new Vector3(0.04f, 1.2f, 2.6f), Glass);
            mb.Box(new Vector3(face, 1.1f, mid), new Vector3(0.05f, 0.5f, len - 0.6f), Red);
        }
        for (float z = back; z <= front + 0.01f; z += len / 4f)
            mb.Box(new Vector3(cx, height - 0.25f, z), new Vector3(width, 0.5f, 0.4f), Steel);
        mb.Block(new Vector3(cx, height, mid), new Vector3(width + 0.8f, 0.35f, len + 0.6f), White.Shade(-0.1f), Steel);
        mb.Box(new Vector3(0f, height - 0.9f, back + 0.1f), new Vector3(6f, 1.1f, 0.15f), SignBlue);
        mb.Box(new Vector3(0f, height - 0.9f, back), new Vector3(4.6f, 0.5f, 0.05f), White);
        return mb.Build("STATION_HALL");
    }
}
