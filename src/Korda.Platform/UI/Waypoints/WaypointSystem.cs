using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.UI.Waypoints;

/// <summary>How an off-screen marker is shown: on a ring round the screen's middle, or held at the screen's edge.</summary>
public enum OffScreenStyle { Compass = 0, Clamp = 1 }

/// <summary>
/// The waypoint markers' settings for a scene: the camera they are seen through, the off-screen style, the safe
/// margin at the screen's edge (a share of the screen), the compass ring's size, the fade by distance, and the
/// canvas the markers' widgets are made on.
/// </summary>
public sealed class WaypointSystem : Behaviour
{
    static WaypointSystem? current;
    public static WaypointSystem? Current => current != null && current.isActiveAndEnabled ? current : null;

    public Camera? camera;
    public OffScreenStyle style = OffScreenStyle.Clamp;
    public float safeMargin = 0.06f;
    public float compassSize = 0.35f;
    /// <summary>A marker is fully seen up to <see cref="fadeStart"/> metres away and fades out toward <see cref="fadeEnd"/>.</summary>
    public float fadeStart = 1500f, fadeEnd = 4000f, minAlpha = 0.35f;
    /// <summary>Markers farther than this from the origin (on another map) show no widgets.</summary>
    public float hideBeyond = float.PositiveInfinity;
    public Transform? canvas;
    /// <summary>Distances are told from here (the player), or from the camera when unset.</summary>
    public Transform? origin;

    /// <summary>The camera the markers are seen through: the system's, or the main camera.</summary>
    public Camera? Camera => camera != null && camera.isActiveAndEnabled ? camera : Camera.main;

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this) current = null;
    }

    static WaypointSystem() => Engine.Resetting += () => current = null;
}
