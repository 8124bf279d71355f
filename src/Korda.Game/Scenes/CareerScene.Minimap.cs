using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The layer of the minimap's route overlays: drawn by the minimap and the global map, never by the driving camera.</summary>
    public const int MinimapLayer = 11;
    /// <summary>The minimap's picture in pixels, and the ground it shows across, metres.</summary>
    const int MinimapPixels = 256;
    const float MinimapSpan = 260f;
    /// <summary>The minimap camera's height over the truck: low, so the world's fog (which follows the driving view) stays off its ground.</summary>
    const float MinimapHeight = 55f;

    /// <summary>
    /// The minimap at the left of the driving screen: its camera "MINIMAP_CAMERA" over the truck drawing into a
    /// picture, the picture "MINIMAP_2D" in its frame "HIDE" with the truck's arrow "MINIMAP_PLAYER" in the middle,
    /// and the 66 route overlays under "WAYPOINTS_", on "MINIMAP" with <see cref="MINIMAP_MANAGMENT"/>. The job's
    /// route arrow "STRELKA_" tells it when a job's route is to be shown.
    /// </summary>
    static void BuildMinimap(CareerSceneContext ctx)
    {
        if (Layers.NameToLayer("MINIMAP") < 0) Layers.Define(MinimapLayer, "MINIMAP");
        if (ctx.Get(MAIN_CAMERA)?.GetComponent<Camera>() is { } main) main.cullingMask &= ~(1 << MinimapLayer);
        var host = ctx.Keep(new GameObject("MINIMAP"));
        var minimap = host.AddComponent<MINIMAP_MANAGMENT>();
        var truck = ctx.Get(Templates.KordaTruck.NAME);

        var camGo = ctx.Keep(new GameObject("MINIMAP_CAMERA"));
        var cam = camGo.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = MinimapSpan * 0.5f;
        cam.farClipPlane = 400f;
        cam.depth = -1f;
        cam.clearFlags = CameraClearFlags.Color;
        cam.backgroundColor = new Color(0.16f, 0.38f, 0.55f);
        cam.cullingMask = 1 << 0 | 1 << 4 | 1 << MapMarkerLayer | 1 << MinimapLayer;
        cam.targetTexture = new RenderTexture(MinimapPixels, MinimapPixels);
        var follow = camGo.AddComponent<MinimapFollow>();
        follow.truck = truck?.transform;
        follow.height = MinimapHeight;
        follow.pixelMetres = MinimapSpan / MinimapPixels;

        var canvas = UiFactory.Canvas("MINIMAP_CANVAS", 2);
        var frame = UiFactory.Image("HIDE", canvas.transform, Vector2.Zero, new Vector2(16f, 346f), new Vector2(208f, 208f), new Color(0f, 0f, 0f, 0.6f));
        frame.raycastTarget = false;
        var picture = UiFactory.Image("MINIMAP_2D", canvas.transform, Vector2.Zero, new Vector2(20f, 350f), new Vector2(200f, 200f), Color.white);
        picture.renderTexture = cam.targetTexture;
        picture.raycastTarget = false;
        var arrow = UiFactory.Image("MINIMAP_PLAYER", canvas.transform, Vector2.Zero, new Vector2(108f, 436f), new Vector2(24f, 28f), new Color(1f, 0.25f, 0.15f));
        arrow.sprite = ArrowSprite();
        arrow.raycastTarget = false;

        var routes = ctx.Keep(new GameObject("WAYPOINTS_"));
        var material = new Material("NAVI_ROUTE", new Color(0.15f, 0.8f, 1f)) { unlit = true };
        for (int i = 0; i < MINIMAP_MANAGMENT.OverlayCount; i++)
        {
            var go = new GameObject($"ROUTE_{i:00}") { layer = MinimapLayer };
            go.transform.SetParent(routes.transform, false);
            var overlay = go.AddComponent<RouteOverlay>();
            (overlay.route, overlay.material) = (MinimapRoutes.All[i], material);
            go.SetActive(false);
            minimap.WAYPOINTS_[i] = go;
        }
        (minimap.HIDE, minimap.MINIMAP_2D, minimap.MINIMAP_PLAYER, minimap.MINIMAP_CAMERA) = (frame.gameObject, picture.gameObject, arrow.gameObject, camGo);
        foreach (var go in new[] { canvas.gameObject, frame.gameObject, picture.gameObject, arrow.gameObject }) ctx.Keep(go);

        // the markers along the road from Ozersk to Nizhnegorskoye, which the route arrows show on that job
        var posts = ctx.Keep(new GameObject("WAYPOINTS_1"));
        var markers = posts.AddComponent<RouteMarkers>();
        (markers.route, markers.material) = (MinimapRoutes.All[0] with { From = 3, To = 1 }, new Material("ROUTE_POSTS", new Color(1f, 0.85f, 0.1f)));
        posts.SetActive(false);
        foreach (var name in new[] { "STRELKA_", "STRELKA", "STRELKA_2" })
            if (ctx.Get(name)?.GetComponent<Cargo.LOOK_STRELKA>() is { } look) look.WAYPOINTS_1 = [posts];

        if (ctx.Get("STRELKA_") is { } jobArrow)
        {
            var sw = new GameObject("MINIMAP_ROUTE");
            sw.transform.SetParent(jobArrow.transform, false);
            sw.AddComponent<MinimapRouteSwitch>().minimap = minimap;
        }
    }

    /// <summary>An arrow pointing up, white on clear, for the truck's place on the minimap.</summary>
    static Texture2D ArrowSprite()
    {
        const int n = 32;
        var t = new Texture2D(n, n) { name = "minimap arrow" };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                // the picture's rows run from the top: the tip is at row 0
                float up = 1f - y / (float)(n - 1), across = MathF.Abs(x - (n - 1) * 0.5f) / (n - 1);
                bool inside = up >= 0.1f && across <= 0.5f * (1f - up);
                t.SetPixel(x, y, inside ? Color.white : Color.clear);
            }
        t.Apply();
        return t;
    }
}
