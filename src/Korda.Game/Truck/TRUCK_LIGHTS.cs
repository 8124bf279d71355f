using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>
/// The truck's headlamp glass. When the headlights were mended (not smashed any more, and a repair asked for
/// the glass back) the intact glass returns at the next check, every 25th frame.
/// </summary>
public partial class TRUCK_LIGHTS : Behaviour
{
    /// <summary>Look request for the lamps' glass, shared by the whole truck: 2 apply the smashed look, 3 restore it, 0 done.</summary>
    public static int play_destr;

    /// <summary>The two headlamp glasses.</summary>
    public MeshRenderer? FARA1, FARA2;
    /// <summary>The intact glass.</summary>
    public Material? FARA_NORM;

    protected override void Update()
    {
        if (Time.frameCount % 25 != 0) return;
        if (TRUCK_PHYSICS.DESTROY_FARA == 0 && play_destr == 3)
        {
            Intact(FARA1);
            Intact(FARA2);
            play_destr = 0;
        }
    }

    void Intact(MeshRenderer? glass)
    {
        if (glass != null && FARA_NORM != null) glass.sharedMaterial = FARA_NORM;
    }
}
