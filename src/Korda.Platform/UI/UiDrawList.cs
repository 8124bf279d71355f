using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// Lays out every active canvas for a window size and lists its graphics in drawing order: batches by sorting
/// order (ties in creation order), inside a batch parents before children and siblings in order. Inactive
/// objects, disabled graphics and the subtrees of disabled nested canvases are left out.
/// </summary>
public static class UiDrawList
{
    // The lists, batches and nodes are reused from one build to the next, so a steady frame lays out its
    // interface without allocating: what Build returns holds until the next Build.
    static readonly List<UiBatch> batches = new();
    static readonly List<UiBatch> batchPool = new();
    static readonly List<UiNode> nodePool = new();
    static readonly List<Canvas> canvases = new();
    static int batchesUsed, nodesUsed;

    static readonly Comparison<Canvas> ByCreation = static (a, b) => a.order.CompareTo(b.order);
    static readonly Comparison<UiBatch> ByDrawOrder = static (a, b) =>
    {
        int c = (a.world ? 0 : 1).CompareTo(b.world ? 0 : 1);
        if (c == 0) c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.order.CompareTo(b.order);
    };

    /// <summary>The batches for this window size in drawing order; the list and its batches are reused by the next call.</summary>
    public static List<UiBatch> Build(int screenWidth, int screenHeight)
    {
        Release();
        long seq = 0;
        canvases.AddRange(Canvas.All);
        canvases.Sort(ByCreation);
        foreach (var canvas in canvases)
        {
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas) continue;
            var rt = canvas.rectTransform;
            var batch = NewBatch(canvas, canvas.sortingOrder, canvas.ScaleFor(screenWidth, screenHeight), seq++);
            var (r, m) = rt.RootLayout(canvas, screenWidth, screenHeight);
            Visit(canvas.gameObject, rt, r, m, new Context(1f, true, true, null), batch, ref seq, isRoot: true);
        }
        canvases.Clear();
        // the order keys are unique, so the unstable sort gives the one order
        batches.Sort(ByDrawOrder);
        return batches;
    }

    /// <summary>Takes back the last build's batches and nodes, letting go of what they pointed at.</summary>
    static void Release()
    {
        for (int i = 0; i < nodesUsed; i++)
        {
            var n = nodePool[i];
            n.rectTransform = null!;
            n.graphic = null!;
            n.clip = null;
        }
        for (int i = 0; i < batchesUsed; i++)
        {
            var b = batchPool[i];
            b.rootCanvas = null!;
            b.nodes.Clear();
        }
        batches.Clear();
        canvases.Clear();
        batchesUsed = nodesUsed = 0;
    }

    static UiBatch NewBatch(Canvas root, int sortingOrder, float scale, long order)
    {
        if (batchesUsed == batchPool.Count) batchPool.Add(new UiBatch { rootCanvas = root });
        var b = batchPool[batchesUsed++];
        b.rootCanvas = root;
        b.sortingOrder = sortingOrder;
        b.scale = scale;
        b.order = order;
        batches.Add(b);
        return b;
    }

    static UiNode NewNode(RectTransform rt, Graphic graphic)
    {
        if (nodesUsed == nodePool.Count) nodePool.Add(new UiNode { rectTransform = rt, graphic = graphic });
        var n = nodePool[nodesUsed++];
        n.rectTransform = rt;
        n.graphic = graphic;
        return n;
    }

    static UiDrawList() => Engine.Resetting += static () =>
    {
        Release();
        batchPool.Clear();
        nodePool.Clear();
    };

    readonly record struct Context(float alpha, bool interactable, bool blocks, Rect? clip);

    static void Visit(GameObject go, RectTransform rt, Rect r, System.Numerics.Matrix3x2 m, Context ctx, UiBatch batch,
        ref long seq, bool isRoot)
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
                    batch = NewBatch(batch.rootCanvas, nested.sortingOrder, batch.scale, seq++);
                }
            }
        }
        var graphic = go.GetComponent<Graphic>();
        if (graphic != null && graphic.enabled)
        {
            var node = NewNode(rt, graphic);
            node.rect = r;
            node.toCanvas = m;
            node.groupAlpha = ctx.alpha;
            node.groupInteractable = ctx.interactable;
            node.groupBlocksRaycasts = ctx.blocks;
            node.clip = ctx.clip;
            batch.nodes.Add(node);
        }
        var mask = go.GetComponent<RectMask>();
        if (mask != null && mask.enabled)
        {
            var box = r.Transformed(m);
            ctx = ctx with { clip = ctx.clip is { } c ? c.Intersect(box) : box };
        }
        // laying out reads the tree and never changes it, so the children are walked in place
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.gameObject.activeSelf || child.destroyed) continue;
            var crt = child.gameObject.GetComponent<RectTransform>();
            if (crt == null) continue;
            var (cr, cm) = crt.Layout(r);
            Visit(child.gameObject, crt, cr, cm * m, ctx, batch, ref seq, isRoot: false);
        }
    }
}
