using Korda.Game.Cargo;
using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>
/// The minimap in the corner of the driving screen: shown exactly while the game runs at the driving speed with
/// no window open, and in the global map view; on each enable it shows the route overlay of the job in the job
/// record (<see cref="MinimapRoutes"/>) and hides the other 65.
/// </summary>
public sealed class MINIMAP_MANAGMENT : Behaviour
{
    public const int OverlayCount = 66;

    public GameObject? HIDE, MINIMAP_2D, MINIMAP_PLAYER, MINIMAP_CAMERA;
    public GameObject?[] WAYPOINTS_ = new GameObject?[OverlayCount];

    /// <summary>The job's destination and origin as they were when the minimap was last enabled.</summary>
    public static string KUDA_ = "", OTKUDA_ = "";

    protected override void OnEnable() => ChooseRoute();

    /// <summary>The overlay of the job now in the job record, the others hidden; none without a matching job.</summary>
    public void ChooseRoute()
    {
        OTKUDA_ = CARGO_MODE.GRUZ_OTKUDA ?? "";
        KUDA_ = CARGO_MODE.GRUZ_KUDA ?? "";
        foreach (var w in WAYPOINTS_) Show(w, false);
        int route = MinimapRoutes.Find(OTKUDA_, KUDA_);
        if (route >= 0 && route < WAYPOINTS_.Length) Show(WAYPOINTS_[route], true);
    }

    /// <summary>Every overlay hidden (the job is over).</summary>
    public void HideRoutes()
    {
        foreach (var w in WAYPOINTS_) Show(w, false);
    }

    protected override void Update()
    {
        bool shown = Time.timeScale == TimeScales.Driving && ModalWindows.Top() == null || GLOBAL_MAP.MAPVIEW;
        Show(MINIMAP_2D, shown);
        Show(MINIMAP_PLAYER, shown);
        Show(MINIMAP_CAMERA, shown);
        Show(HIDE, shown);
    }

    static void Show(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }
}
