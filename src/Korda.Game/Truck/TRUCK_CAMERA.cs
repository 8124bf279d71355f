namespace Korda.Game.Truck;

/// <summary>The game's views of the chase camera.</summary>
public partial class TRUCK_CAMERA
{
    /// <summary>Request, 0/1: leave the close view; the camera serves and clears it.</summary>
    public static int CHANGE_CAM;

    /// <summary>1 while the cab view is shown, 0 in the other views.</summary>
    public static int camera_mod;

    /// <summary>A patrol car with its siren on is right behind the truck; the siren overlay shows while it is set.</summary>
    public static bool POLICE_SIREN;
}
