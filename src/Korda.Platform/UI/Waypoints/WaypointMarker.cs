using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.UI.Waypoints;

/// <summary>
/// A marker in the world: when it starts it makes its widgets from the templates (an on-screen marker over the
/// target, an arrow at the screen's edge) on the marker system's canvas; they live as long as it does.
/// </summary>
public sealed class WaypointMarker : Behaviour
{
    public Texture2D? icon;
    public Color tint = Color.white;
    public string label = "";
    /// <summary>The marker's own share of its widgets' alpha.</summary>
    public float displayAlpha = 1f;
    public GameObject? onScreenTemplate, offScreenTemplate;

    readonly List<GameObject> widgets = new();

    public IReadOnlyList<GameObject> Widgets => widgets;

    protected override void Start()
    {
        var parent = WaypointSystem.Current?.canvas;
        foreach (var template in new[] { onScreenTemplate, offScreenTemplate })
        {
            if (template == null) continue;
            var copy = Instantiate(template, parent);
            copy.SetActive(true);
            copy.GetComponent<WaypointWidget>()?.Init(this);
            widgets.Add(copy);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var w in widgets)
            if (w != null) Destroy(w);
        widgets.Clear();
    }
}
