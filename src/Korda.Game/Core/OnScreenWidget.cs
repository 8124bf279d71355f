using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI.Waypoints;

namespace Korda.Game.Core;

/// <summary>The marker drawn over its target while the target is in view; its costly refresh is throttled.</summary>
public sealed class OnScreenWidget : WaypointWidget
{
    /// <summary>Seconds of game time since the widget was made.</summary>
    public float ttm;

    protected override void Step()
    {
        ttm += Time.deltaTime;
        if (WidgetRefresh.Due(ttm)) Refresh();
        var p = ScreenPosition();
        Enable(OnScreen());
        Position(p);
    }

    public override void Position(Vector3 p) => Place(p);
}

/// <summary>The widgets' refresh: on every 5th frame in their first second of game time, then on every 100th.</summary>
public static class WidgetRefresh
{
    public const int FastFrames = 5, SlowFrames = 100;
    public const float FastSeconds = 1f;

    public static bool Due(float ttm) => Time.frameCount % (ttm <= FastSeconds ? FastFrames : SlowFrames) == 0;
}
