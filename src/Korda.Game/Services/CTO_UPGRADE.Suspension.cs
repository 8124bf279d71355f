using Korda.Game.Core;
using Korda.Platform.Effects;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Services.UpgradeGoods;

namespace Korda.Game.Services;

// The suspension panel: two sliders raise or lower the rear and the front of the truck, watched from the side
// without the blur. The wheels show the edited heights while the panel is open; only a purchase stores them, and
// leaving without one (the panel's back button, a cancelled confirmation) puts the wheels back at the bought
// heights. The sliders' changes and the back button reach every wheel's suspension through their bindings.
public partial class CTO_UPGRADE
{
    /// <summary>The rear and front heights being edited, shared by every wheel's suspension.</summary>
    public static float BACK_WHEELS_HEIGHT, FRONT_WHEELS_HEIGHT;
    public Slider? BACK_SLIDER, FRONT_SLIDER;
    /// <summary>The suspension of every wheel whose height can change.</summary>
    public List<PODVES_CHANGE> PODVES = new();

    BlurEffect? Blur => CAM != null ? CAM.GetComponent<BlurEffect>() : null;

    /// <summary>Opens the suspension panel at the bought heights.</summary>
    public void PODVES_OPEN()
    {
        // the edited heights start from the bought ones, so a purchase without a slider moved keeps them
        BACK_WHEELS_HEIGHT = Prefs.GetFloat(PODVES_CHANGE.RearKey);
        FRONT_WHEELS_HEIGHT = Prefs.GetFloat(PODVES_CHANGE.FrontKey);
        // quietly: the wheels already stand at these heights, and a slider's change would read the other slider
        // before it is set
        BACK_SLIDER?.SetValueWithoutNotify(BACK_WHEELS_HEIGHT);
        FRONT_SLIDER?.SetValueWithoutNotify(FRONT_WHEELS_HEIGHT);
        UPGRADE_ID = Suspension;
        TEMP_COST_ITEM = SuspensionPrice;
        PlaceCamera(UpgradeViews.Side(CTO_1, CTO_2, CTO_3));
        GAME.BLUR_UI = false;
        if (Blur is { } blur) blur.enabled = false;
        Show(MAIN_UI_, false);
        Show(PODVES_UI_, true);
    }

    /// <summary>Back to the page's main panel (also the first step of Buy); the wheels keep what they show.</summary>
    public void PODVES_CLOSE()
    {
        PlaceCamera(UpgradeViews.Main(CTO_1, CTO_2, CTO_3));
        GAME.BLUR_UI = true;
        if (Blur is { } blur) blur.enabled = true;
        Show(MAIN_UI_, true);
        Show(PODVES_UI_, false);
    }

    /// <summary>Both edited heights and both sliders to 0 (the sliders' change previews it on the wheels).</summary>
    public void RESET_PODVES()
    {
        BACK_WHEELS_HEIGHT = 0f;
        FRONT_WHEELS_HEIGHT = 0f;
        if (BACK_SLIDER != null) BACK_SLIDER.value = 0f;
        if (FRONT_SLIDER != null) FRONT_SLIDER.value = 0f;
    }

    void BuySuspension()
    {
        GAME.PLAYER_MONEY -= SuspensionPrice;
        foreach (var p in PODVES) p?.APPY();
        Payment.Flush();
    }

    void UndoPreview()
    {
        foreach (var p in PODVES) p?.EXIT();
    }
}
