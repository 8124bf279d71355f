/*
 * Builds a running truck scene for tests of the fuel and rest stops and gives them the zones, the
 * windows and a few readers. The constructor hands Build to TruckScene, which calls it back to add
 * the windows and zones; the money, fuel and language statics are set next, and three frames let
 * the trigger and the prompt react. Tests then act through Fuel, Rest, FuelSide and RestSide and
 * step time with Frames. Dispose hands over to TruckScene, which owns the scene.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Services;

/// <summary>
/// The truck on flat ground with its controls and windows, the roadside services' windows under
/// "Canvas/EVENTS", and service zones built as the map builds them: a fuel station round the truck and a second
/// one 200 m ahead, a rest parking 100 m ahead (or the parking round the truck). Frames are 0.02 s.
/// </summary>
public sealed class ServiceScene : IDisposable
{
    public TruckScene S { get; }
    public BENZIN_SERVICE Fuel { get; private set; } = null!;
    public BENZIN_SERVICE OtherFuel { get; private set; } = null!;
    public SLEEP_SERVICE Rest { get; private set; } = null!;

    public ServiceScene(bool restHere = false, Action? store = null)
    {
        S = new TruckScene(store: store, extra: ctx => Build(ctx, restHere));
        GAME.PLAYER_MONEY = 100000;
        GAME.BENZIN_ALL = 175;
        GAME.BENZIN_CURRENT = 50;
        GAME.LANGUAGE = "ENGLISH";
        S.Frames(3);
    }

    /// <summary>
    /// Set by Build before the first Zone call, which hands it to the zone as its player.
    /// </summary>
    GameObject? truck;

    void Build(CareerSceneContext ctx, bool restHere)
    {
        var canvas = UiFactory.Canvas("Canvas");
        ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
        RoadsideWindowsUi.Build(ctx);
        truck = ctx.Require(Korda.Game.Scenes.Templates.KordaTruck.NAME);
        // restHere swaps two zones: the rest parking goes to the origin and this station to z =
        // 100. With radii of 9 and 10 m and centres 100 m apart, the truck stands in one zone at a
        // time.
        Fuel = Zone<BENZIN_SERVICE>("FUEL_A", restHere ? new Vector3(0f, 0f, 100f) : Vector3.Zero, 9f);
        OtherFuel = Zone<BENZIN_SERVICE>("FUEL_B", new Vector3(0f, 0f, 200f), 9f);
        Rest = Zone<SLEEP_SERVICE>("REST", restHere ? Vector3.Zero : new Vector3(0f, 0f, 100f), 10f);
        Fuel.GAS_STATION_MAT = new Material("A", Fuel.GAS_STATION_TEX);
        OtherFuel.GAS_STATION_MAT = new Material("B", OtherFuel.GAS_STATION_TEX);
    }

    T Zone<T>(string name, Vector3 at, float radius) where T : ServiceStop, new()
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var c = go.AddComponent<SphereCollider>();
        c.isTrigger = true;
        c.radius = radius;
        var zone = go.AddComponent<T>();
        zone.player = truck;
        Markers(zone);
        return zone;
    }

    /// <summary>The zone's four markers, neutral.</summary>
    public static void Markers(ServiceStop zone)
    {
        MeshRenderer Marker(string n)
        {
            var m = new GameObject(n);
            m.transform.SetParent(zone.transform, false);
            var r = m.AddComponent<MeshRenderer>();
            // A material per marker, so a colour set on one does not show on the others.
            r.sharedMaterial = new Material(n, ServiceMembers.Neutral);
            return r;
        }
        (zone.SPR1, zone.SPR2, zone.SPR, zone.SPR3) = (Marker("SPR1"), Marker("SPR2"), Marker("SPR"), Marker("SPR3"));
    }

    public ServiceWindow FuelSide => ServiceWindow.Of(ServiceMembers.Fuel)!;
    public ServiceWindow RestSide => ServiceWindow.Of(ServiceMembers.Rest)!;

    /// <summary>
    /// Null counts as hidden, and so does an object whose own flag is on under a parent that is
    /// off.
    /// </summary>
    public static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    public static string TextOf(ServiceWindow w, string part) => w.Part<Text>(part)!.text;

    public void Frames(int n, Action? before = null) => S.Frames(n, before);

    public void Dispose() => S.Dispose();
}
