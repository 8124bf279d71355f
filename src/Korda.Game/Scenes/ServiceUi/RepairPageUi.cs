using Korda.Game.Services;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>The station's repair page "CTO_REPAIR_UI".</summary>
public static class RepairPageUi
{
    public static void Build(ServiceWindow w, Image page) => StationWindowUi.BackButton(w, page);
}
