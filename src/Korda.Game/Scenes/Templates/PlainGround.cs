using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>"GROUND": a flat square of ground with painted stripes across it every 20 m, so speed reads on it, on a slab collider of one surface.</summary>
public static class PlainGround
{
    public const float Size = 800f, StripeEvery = 20f;

    public static GameObject Create(Color ground, Color stripe, string surface)
    {
        var root = new GameObject("GROUND");
        var slab = new GameObject("SLAB");
        slab.transform.SetParent(root.transform, false);
        slab.transform.position = new Vector3(0f, -1f, 0f);
        var box = slab.AddComponent<BoxCollider>();
        box.size = new Vector3(Size, 2f, Size);
        box.sharedMaterial = GroundMaterials.Instance[surface];

        // cell by cell, so the light and the fog are worked out close to every point of the ground
        var b = new MeshBuilder();
        float h = Size / 2f, w = 0.3f;
        for (float x = -h; x < h; x += StripeEvery)
            for (float z = -h; z < h; z += StripeEvery)
            {
                float x1 = x + StripeEvery, z1 = z + StripeEvery;
                b.Quad(new Vector3(x, 0f, z), new Vector3(x, 0f, z1), new Vector3(x1, 0f, z1), new Vector3(x1, 0f, z), ground);
                b.Quad(new Vector3(x, 0.01f, z), new Vector3(x, 0.01f, z + w), new Vector3(x1, 0.01f, z + w), new Vector3(x1, 0.01f, z), stripe);
                b.Quad(new Vector3(x, 0.01f, z), new Vector3(x, 0.01f, z1), new Vector3(x + w, 0.01f, z1), new Vector3(x + w, 0.01f, z), stripe);
            }
        ModelParts.Attach(root.transform, "SURFACE", b.Build("plain_ground"), ModelParts.Painted("plain_ground"));
        return root;
    }
}
