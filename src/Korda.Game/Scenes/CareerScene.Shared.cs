namespace Korda.Game.Scenes;

// The parts of the career scene that the side-mode scenes build the same way.
public static partial class CareerScene
{
    /// <summary>The main camera with the chase camera on the truck kept in <paramref name="ctx"/>.</summary>
    internal static void BuildChaseCamera(CareerSceneContext ctx) => BuildCameraRig(ctx);
}
