using Korda.Game.Radio;
using Korda.Game.Scenes.CareerUi;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>The pause's quick options, after the driving screen's indicator sets and the cab radio they reach.</summary>
    static void BuildQuickOptions(CareerSceneContext ctx)
    {
        var q = QuickOptionsUi.Build(ctx);
        // the radio volume is heard at once on the internet radio's stream too
        if (q?.RADIO_VOLUME_ is { } volume && ctx.Get("RADIO")?.GetComponent<RADIO_>() is { } radio) volume.Bind(radio, nameof(RADIO_.CHANGE_VOL));
    }
}
