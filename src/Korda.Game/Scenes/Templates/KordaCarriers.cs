using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content.Models;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The KORDA's load carriers: the bare frame "NO_KUZOV", the short body "SHORT_KUZOV", and three trailers on
/// their own wheels ("LONG_KUZOV", "TANKER", "TRAL") that sit hidden behind the truck at their hitch pose until a
/// job couples one; the truck's rear lamps "LIGHTS_KORDA", which a trailer hides. Each carrier has its load's
/// place "GRUZ_PLACE" on its deck.
/// </summary>
public static class KordaCarriers
{
    public const string NoBody = "NO_KUZOV", ShortBody = "SHORT_KUZOV", LongTrailer = "LONG_KUZOV", Tanker = "TANKER", LowBed = "TRAL";
    public const string Lights = "LIGHTS_KORDA", GoodsPlace = "GRUZ_PLACE", TankShell = "TANK_SHELL";

    /// <summary>The fifth wheel over the rear axles, where a trailer's kingpin turns.</summary>
    public static readonly Vector3 FifthWheel = new(0f, TrailerModels.Kingpin.Y, -2.25f);

    /// <summary>Every trailer's hitch pose local to the truck: its kingpin in the fifth wheel, straight behind.</summary>
    public static readonly Vector3 HitchPosition = FifthWheel - TrailerModels.Kingpin;
    public static readonly Quaternion HitchRotation = Quaternion.Identity;

    public const float TrailerMass = 3000f;

    static readonly VehicleAssembly.WheelSpec TrailerWheel = new(KordaTruck.WheelRadius, 0.6f, 0.3f, 60000f, 5000f, 80f);

    /// <summary>Gives the player's truck its carriers and the component that shows them; the truck's own wheels stay its controller's.</summary>
    public static KUZOV_SELECT Add(GameObject truck, Transform model, Color paint, Material painted)
    {
        var t = truck.transform;
        var select = truck.AddComponent<KUZOV_SELECT>();
        select.KORDA_MAIN = truck.GetComponent<Rigidbody>();

        var frame = ModelParts.Attach(model, NoBody, KordaTruckModel.BareFrame(), painted);
        select.NO_KUZOV = frame;
        var body = ModelParts.Attach(model, ShortBody, KordaTruckModel.FlatBody(paint), painted);
        Place(body.transform, new Vector3(0f, 1.6f, -1.25f));
        select.SHORT_KUZOV = body;

        var lights = new GameObject(Lights);
        lights.transform.SetParent(t, false);
        foreach (var name in new[] { "Brake Light L", "Brake Light R", "Reverse Light", "Indicator Light (3)", "Indicator Light (4)" })
            t.Find(name)?.SetParent(lights.transform, true);
        select.LIGHTS_KORDA = lights;

        select.LONG_KUZOV = Trailer(t, LongTrailer, TrailerModels.Long(), painted, TrailerModels.DeckHeight);
        Stakes(select.LONG_KUZOV);
        var tanker = Trailer(t, Tanker, TrailerModels.TankFrame(), painted, TrailerModels.DeckHeight);
        ModelParts.Attach(tanker.transform, TankShell, TrailerModels.TankShell(), new Material("tanker_plain", TrailerModels.TankerPlain));
        select.TANKER = tanker;
        select.TRAL = Trailer(t, LowBed, TrailerModels.LowBed(), painted, TrailerModels.LowDeckHeight);
        return select;
    }

    /// <summary>
    /// The two trailers a parking course couples, "LONG_KUZOV" and "TANKER", hidden under <paramref name="holder"/>
    /// (a child of the truck) until the hitch places and shows one.
    /// </summary>
    public static (GameObject longTrailer, GameObject tanker) CouplingTrailers(Transform holder, Material painted)
    {
        var longTrailer = Trailer(holder, LongTrailer, TrailerModels.Long(), painted, TrailerModels.DeckHeight);
        Stakes(longTrailer);
        var tanker = Trailer(holder, Tanker, TrailerModels.TankFrame(), painted, TrailerModels.DeckHeight);
        ModelParts.Attach(tanker.transform, TankShell, TrailerModels.TankShell(), new Material("tanker_plain", TrailerModels.TankerPlain));
        return (longTrailer, tanker);
    }

    /// <summary>
    /// The load bed's walls over the chassis (whose top is the bed's floor): both sides, the tailboard and the
    /// headboard, the same outline as the short body.
    /// </summary>
    public static void BedWalls(GameObject body)
    {
        VehicleAssembly.Box(body, new Vector3(-1.165f, 1.95f, -1.25f), new Vector3(0.12f, 0.7f, 5.0f));
        VehicleAssembly.Box(body, new Vector3(1.165f, 1.95f, -1.25f), new Vector3(0.12f, 0.7f, 5.0f));
        VehicleAssembly.Box(body, new Vector3(0f, 1.95f, -3.69f), new Vector3(2.45f, 0.7f, 0.12f));
        VehicleAssembly.Box(body, new Vector3(0f, 2.2f, 1.2f), new Vector3(2.45f, 1.2f, 0.12f));
    }

    /// <summary>The long trailer's side stakes as two rails a metre high along its deck, which hold its load on.</summary>
    static void Stakes(GameObject trailer)
    {
        foreach (float x in new[] { -1.2f, 1.2f })
            VehicleAssembly.Box(trailer, new Vector3(x, TrailerModels.DeckHeight + 0.5f, -0.4f), new Vector3(0.1f, 1.0f, TrailerModels.Length - 1f));
    }

    static void Place(Transform goodsOn, Vector3 at)
    {
        var place = new GameObject(GoodsPlace);
        place.transform.SetParent(goodsOn, false);
        place.transform.localPosition = at;
    }

    static GameObject Trailer(Transform truck, string name, Mesh mesh, Material painted, float deck)
    {
        var go = new GameObject(name);
        go.transform.SetParent(truck, false);
        { go.transform.localPosition = HitchPosition; go.transform.localRotation = HitchRotation; }
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = TrailerMass;
        rb.angularDrag = 0.5f;
        rb.centerOfMass = new Vector3(0f, 1.2f, -0.5f);
        var joint = go.AddComponent<HitchJoint>();
        joint.anchor = TrailerModels.Kingpin;
        VehicleAssembly.Box(go, new Vector3(0f, deck - 0.3f, -0.4f), new Vector3(2.5f, 0.5f, TrailerModels.Length - 1f));
        ModelParts.Attach(go.transform, "MODEL", mesh, painted);
        var wheel = WheelModel.Build(KordaTruck.WheelRadius, 0.6f, new Color(0.3f, 0.3f, 0.32f));
        int i = 0;
        foreach (float z in TrailerModels.Axles)
            foreach (float x in new[] { -0.95f, 0.95f })
                VehicleAssembly.Wheel(go.transform, $"WHEEL_{i++}", new Vector3(x, KordaTruck.WheelRadius, z), x < 0 ? WheelPosition.RearLeft : WheelPosition.RearRight,
                    false, TrailerWheel, wheel, painted);
        var red = new Color(0.5f, 0.05f, 0.05f);
        VehicleAssembly.Lamp(go.transform, "Brake Light L", new Vector3(-1.05f, deck - 0.4f, -TrailerModels.Length * 0.5f), LampType.BrakeLight, red, new Color(1f, 0.1f, 0.05f), false);
        VehicleAssembly.Lamp(go.transform, "Brake Light R", new Vector3(1.05f, deck - 0.4f, -TrailerModels.Length * 0.5f), LampType.BrakeLight, red, new Color(1f, 0.1f, 0.05f), false);
        Place(go.transform, new Vector3(0f, deck, -0.6f));
        go.SetActive(false);
        return go;
    }
}
