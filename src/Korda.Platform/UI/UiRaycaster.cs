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
        Fill(screenPoint, screenWidth, screenHeight, hits);
        return hits;
    }

    /// <summary>The front graphic under the point, or null.</summary>
    public static Graphic? Raycast(Vector2 screenPoint)
    {
        // the pointer casts every frame: the hits go to a list kept for it
        Fill(screenPoint, Screen.width, Screen.height, front);
        var hit = front.Count > 0 ? front[0] : null;
        front.Clear();
        return hit;
    }

    static readonly List<Graphic> front = new();
    static readonly List<WorldHit> worldHits = new();

    /// <summary>A world canvas the ray meets: where, how far from the camera, and its place in the draw list (ties keep it).</summary>
    readonly record struct WorldHit(UiBatch batch, Vector2 point, float dist, int index);

    static readonly Comparison<WorldHit> NearestFirst = static (a, b) =>
    {
        int c = a.dist.CompareTo(b.dist);
        if (c == 0) c = b.batch.sortingOrder.CompareTo(a.batch.sortingOrder);
        return c != 0 ? c : a.index.CompareTo(b.index);
    };

    static void Fill(Vector2 screenPoint, int screenWidth, int screenHeight, List<Graphic> hits)
    {
        var batches = UiDrawList.Build(screenWidth, screenHeight);
        for (int b = batches.Count - 1; b >= 0; b--)
        {
            var batch = batches[b];
            if (batch.world) continue;
            Collect(batch, screenPoint / batch.scale, hits);
        }
        var cam = Camera.main;
        if (cam == null) return;
        // world canvases: the nearest first
        var camAt = cam.transform.position;
        for (int b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            if (!batch.world || !UiSpace.WorldCanvasPoint(batch.rootCanvas, cam, screenPoint, out var p)) continue;
            worldHits.Add(new WorldHit(batch, p, Vector3.Distance(camAt, batch.rootCanvas.transform.position), b));
        }
        worldHits.Sort(NearestFirst);
        foreach (var w in worldHits) Collect(w.batch, w.point, hits);
        worldHits.Clear();
    }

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
