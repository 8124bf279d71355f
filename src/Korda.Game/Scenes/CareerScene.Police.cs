using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.PoliceUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.UI;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The hidden patrol, block-post and hitch-hiker templates.</summary>
    public const string POLICE_TEMPLATES = "POLICE_TEMPLATES";
    /// <summary>The spawn volumes of the summer map's police and hitch-hiker points.</summary>
    public const string DPS_POINTS = "DPS_POINTS";
    /// <summary>The police check controller.</summary>
    public const string DPS_CONTROL = "DPS_CONTROL";

    /// <summary>
    /// The traffic police: their panels under "Canvas/EVENTS", the check controller "DPS_CONTROL" with the block posts
    /// of the summer map's sectors, the templates, the spawn volumes at the layout's police and hitch-hiker points, and
    /// the sector record on the truck's trigger; the speed camera's flash under the main camera.
    /// </summary>
    static partial void BuildPolice(CareerSceneContext ctx)
    {
        var events = ctx.Get("EVENTS");
        if (events == null) return;
        var ui = PoliceUi.PoliceUi.Build(events.transform);
        var layout = MapLayout.Load(MapLayout.SummerMap);
        var world = WorldData.For(layout);

        var templates = ctx.Keep(new GameObject(POLICE_TEMPLATES));
        templates.SetActive(false);
        var patrol = PolicePatrol.Create();
        var blockPost = PolicePatrol.Create(blockPost: true);
        var hikers = Hitchhiker.CreateAll();
        foreach (var t in new[] { patrol, blockPost }.Concat(hikers))
        {
            t.transform.SetParent(templates.transform, false);
            t.SetActive(true);
        }

        var control = ctx.Keep(new GameObject(DPS_CONTROL));
        var c = control.AddComponent<DPS_SERVICE_>();
        c.DPS_PREFAB_BLOCKPOST = blockPost;
        c.BlockPosts = BlockPosts(layout, world);
        c.GOOD_LUCK_UI = ui.Farewell;
        c.DPS_SEARCH_UI = ui.Search;
        c.DPS_SEARCH_POLOSA = ui.SearchFill;
        c.TARGET_OBJ = ui.Target;
        c.FINISH_OBJ = ui.Finish;
        c.RESPECT_TEXT = ui.Respect;
        (c.QUIT_BUTTON, c.CANCEL_BUTTON, c.ACCEPT_BUTTON, c.BRIBE_BUTTON) = (ui.Quit.gameObject, ui.Cancel.gameObject, ui.Accept.gameObject, ui.Bribe.gameObject);
        c.BRIBE_UI = ui.BribeWindow.gameObject;
        c.WELCOME_TEXT = ui.Welcome;
        c.TARGET_TEXT = ui.TargetText;
        c.CHECK_PERCENT = ui.CheckState;
        c.CHECK_POLOSA = ui.CheckBar;
        c.ENGINE_RUN = ctx.Get("ENGINE_RUN");
        c.DPS_UI = ui.Dialog;
        c.UI_CANVAS = ctx.Get("UI_CANVAS");
        c.BRAKE_BUTTON = ctx.Get("BRAKE")?.GetComponent<Image>();
        c.UI_STOP_ENGINE = ui.StopPrompt.gameObject;
        c.player = ctx.Get(KordaTruck.NAME);
        c.DialogAlone = PoliceUi.PoliceUi.WindowAt;
        c.DialogBesideBribe = PoliceUi.PoliceUi.WindowAt + new Vector2(-230f, 0f);

        ui.StopPrompt.Bind(c, nameof(DPS_SERVICE_.STOP_ENGINE));
        ui.Accept.Bind(c, nameof(DPS_SERVICE_.CHECK_));
        ui.Cancel.Bind(c, nameof(DPS_SERVICE_.OTMENA));
        ui.Quit.Bind(c, nameof(DPS_SERVICE_.OTMENA2));
        ui.Bribe.Bind(c, nameof(DPS_SERVICE_.BRIBE_UI_SHOW));
        ui.Less.Bind(ui.BribeWindow, nameof(BRIBE_UI_.LEFT_));
        ui.More.Bind(ui.BribeWindow, nameof(BRIBE_UI_.RIGHT_));
        ui.Offer.Bind(ui.BribeWindow, nameof(BRIBE_UI_.BRIBE_ACCEPT)).Bind(c, nameof(DPS_SERVICE_.CHECK_BRIBE));
        ui.InViewClose.Bind(ui.InView, nameof(SHTRAF.CLOSE));
        ui.RadarClose.Bind(ui.Radar, nameof(SHTRAF.CLOSE));
        ui.SheetClose.Bind(ui.Sheet, nameof(DPS_FALIED.CLOSE_));
        ui.Sheet.ENGINE_RUN = ctx.Get("ENGINE_RUN");
        ui.Sheet.UI_CANVAS = ctx.Get("UI_CANVAS");
        ui.Sheet.BRAKE_BUTTON = c.BRAKE_BUTTON;

        ctx.Keep(SpawnVolumes(layout, patrol, hikers));
        if (ctx.Get(MAIN_CAMERA) is { } cam) FlashScreen(cam.transform);
    }

    /// <summary>"RADAR_EFFECT" under the main camera: the speed camera's white flash over the whole screen, hidden until a camera fires.</summary>
    public static GameObject FlashScreen(Transform camera)
    {
        var canvas = UiFactory.Canvas(RADAR_.EffectName, FaderSortingOrder - 1);
        canvas.transform.SetParent(camera, false);
        var cover = UiFactory.Panel("FLASH", canvas.transform, Color.white);
        cover.raycastTarget = false;
        canvas.gameObject.AddComponent<RadarFlash>().cover = cover;
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }

    /// <summary>The block posts of each sector from the layout: a given pose where the layout has one, else on the ground facing the zone's way.</summary>
    static Dictionary<int, (Vector3, Vector3)[]> BlockPosts(MapLayout layout, WorldData world) =>
        layout.ZonesOf(ZoneKind.block_post)
            .Where(z => z.Sector is not null)
            .GroupBy(z => z.Sector!.Value)
            .ToDictionary(g => g.Key, g => g.Select(z => layout.PoseOf(z, "post") is { } pose
                ? (pose.World, new Vector3(pose.Rot[0], pose.Rot[1], pose.Rot[2]))
                : (new Vector3(z.X, world.SurfaceHeight(z.X, z.Z), z.Z), new Vector3(0f, z.Yaw, 0f))).ToArray());

    /// <summary>"DPS_POINTS": a trigger sphere per police point (placing the patrol at its "patrol" pose) and per hitch-hiker point ("spot").</summary>
    static GameObject SpawnVolumes(MapLayout layout, GameObject patrol, GameObject[] hikers)
    {
        var root = new GameObject(DPS_POINTS);
        foreach (var (kind, role) in new[] { (ZoneKind.police_point, "patrol"), (ZoneKind.hitchhiker_point, "spot") })
        {
            foreach (var zone in layout.ZonesOf(kind))
            {
                if (layout.PoseOf(zone, role) is not { } pose) continue;
                var go = new GameObject(zone.Id) { layer = WorldObjects.VolumeLayer };
                go.transform.SetParent(root.transform, false);
                go.transform.position = new Vector3(zone.X, pose.World.Y, zone.Z);
                var sphere = go.AddComponent<SphereCollider>();
                sphere.isTrigger = true;
                sphere.radius = zone.Reach;
                var point = go.AddComponent<DPS_PREFAB>();
                point.IS_DPS = kind == ZoneKind.police_point;
                point.POSITION = pose.World;
                point.ROTATION = new Vector3(pose.Rot[0], pose.Rot[1], pose.Rot[2]);
                point.PREFAB = patrol;
                point.PASSENGER_PREFAB = [.. hikers];
                var axis = zone.Variant ?? "";
                point.x_check = axis.EndsWith('x');
                point.z_check = axis.EndsWith('z');
                point.x_check_Rev = axis == "-x";
                point.z_check_Rev = axis == "-z";
            }
        }
        return root;
    }
}
