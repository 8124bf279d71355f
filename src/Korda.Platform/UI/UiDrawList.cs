using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// Lays out every active canvas for a window size and lists its graphics in drawing order: batches by sorting
/// order (ties in creation order), inside a batch parents before children and siblings in order. Inactive
/// objects, disabled graphics and the subtrees of disabled nested canvases are left out.
/// </summary>
public static class UiDrawList
{
    public static List<UiBatch> Build(int screenWidth, int screenHeight)
    {
        var batches = new List<UiBatch>();
        long seq = 0;
        foreach (var canvas in Canvas.All.OrderBy(c => c.order).ToArray())
        {
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas) continue;
            var rt = canvas.rectTransform;
            var batch = new UiBatch
            {
                rootCanvas = canvas,
                sortingOrder = canvas.sortingOrder,
                scale = canvas.ScaleFor(screenWidth, screenHeight),
                order = seq++,
            };
            batches.Add(batch);
            var (r, m) = rt.RootLayout(canvas, screenWidth, screenHeight);
            Visit(canvas.gameObject, rt, r, m, new Context(1f, true, true, null), batch, batches, ref seq, isRoot: true);
        }
        return batches.OrderBy(b => b.world ? 0 : 1).ThenBy(b => b.sortingOrder).ThenBy(b => b.order).ToList();
    }

    readonly record struct Context(float alpha, bool interactable, bool blocks, Rect? clip);

    static void Visit(GameObject go, RectTransform rt, Rect r, System.Numerics.Matrix3x2 m, Context ctx, UiBatch batch,
        List<UiBatch> batches, ref long seq, bool isRoot)
    {
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.enabled)
            ctx = group.ignoreParentGroups
                ? ctx with { alpha = group.alpha, interactable = group.interactable, blocks = group.blocksRaycasts }
                : ctx with { alpha = ctx.alpha * group.alpha, interactable = ctx.interactable && group.interactable, blocks = ctx.blocks && group.blocksRaycasts };
        if (!isRoot)
        {
            var nested = go.GetComponent<Canvas>();
            if (nested != null)
            {
                if (!nested.enabled) return;
                if (nested.overrideSorting)
                {
                    batch = new UiBatch { rootCanvas = batch.rootCanvas, sortingOrder = nested.sortingOrder, scale = batch.scale, order = seq++ };
                    batches.Add(batch);
                }
            }
        }
        var graphic = go.GetComponent<Graphic>();
        if (graphic != null && graphic.enabled)
            batch.nodes.Add(new UiNode
            {
                rectTransform = rt, graphic = graphic, rect = r, toCanvas = m, groupAlpha = ctx.alpha,
                groupInteractable = ctx.interactable, groupBlocksRaycasts = ctx.blocks, clip = ctx.clip,
            });
        var mask = go.GetComponent<RectMask>();
        if (mask != null && mask.enabled)
        {
            var box = r.Transformed(m);
            ctx = ctx with { clip = ctx.clip is { } c ? c.Intersect(box) : box };
        }
        foreach (var child in go.transform.children.ToArray())
        {
            if (!child.gameObject.activeSelf || child.destroyed) continue;
            var crt = child.gameObject.GetComponent<RectTransform>();
            if (crt == null) continue;
            var (cr, cm) = crt.Layout(r);
            Visit(child.gameObject, crt, cr, cm * m, ctx, batch, batches, ref seq, isRoot: false);
        }
    }
}
