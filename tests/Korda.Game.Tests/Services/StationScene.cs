using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Services;

/// <summary>
/// The truck with its controls at a station's truck pose, a level pad under each of the four station poses, the
/// main camera with its chase camera and blur, the station's window side under "Canvas/EVENTS" and the station's
/// zone round the truck (summer station <c>number</c> 1 to 3, or 0 for the snow-map station). Frames are 0.02 s.
/// </summary>
public sealed class StationScene : IDisposable
{
    public TruckScene S { get; }
    public CTO_SERVICE Zone { get; private set; } = null!;
    public GameObject Camera { get; private set; } = null!;

    public StationScene(int number = 1, Action? store = null)
    {
        var pose = StationPoses.Rows[number == 0 ? 3 : number - 1];
        S = new TruckScene(store: store, at: pose.Truck, rotation: Rotation.Euler(pose.TruckAngles), extra: ctx => Build(ctx, number, pose.Truck));
        GAME.PLAYER_MONEY = 20000;
        GAME.LANGUAGE = "ENGLISH";
        S.Frames(3);
    }

    void Build(CareerSceneContext ctx, int number, Vector3 at)
    {
        foreach (var row in StationPoses.Rows)
        {
            var pad = new GameObject("STATION_PAD");
            pad.transform.position = row.Truck - new Vector3(0f, 1.55f, 0f);
            pad.AddComponent<BoxCollider>().size = new Vector3(200f, 2f, 200f);
        }
        var canvas = UiFactory.Canvas("Canvas");
        ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
        ctx.Keep(UiFactory.Canvas("UI_CANVAS2", 3).gameObject);
        Camera = ctx.Keep(new GameObject("Main Camera") { tag = "MainCamera" });
        Camera.AddComponent<Camera>();
        Camera.AddComponent<ChaseCamera>();
        Camera.AddComponent<BlurEffect>();
        StationWindowUi.Build(ctx);
        var truck = ctx.Require(Korda.Game.Scenes.Templates.KordaTruck.NAME);
        var go = new GameObject("CTO_ZONE");
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(8f, 6f, 14f);
        Zone = go.AddComponent<CTO_SERVICE>();
        (Zone.CTO_1, Zone.CTO_2, Zone.CTO_3) = (number == 1, number == 2, number == 3);
        Zone.player = truck;
        ServiceScene.Markers(Zone);
    }

    public ServiceWindow Side => ServiceWindow.Of(ServiceMembers.Station)!;
    public REPAIR_CTO Repair => Zone.CTO_REPAIR_UI!.GetComponent<REPAIR_CTO>()!;

    public static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    public string Text(string part) => Side.Part<Text>(part)!.text;

    /// <summary>Stops at the station, opens the repair page and lets its opening run.</summary>
    public REPAIR_CTO OpenRepair()
    {
        Side.STOP_ENGINE();
        Side.REPAIR_PAGE();
        Frames(1);
        return Repair;
    }

    /// <summary>Runs frames until the next frame whose counter is divisible by <paramref name="n"/> has run.</summary>
    public void PastFrameDivisibleBy(int n)
    {
        do Frames(1); while ((Time.frameCount - 1) % n != 0);
    }

    public void Frames(int n, Action? before = null) => S.Frames(n, before);

    public void Dispose() => S.Dispose();
}
