using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The rear-view mirror's camera behind the cab: raised over a long or tanker trailer, looking back and down,
/// its picture mirrored left to right, and on only on the truck the player drives.
/// </summary>
public sealed class MIRROR_CAMERA : Behaviour
{
    public Camera? cam;
    public VehicleController? carController;

    public static readonly Vector3 High = new(0f, 2.1f, 0.23f), Low = new(0f, 1.0f, 0.23f);
    static readonly Quaternion Look = Rotation.Euler(26.8f, 180f, 0f);
    static readonly Vector3 Mirrored = new(-1f, 1f, 1f);

    protected override void LateUpdate()
    {
        transform.localPosition = GAME.KUZOV_SELECT is 2 or 3 ? High : Low;
        transform.localRotation = Look;
        if (cam != null)
        {
            cam.enabled = carController != null && carController.canControl;
            return;
        }
        cam = GetComponent<Camera>();
        if (cam == null) return;
        cam.ResetProjectionMatrix();
        cam.projectionScale = Mirrored;
        // the mirrored projection turns the faces inside out: the culling turns with it for this camera alone
        cam.onPreRender = OnPreRender;
        cam.onPostRender = OnPostRender;
        carController = GetComponentInParent<VehicleController>();
    }

    void OnPreRender() => GL.invertCulling = true;
    void OnPostRender() => GL.invertCulling = false;
}
