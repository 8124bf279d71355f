using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// Which meshes the cameras see: once a frame, after LateUpdate, every behaviour that listens for it hears
/// <c>OnBecameVisible</c> when the mesh renderer on its object comes into the view of any enabled camera that draws
/// its layer, and <c>OnBecameInvisible</c> when it leaves the view of all of them (or stops being drawn). The test is
/// the mesh's bounding sphere against each camera's view volume, the same on the desktop and headless.
/// </summary>
public static class Visibility
{
    internal static void Check(Behaviour b)
    {
        bool seen = InAnyView(b.GetComponent<MeshRenderer>());
        if (seen == b.seenByCamera) return;
        b.seenByCamera = seen;
        if (seen) b.CallOnBecameVisible();
        else b.CallOnBecameInvisible();
    }

    /// <summary>The renderer is drawn now and some camera's view holds its mesh.</summary>
    public static bool InAnyView(MeshRenderer? r)
    {
        if (r == null || !r.isActiveAndEnabled) return false;
        var mesh = r.GetComponent<MeshFilter>()?.mesh;
        if (mesh == null) return false;
        var t = r.transform;
        var b = mesh.bounds;
        var centre = t.TransformPoint(b.center);
        var s = t.lossyScale;
        float radius = (b.extents * new Vector3(MathF.Abs(s.X), MathF.Abs(s.Y), MathF.Abs(s.Z))).Length();
        int bit = 1 << (r.gameObject.layer & 31);
        var cameras = Camera.Active;
        for (int i = 0; i < cameras.Count; i++)
            if ((cameras[i].cullingMask & bit) != 0 && cameras[i].Sees(centre, radius)) return true;
        return false;
    }
}
