using Korda.Platform.Rendering;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>What the drawing keeps on a mesh renderer between frames: its object's mesh filter.</summary>
internal sealed class RendererData
{
    public MeshFilter? filter;

    public static MeshFilter? FilterOf(MeshRenderer r)
    {
        if (r.deviceData is not RendererData data) r.deviceData = data = new RendererData();
        var f = data.filter;
        if (f is null || f.IsDestroyed || !ReferenceEquals(f.ownerOrNull, r.ownerOrNull))
            data.filter = f = r.GetComponent<MeshFilter>();
        return f;
    }
}
