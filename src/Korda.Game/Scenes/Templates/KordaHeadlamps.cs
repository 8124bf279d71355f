using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// What the lights button repaints on the player's truck, kept on its root: the headlamp glass "LIGHT1" and
/// "LIGHT2" with their lit, unlit and smashed materials, the roof lamps "UP_LIGHT2" lit and unlit, and the
/// beams "UP_LIGHT" (two pale shafts ahead of the headlamps, shown while the lights are on outside the cab).
/// </summary>
public sealed class HeadlampSet : Behaviour
{
    public MeshRenderer? LIGHT1, LIGHT2, UP_LIGHT2;
    public GameObject? UP_LIGHT;
    public Material? FARA_ON, FARA_OFF, FARA_DESTROY, UPFARA_ON, UPFARA_OFF;
}

/// <summary>Builds the player's headlamp looks on the KORDA.</summary>
public static class KordaHeadlamps
{
    static readonly Color Beam = new(1f, 0.95f, 0.75f, 0.09f);

    /// <summary>The headlamps' glass takes its looks from the lights button, no longer from the lamps' glow.</summary>
    public static HeadlampSet Add(Transform truck, VehicleLamp left, VehicleLamp right)
    {
        var set = truck.gameObject.AddComponent<HeadlampSet>();
        set.FARA_ON = new Material("FARA_ON", new Color(1f, 0.97f, 0.85f)) { unlit = true };
        set.FARA_OFF = new Material("FARA_OFF", new Color(0.78f, 0.8f, 0.82f));
        set.FARA_DESTROY = new Material("FARA_DESTROY", new Color(0.22f, 0.2f, 0.19f));
        set.UPFARA_ON = new Material("UPFARA_ON", new Color(1f, 0.9f, 0.6f)) { unlit = true };
        set.UPFARA_OFF = new Material("UPFARA_OFF", new Color(0.55f, 0.55f, 0.5f));
        set.LIGHT1 = Glass(left, "LIGHT1", set.FARA_OFF);
        set.LIGHT2 = Glass(right, "LIGHT2", set.FARA_OFF);

        var roof = ModelParts.Attach(truck, "UP_LIGHT2", KordaTruckModel.RoofLamps(), set.UPFARA_OFF);
        roof.transform.localPosition = new Vector3(0f, 3.47f, 3.45f);
        roof.GetComponent<MeshRenderer>()!.castShadows = false;
        set.UP_LIGHT2 = roof.GetComponent<MeshRenderer>();

        var beams = ModelParts.Attach(truck, "UP_LIGHT", Beams(left.transform.localPosition, right.transform.localPosition),
            new Material("UP_LIGHT", Color.white) { transparent = true, unlit = true });
        beams.GetComponent<MeshRenderer>()!.castShadows = false;
        beams.SetActive(false);
        set.UP_LIGHT = beams;
        return set;
    }

    /// <summary>The lamp's glass object, renamed and given its unlit look; the lamp stops glowing it.</summary>
    static MeshRenderer? Glass(VehicleLamp lamp, string name, Material look)
    {
        var glass = lamp.glass;
        lamp.glass = null;
        if (glass == null) return null;
        glass.gameObject.name = name;
        glass.sharedMaterial = look;
        return glass;
    }

    /// <summary>Two widening shafts of light, 9 m long and a little downwards, from the two headlamps.</summary>
    static Mesh Beams(Vector3 left, Vector3 right)
    {
        var mb = new MeshBuilder();
        foreach (var at in new[] { left, right })
        {
            var s = at + new Vector3(0f, 0f, 0.05f);
            var e = at + new Vector3(0f, -0.55f, 9f);
            Vector3 S(float x, float y) => s + new Vector3(x * 0.12f, y * 0.08f, 0f);
            Vector3 E(float x, float y) => e + new Vector3(x * 1.3f, y * 0.5f, 0f);
            mb.TwoSided(S(-1, 1), S(1, 1), E(1, 1), E(-1, 1), Beam);
            mb.TwoSided(S(1, -1), S(-1, -1), E(-1, -1), E(1, -1), Beam);
            mb.TwoSided(S(-1, -1), S(-1, 1), E(-1, 1), E(-1, -1), Beam);
            mb.TwoSided(S(1, 1), S(1, -1), E(1, -1), E(1, 1), Beam);
        }
        return mb.Build("UP_LIGHT");
    }

    /// <summary>The set on a truck, or null.</summary>
    public static HeadlampSet? Find(Transform truck) => truck.GetComponent<HeadlampSet>();
}
