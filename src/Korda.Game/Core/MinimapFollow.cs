using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core;

/// <summary>
/// The minimap's camera: high over the truck, looking straight down, turned with the truck so its heading is up.
/// Its picture is drawn again only when it would change: once the camera has moved about a pixel or turned half
/// a degree since the last picture, at most every other frame; otherwise every sixth frame, for the traffic.
/// </summary>
public sealed class MinimapFollow : Behaviour
{
    public const int FastestFrames = 2, SlowestFrames = 6;
    public const float TurnDegrees = 0.5f;

    public Transform? truck;
    public float height = 400f;
    /// <summary>The ground one pixel of the picture shows, metres.</summary>
    public float pixelMetres = 1f;

    System.Numerics.Vector3 drawnAt;
    float drawnYaw;
    int drawnFrame;
    bool drawn;

    protected override void OnEnable() => drawn = false;

    protected override void LateUpdate()
    {
        if (truck == null) return;
        var p = truck.position;
        float yaw = truck.eulerAngles.Y;
        transform.SetPositionAndRotation(new(p.X, p.Y + height, p.Z), Rotation.Euler(90f, yaw, 0f));
        if (GetComponent<Camera>() is not { } cam) return;
        int since = Time.frameCount - drawnFrame;
        bool moved = System.Numerics.Vector3.DistanceSquared(p, drawnAt) >= pixelMetres * pixelMetres ||
                     MathF.Abs(Mathx.DeltaAngle(yaw, drawnYaw)) >= TurnDegrees;
        bool draw = !drawn || since >= SlowestFrames || (moved && since >= FastestFrames);
        cam.keepPicture = !draw;
        if (!draw) return;
        (drawnAt, drawnYaw, drawnFrame, drawn) = (p, yaw, Time.frameCount, true);
    }
}
