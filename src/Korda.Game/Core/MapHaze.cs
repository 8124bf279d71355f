using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core;

/// <summary>
/// The map view's haze: the world's fog, which follows the far clip, would hide the ground 1500 m below, so
/// while shown it thins the fog to a light veil at the view's edges.
/// </summary>
public sealed class MapHaze : Behaviour
{
    protected override void LateUpdate()
    {
        RenderSettings.fogStartDistance = GLOBAL_MAP.Height * 1.15f;
        RenderSettings.fogEndDistance = GLOBAL_MAP.MapFarClip * 1.6f;
    }
}
