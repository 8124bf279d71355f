using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>
/// Rides on the job's route arrow, which the job shows at set-up (after the pick-up wrote the job record) and hides
/// when the job ends: it has the minimap choose the job's overlay then, and hide it after.
/// </summary>
public sealed class MinimapRouteSwitch : Behaviour
{
    public MINIMAP_MANAGMENT? minimap;

    protected override void OnEnable() => minimap?.ChooseRoute();

    protected override void OnDisable() => minimap?.HideRoutes();
}
