using System.Numerics;
using Korda.Game.Content.World;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Core;

// The map view's frame: the map key, panning, the bounds and the player's point; the pan and point buttons.
public partial class GLOBAL_MAP
{
    /// <summary>The map's own input: M, or the gamepad's Back (View) button; it opens the map while driving and closes it.</summary>
    public const string MapInput = "MAP";
    /// <summary>The keyboard's and the gamepad's panning: the arrow keys and the left stick.</summary>
    public const string PanX = "Horizontal_JOYSTICK", PanY = "Vertical_JOYSTICK";

    protected override void Update()
    {
        MapKey();
        if (!MAPVIEW) return;
        var rig = CAMERA?.transform;
        // in gamepad mode the map panel's stick navigation presses the pan buttons instead
        bool sticks = !JOYSTICK_MENU_CONTROL.MapPansByButtons;
        H_ = Math.Clamp((JOYSTICK_?.Horizontal ?? 0f) + (sticks ? Input.GetAxisRaw(PanX) : 0f), -1f, 1f);
        V_ = Math.Clamp((JOYSTICK_?.Vertical ?? 0f) + (sticks ? Input.GetAxisRaw(PanY) : 0f), -1f, 1f);
        if (rig != null)
        {
            // each bound is tested on the position as the test before it left it; both steps count frames, not time
            var b = Current;
            if (rig.position.X < b.MinX) rig.position += new Vector3(BoundPush, 0f, 0f);
            if (rig.position.X > b.MaxX) rig.position -= new Vector3(BoundPush, 0f, 0f);
            if (rig.position.Z > b.MaxZ) rig.position -= new Vector3(0f, 0f, BoundPush);
            if (rig.position.Z < b.MinZ) rig.position += new Vector3(0f, 0f, BoundPush);
            if (H_ != 0f || V_ != 0f) rig.position += new Vector3(StickStep * H_, 0f, StickStep * V_);
        }
        if (MAKE_POINT != null) MAKE_POINT.interactable = POINT_MODE == 0;
        if (DEL_POINT != null) DEL_POINT.interactable = POINT_MODE == 2;
        if (POINT_HINT != null && POINT_HINT.activeSelf != (POINT_MODE == 1)) POINT_HINT.SetActive(POINT_MODE == 1);
        if (make_point_Timer > 0f)
        {
            make_point_Timer -= ArmingRate * Time.deltaTime;
            if (make_point_Timer < 0.1f) make_point_Timer = 0f;
        }
        if (Input.GetMouseButton(0) && POINT_MODE == 1 && make_point_Timer == 0f) TryPlace(Input.mousePosition);
    }

    /// <summary>M or Back: opens the map from the drive (no window open, the map button shown) or closes it.</summary>
    void MapKey()
    {
        if (!Input.GetButtonDown(MapInput)) return;
        if (MAPVIEW) CLOSE_MAP();
        else if (!GAME.BLUR_UI && Time.timeScale == TimeScales.Driving && OPEN_MAP_ is { activeInHierarchy: true }) SHOW_MAP();
    }

    /// <summary>A tap on the ground off the interface places the point there; a tap on a button or on nothing places nothing.</summary>
    public bool TryPlace(Vector2 pointer)
    {
        if (UiRaycaster.Raycast(pointer) != null) return false;
        var cam = MainCamera();
        if (cam == null || !Ground(cam.ScreenPointToRay(pointer), out var at)) return false;
        PlacePoint(at);
        return true;
    }

    /// <summary>
    /// Where a ray from the map camera meets the world: the first collider, else the shown map's ground (its
    /// colliders stand only near the truck, so the far ground answers from its heights).
    /// </summary>
    static bool Ground(Ray ray, out Vector3 at)
    {
        if (PhysicsWorld.Raycast(ray, out var hit, float.PositiveInfinity, Layers.Everything))
        {
            at = hit.point;
            return true;
        }
        at = default;
        var world = MapWorld.Of(Truck.MAP_CHANGER.CURRENT_MAP_SNOW ? Content.MapLayout.SnowMap : Content.MapLayout.SummerMap)?.Data;
        if (world == null || ray.direction.Y > -0.05f) return false;
        // from a plane at the ground's height under the last guess, a few steps settle on the ground itself
        float y = world.SurfaceHeight(ray.origin.X, ray.origin.Z);
        for (int i = 0; i < 6; i++)
        {
            float t = (y - ray.origin.Y) / ray.direction.Y;
            if (t < 0f) return false;
            at = ray.origin + ray.direction * t;
            y = world.SurfaceHeight(at.X, at.Z);
        }
        at.Y = y;
        return world.Layout.WorldBounds.Contains(at.X, at.Z);
    }

    /// <summary>A copy of the point's template; its child "POINT_POS" stands at the spot, facing up.</summary>
    void PlacePoint(Vector3 at)
    {
        if (PREFAB_POINT == null) return;
        var copy = Instantiate(PREFAB_POINT);
        copy.SetActive(true);
        POINT_OBJECT = copy.transform.FindDeep(PointChild)?.gameObject ?? copy;
        POINT_OBJECT.transform.SetPositionAndRotation(at, Rotation.Euler(90f, 0f, 0f));
        POINT_MODE = 2;
    }

    /// <summary>Over the truck again, at the same height.</summary>
    public void FIND_ME()
    {
        var rig = CAMERA?.transform;
        var truck = (PLAYER ?? GAME.PLAYER)?.transform;
        if (rig == null || truck == null) return;
        rig.position = new Vector3(truck.position.X, rig.position.Y, truck.position.Z);
    }

    // each pan button moves 200 m toward its side while the view lies inside that side's bound, else 200 m back
    public void LEFT_() => Pan(rig => rig.X > Current.MinX ? -PanStep : PanStep, 0);
    public void RIGHT_() => Pan(rig => rig.X < Current.MaxX ? PanStep : -PanStep, 0);
    public void UP_() => Pan(rig => rig.Z < Current.MaxZ ? PanStep : -PanStep, 2);
    public void DOWN_() => Pan(rig => rig.Z > Current.MinZ ? -PanStep : PanStep, 2);

    void Pan(Func<Vector3, float> step, int axis)
    {
        var rig = CAMERA?.transform;
        if (rig == null) return;
        float d = step(rig.position);
        rig.position += axis == 0 ? new Vector3(d, 0f, 0f) : new Vector3(0f, 0f, d);
    }

    /// <summary>Make point: the next tap on the ground, once armed (about 1.4 s in the map view), places it.</summary>
    public void CREATE_POITNS()
    {
        if (POINT_MODE != 0) return;
        POINT_MODE = 1;
        make_point_Timer = 1f;
    }

    /// <summary>Delete point: every placed marker goes.</summary>
    public void DELETE_POITNS()
    {
        if (POINT_MODE != 2) return;
        foreach (var go in GameObject.FindGameObjectsWithTag(PointTag)) Destroy(go);
        POINT_OBJECT = null;
        POINT_MODE = 0;
    }
}
