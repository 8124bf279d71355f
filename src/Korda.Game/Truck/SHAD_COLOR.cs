using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>A shadow material tinted by the sky: its colour follows the scene's ambient colour, at the start and every 150th frame.</summary>
public class SHAD_COLOR : Behaviour
{
    public const int CheckFrames = 150;
    public Material? MAT;

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (Time.frameCount % CheckFrames == 0) Apply();
    }

    void Apply()
    {
        if (MAT == null) return;
        var sky = RenderSettings.ambientLight;
        if (MAT.color != sky) MAT.SetColor(Material.ColorProperty, sky);
    }
}
