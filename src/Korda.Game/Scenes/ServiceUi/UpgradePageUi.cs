using Korda.Game.Services;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>The station's upgrade page "CTO_UPGRADE_UI", opened by the main page's upgrade button.</summary>
public static class UpgradePageUi
{
    /// <summary>Fills the upgrade page: the page object with its title stands, hidden, in the station window.</summary>
    public static void Build(CareerSceneContext ctx, ServiceWindow w, Image page) => UpgradePageLayout.Build(ctx, w, page);
}
