using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Platform.UI;

/// <summary>
/// Finds the graphics under a window point, front to back: screen canvases from the top sorting order down
/// and inside each from the last drawn element back, then world canvases through the main camera. Only
/// raycast targets count, inside their masks, and not under a canvas group that lets the pointer through.
/// </summary>
public static class UiRaycaster
{
    public static List<Graphic> RaycastAll(Vector2 screenPoint) => RaycastAll(screenPoint, Screen.width, Screen.height);

    public static List<Graphic> RaycastAll(Vector2 screenPoint, int screenWidth, int screenHeight)
    {
        var hits = new List<Graphic>();
        var batches = UiDrawList.Build(screenWidth, screenHeight);
        for (int b = batches.Count - 1; b >= 0; b--)
        {
            var batch = batches[b];
            if (batch.world) continue;
            Collect(batch, screenPoint / batch.scale, hits);
        }
        var cam = Camera.main;
        if (cam != null)
        {
            // world canvases: the nearest first
            var world = batches.Where(x => x.world)
                .Select(x => (batch: x, ok: UiSpace.WorldCanvasPoint(x.rootCanvas, cam, screenPoint, out var p), point: p,
                    dist: Vector3.Distance(cam.transform.position, x.rootCanvas.transform.position)))
                .Where(x => x.ok).OrderBy(x => x.dist).ThenByDescending(x => x.batch.sortingOrder);
            foreach (var w in world) Collect(w.batch, w.point, hits);
        }
        return hits;
    }

    /// <summary>The front graphic under the point, or null.</summary>
    public static Graphic? Raycast(Vector2 screenPoint) => RaycastAll(screenPoint).FirstOrDefault();

    static void Collect(UiBatch batch, Vector2 canvasPoint, List<Graphic> into)
    {
        for (int i = batch.nodes.Count - 1; i >= 0; i--)
        {
            var n = batch.nodes[i];
            if (!n.graphic.raycastTarget || !n.groupBlocksRaycasts || !n.graphic.isActiveAndEnabled) continue;
            if (n.clip is { } clip && !clip.Contains(canvasPoint)) continue;
            if (!Matrix3x2.Invert(n.toCanvas, out var inv)) continue;
            if (n.rect.Contains(Vector2.Transform(canvasPoint, inv))) into.Add(n.graphic);
        }
    }
}
