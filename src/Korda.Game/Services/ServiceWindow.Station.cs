using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

// The service station's buttons, which go to the station zone whose visit runs.
public sealed partial class ServiceWindow
{
    /// <summary>Leave the station (or another service left by its QUIT_); with the zone gone the visit still ends as any service's does, the view following the truck again.</summary>
    public void QUIT_()
    {
        if (Station is { } station)
        {
            station.QUIT_();
            return;
        }
        if (zone is HELP_POINT help && help)
        {
            help.QUIT_();
            return;
        }
        bool gone = !zone;
        OTMENA();
        if (gone && GameObject.FindWithTag("MainCamera")?.GetComponent<ChaseCamera>() is { } chase) chase.enabled = true;
    }

    public void BACK_MAIN() => Station?.BACK_MAIN();

    public void REPAIR_PAGE() => Station?.REPAIR_PAGE();

    public void UPGARDE_PAGE() => Station?.UPGARDE_PAGE();

    public void COLORS_PAGE() => Station?.COLORS_PAGE();

    public void ACCSES_PAGE() => Station?.ACCSES_PAGE();

    CTO_SERVICE? Station => zone ? zone as CTO_SERVICE : null;
}
