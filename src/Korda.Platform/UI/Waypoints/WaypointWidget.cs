using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.UI.Waypoints;

/// <summary>
/// A screen widget bound to one marker. <see cref="viewport"/> holds its place on the screen (0 to 1 across and
/// up, and a third component of its own); the refresh sets its alpha, icon, label and distance; the per-frame
/// step places and shows it. Subclasses change the step, the placing and the showing.
/// </summary>
public class WaypointWidget : Behaviour
{
    public WaypointMarker? marker;
    public RectTransform? cachedTransform;
    public Vector3 viewport = new(0.5f, 0.5f, 0.5f);
    public float alpha = 1f;
    public Image? icon;
    public Text? label, distance, timer;

    int shownMetres = -1;

    /// <summary>Binds the widget to its marker.</summary>
    public virtual void Init(WaypointMarker m)
    {
        marker = m;
        cachedTransform = GetComponent<RectTransform>();
    }

    protected override void Update() => Step();

    /// <summary>The per-frame step: refresh, place and show.</summary>
    protected virtual void Step()
    {
        Refresh();
        var p = ScreenPosition();
        Position(p);
        Enable(OnScreen());
    }

    /// <summary>Places the widget at a viewport position.</summary>
    public virtual void Position(Vector3 p) => Place(p);

    CanvasGroup? group;

    /// <summary>Shows or hides the widget's parts (through its canvas group, which a frame may flip often at no cost).</summary>
    public virtual void Enable(bool on)
    {
        group ??= GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        float a = on && !TooFar() ? 1f : 0f;
        if (group.alpha != a) group.alpha = a;
    }

    /// <summary>The marker lies beyond the system's reach for widgets (a place of the other map).</summary>
    protected bool TooFar()
    {
        var s = System;
        if (!HasMarker || s == null || float.IsPositiveInfinity(s.hideBeyond)) return false;
        var from = s.origin != null ? s.origin.position : Camera?.transform.position ?? marker!.transform.position;
        return Vector3.DistanceSquared(from, marker!.transform.position) > s.hideBeyond * s.hideBeyond;
    }

    protected bool HasMarker => marker != null && marker.isActiveAndEnabled;

    protected static WaypointSystem? System => WaypointSystem.Current;

    protected static Camera? Camera => WaypointSystem.Current?.Camera ?? Camera.main;

    /// <summary>The transform that holds the widget's place: the cached one, or its own without a marker.</summary>
    protected void Place(Vector3 p)
    {
        viewport = p;
        var rt = HasMarker ? cachedTransform : GetComponent<RectTransform>();
        if (rt == null) return;
        rt.anchorMin = rt.anchorMax = new Vector2(p.X, 1f - p.Y);
        rt.anchoredPosition = Vector2.Zero;
    }

    /// <summary>The alpha by distance, the icon and its tint, the label and the distance in metres.</summary>
    public void Refresh()
    {
        var cam = Camera;
        if (!HasMarker || cam == null) return;
        var s = System;
        var from = s?.origin != null ? s.origin.position : cam.transform.position;
        float d = Vector3.Distance(from, marker!.transform.position);
        float fade = s == null ? 1f : 1f - Mathx.Clamp01((d - s.fadeStart) / MathF.Max(1f, s.fadeEnd - s.fadeStart)) * (1f - s.minAlpha);
        alpha = fade * marker.displayAlpha;
        if (icon != null)
        {
            icon.sprite = marker.icon;
            icon.color = marker.tint.WithAlpha(marker.tint.a * alpha);
        }
        if (label != null && !ReferenceEquals(label.text, marker.label)) label.text = marker.label;
        int metres = (int)d;
        // the text is made again only when what it shows changes: whole metres, or tenths of a kilometre
        int shown = metres >= 1000 ? -(metres / 100) : metres;
        if (distance != null && shown != shownMetres)
        {
            shownMetres = shown;
            distance.text = DistanceText(metres);
        }
    }

    static readonly string[] metreTexts = Enumerable.Range(0, 1000).Select(m => m + " m").ToArray();
    static readonly string[] kmTexts = Enumerable.Range(0, 1000).Select(t => (t / 10f).ToString("0.0", global::System.Globalization.CultureInfo.InvariantCulture) + " km").ToArray();

    /// <summary>A distance as the widget shows it: whole metres below a kilometre, tenths of kilometres above (made once, shown without garbage).</summary>
    public static string DistanceText(int metres) =>
        metres < 0 ? metreTexts[0] : metres < 1000 ? metreTexts[metres] : metres / 100 < kmTexts.Length ? kmTexts[metres / 100] :
        (metres / 1000) + " km";

    /// <summary>The marker's place on the screen (0 to 1 across and up) with the widget's own third component; the middle without a marker or camera.</summary>
    public Vector3 ScreenPosition()
    {
        var cam = Camera;
        if (!HasMarker || cam == null) return new Vector3(0.5f, 0.5f, 0.5f);
        var sp = cam.WorldToScreenPoint(marker!.transform.position);
        return new Vector3(sp.X / MathF.Max(1f, Screen.width), 1f - sp.Y / MathF.Max(1f, Screen.height), viewport.Z);
    }

    /// <summary>The marker lies in front of the camera and inside the safe margin on both axes.</summary>
    public bool OnScreen()
    {
        var cam = Camera;
        if (!HasMarker || cam == null) return false;
        var local = cam.transform.InverseTransformPoint(marker!.transform.position);
        if (local.Z <= 0f) return false;
        var p = ScreenPosition();
        float m = System?.safeMargin ?? 0f;
        return p.X >= m && p.X <= 1f - m && p.Y >= m && p.Y <= 1f - m;
    }

}
