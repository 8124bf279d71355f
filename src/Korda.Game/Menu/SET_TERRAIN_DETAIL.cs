using Korda.Game.Content.World;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

/// <summary>On a scene's terrain: when shown, the stored terrain detail and the main camera's far plane set how finely the ground is drawn.</summary>
public sealed class SET_TERRAIN_DETAIL : Behaviour
{
    protected override void OnEnable()
    {
        var camera = GameObject.FindWithTag("MainCamera")?.GetComponent<Camera>();
        TerrainDetail.Apply(ReadInt("TERRAIN"), camera?.farClipPlane ?? float.PositiveInfinity, TerrainDetail.CareerErrors);
    }
}
