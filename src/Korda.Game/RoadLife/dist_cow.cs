using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>Wakes its wanderer within 100 m of its camera and stops it beyond: checked every 110 frames and whenever the animal comes into the main camera's view.</summary>
public sealed class dist_cow : Behaviour
{
    public const float Near = 100f;
    public const int CheckEvery = 110;

    public Transform? camera;
    public Wander1? PCScript2;
    public float dist;

    bool seen;

    /// <summary>The model lies ahead of the main camera within its drawing distance.</summary>
    bool InView()
    {
        var cam = Camera.main;
        if (cam == null) return false;
        var to = transform.position - cam.transform.position;
        return to.LengthSquared() < cam.farClipPlane * cam.farClipPlane && Vector3.Dot(to, cam.transform.forward) > 0f;
    }

    protected override void Update()
    {
        bool inView = InView();
        bool cameIntoView = inView && !seen;
        seen = inView;
        if (cameIntoView || Time.frameCount % CheckEvery == 0) Check();
    }

    public void Check()
    {
        if (camera == null) camera = GameObject.FindWithTag("MainCamera")?.transform;
        if (camera == null || PCScript2 == null) return;
        dist = Vector3.Distance(camera.position, transform.position);
        bool near = dist < Near;
        if (PCScript2.enabled != near) PCScript2.enabled = near;
    }
}
