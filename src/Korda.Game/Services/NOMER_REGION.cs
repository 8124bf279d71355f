using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>A plate: its number and region texts show the stored "NOMER" and "REGION" whenever it is shown or asked to.</summary>
public sealed class NOMER_REGION : Behaviour
{
    public WorldText? NOMER, REGION;

    protected override void OnEnable() => CHANGE_REALTIME();

    public void CHANGE_REALTIME()
    {
        if (NOMER != null) NOMER.text = Prefs.GetString("NOMER");
        if (REGION != null) REGION.text = Prefs.GetString("REGION");
    }
}
