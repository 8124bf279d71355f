/*
 * Builds one aircraft mesh out of simple shapes collected in a single MeshBuilder, with y up and z
 * along the fuselage. Build adds the fuselage, fin and engines itself and calls Wing twice, for
 * the main wings and the tailplane. Nothing is cached, so each call makes a new mesh.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>A passenger airliner seen from the ground: fuselage, swept wings, tail and engines, nose towards +z.</summary>
public static class AirlinerModel
{
    public static readonly Color Body = new(0.92f, 0.93f, 0.95f);
    public static readonly Color Stripe = new(0.15f, 0.30f, 0.65f);
    public static readonly Color Metal = new(0.62f, 0.64f, 0.68f);

    public static Mesh Build()
    {
        var mb = new MeshBuilder();
        mb.Cylinder(Vector3.Zero, 1.9f, 34f, 2, 8, Body, Metal);
        // The fuselage is 34 long about the origin and ends at z = 17; this nose section, 3 long
        // and centred at 18.5, carries on from there to 20.
        mb.Cylinder(new Vector3(0, 0, 18.5f), 1.3f, 3f, 2, 8, Body, Stripe);
        mb.Box(new Vector3(0, 0.3f, 0), new Vector3(3.9f, 0.5f, 30f), Stripe);
        // wings and tailplane: thin slabs swept back
        Wing(mb, new Vector3(0, -0.6f, 2f), 17f, 6f, 5f);
        Wing(mb, new Vector3(0, 0.8f, -15f), 6.5f, 3f, 2.5f);
        // fin
        mb.Quad(new Vector3(0, 1.5f, -12f), new Vector3(0, 1.5f, -17f), new Vector3(0, 8f, -18.5f), new Vector3(0, 8f, -15.5f), Stripe);
        // The same corners in reverse order, so that the fin, which has no thickness, shows from
        // both sides.
        mb.Quad(new Vector3(0, 8f, -15.5f), new Vector3(0, 8f, -18.5f), new Vector3(0, 1.5f, -17f), new Vector3(0, 1.5f, -12f), Stripe);
        foreach (var x in new[] { -6.5f, 6.5f })
            mb.Cylinder(new Vector3(x, -1.6f, 4.5f), 0.9f, 3.6f, 2, 8, Metal, new Color(0.1f, 0.1f, 0.1f));
        return mb.Build("AIRLINER");
    }

    static void Wing(MeshBuilder mb, Vector3 root, float span, float chord, float sweep)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var a = root + new Vector3(0, 0, chord / 2);
            var b = root + new Vector3(0, 0, -chord / 2);
            var c = root + new Vector3(side * span, 0.6f, -chord / 2 - sweep);
            // The tip keeps 40% of the root chord: the main wing's root runs from z = 5 to -1, its
            // tip from -3.6 to -6.
            var d = root + new Vector3(side * span, 0.6f, -chord / 2 - sweep + chord * 0.4f);
            mb.TriangleFacing(a, b, c, Vector3.UnitY, Body).TriangleFacing(a, c, d, Vector3.UnitY, Body);
            mb.TriangleFacing(a, b, c, -Vector3.UnitY, Metal).TriangleFacing(a, c, d, -Vector3.UnitY, Metal);
        }
    }
}
