using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>The game's views of the chase camera.</summary>
public partial class TRUCK_CAMERA
{
    /// <summary>Request, 0/1: leave the close view; the camera serves and clears it.</summary>
    public static int CHANGE_CAM;

    /// <summary>1 while the cab view is shown, 0 in the other views.</summary>
    public static int camera_mod;

    /// <summary>From the wheel view one view step, from the cab view two: both end in the hood view; the other views stay.</summary>
    public static void CHG(ChaseCamera? camera)
    {
        if (camera == null) return;
        int steps = camera.view switch { ChaseView.Wheel => 1, ChaseView.Cab => 2, _ => 0 };
        for (int i = 0; i < steps; i++) camera.NextView();
        if (steps > 0) camera_mod = 0;
    }

    /// <summary>A patrol car with its siren on is right behind the truck; the siren overlay shows while it is set.</summary>
    public static bool POLICE_SIREN;
}
