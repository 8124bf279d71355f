/*
 * Tests the suspension panel of the upgrade page, from slider to wheel to stored setting. The
 * bought heights live in Prefs under BACK_WHEELS and FRONT_WHEELS and are applied when the scene
 * starts. Moving a slider changes the wheel colliders at once as a preview; PODVES_CLOSE and
 * CANCEL_BUY go back to the bought heights, and BUY_ followed by ACCEPT_BUY stores the new ones.
 * The last tests cover the map switch, which applies the stored height to a wheel, and the tyre
 * type's grip curves and wheel model.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Services;

public class SuspensionTests
{
    /// <summary>
    /// The search takes in inactive objects, so a button is found also while its panel is closed;
    /// First throws if the name is missing.
    /// </summary>
    static Button ButtonOf(UpgradePage p, string name) =>
        p.U.PODVES_UI_!.GetComponentsInChildren<Button>(true).First(b => b.name == name);

    [Fact]
    public void The_truck_starts_at_the_bought_heights_rear_and_front()
    {
        using var p = new UpgradePage(store: () => { Prefs.SetFloat("BACK_WHEELS", 0.2f); Prefs.SetFloat("FRONT_WHEELS", -0.1f); });
        // Heights gives front first and rear second, while the slider and Prefs pairs in these
        // tests are written rear first.
        Assert.Equal((-0.1f, 0.2f), p.Heights());
        // The height goes into the collider centre's Y, so X must stay 0.
        Assert.All(p.S.Controller.wheels, w => Assert.Equal(0f, w.wheelCollider.center.X));
    }

    [Fact]
    public void The_rear_slider_previews_on_the_rear_wheels_only_and_back_puts_them_where_they_were()
    {
        using var p = new UpgradePage(store: () => Prefs.SetFloat("FRONT_WHEELS", 0.05f));
        var u = p.Open();
        u.PODVES_OPEN();
        Assert.True(u.PODVES_UI_!.activeInHierarchy);
        u.BACK_SLIDER!.value = -0.25f;
        // No frame has run: the slider's change reaches the wheels directly, and the front keeps
        // its bought 0.05.
        Assert.Equal((0.05f, -0.25f), p.Heights());
        Assert.Equal(-0.25f, CTO_UPGRADE.BACK_WHEELS_HEIGHT);

        ButtonOf(p, "PODVES_CLOSE").Press();
        Assert.Equal((0.05f, 0f), p.Heights());
        // The preview was not stored: the rear setting still reads 0.
        Assert.Equal((0f, 0.05f), (Prefs.GetFloat("BACK_WHEELS"), Prefs.GetFloat("FRONT_WHEELS")));
        Assert.True(u.MAIN_UI_!.activeSelf);
    }

    [Fact]
    public void Reset_then_buy_stores_0_for_both_heights_and_the_money_at_once()
    {
        using var p = new UpgradePage(store: () => { Prefs.SetFloat("BACK_WHEELS", 0.3f); Prefs.SetFloat("FRONT_WHEELS", 0.1f); });
        var u = p.Open();
        u.PODVES_OPEN();
        Assert.Equal((0.3f, 0.1f), (u.BACK_SLIDER!.value, u.FRONT_SLIDER!.value));
        ButtonOf(p, "RESET_PODVES").Press();
        Assert.Equal((0f, 0f), p.Heights());
        ButtonOf(p, "PODVES_BUY").Press();
        Assert.Equal(("Change height suspension", "5000 Rub", 5000), (u.BUY_ITEM!.text, u.BUY_COST!.text, CTO_COLORS.COST_));
        u.ACCEPT_BUY();
        // 100000 less 5000 gives 95000, in the running game and in the store alike.
        Assert.Equal((0f, 0f, 95000, 95000), (Prefs.GetFloat("BACK_WHEELS"), Prefs.GetFloat("FRONT_WHEELS"), GAME.PLAYER_MONEY, Prefs.GetInt("PLAYER_MONEY")));
        // Nothing is waiting to be written, so the purchase has already been saved.
        Assert.False(Prefs.IsDirty);
        Assert.Equal((0f, 0f), p.Heights());
    }

    [Fact]
    public void A_bought_height_shows_on_the_sliders_when_the_panel_opens_again()
    {
        using var p = new UpgradePage();
        var u = p.Open();
        u.PODVES_OPEN();
        u.FRONT_SLIDER!.value = 0.15f;
        u.BUY_();
        u.ACCEPT_BUY();
        u.PODVES_OPEN();
        Assert.Equal((0f, 0.15f), (u.BACK_SLIDER!.value, u.FRONT_SLIDER.value));
        Assert.Equal((0.15f, 0f), p.Heights());
    }

    [Fact]
    public void Cancelling_the_suspension_purchase_puts_the_wheels_back_at_the_bought_height()
    {
        using var p = new UpgradePage(store: () => Prefs.SetFloat("BACK_WHEELS", 0.1f));
        var u = p.Open();
        u.PODVES_OPEN();
        u.BACK_SLIDER!.value = -0.3f;
        // BUY_ alone stores and charges nothing, so CANCEL_BUY has just the previewed -0.3 on the
        // wheels to undo.
        u.BUY_();
        u.CANCEL_BUY();
        Assert.Equal((0f, 0.1f), p.Heights());
        Assert.Equal((0.1f, 100000), (Prefs.GetFloat("BACK_WHEELS"), GAME.PLAYER_MONEY));
    }

    [Fact]
    public void A_level_bought_keeps_the_bought_heights_whether_the_panel_was_opened_or_not()
    {
        using var p = new UpgradePage(store: () => { Prefs.SetFloat("BACK_WHEELS", 0.2f); Prefs.SetFloat("FRONT_WHEELS", -0.2f); });
        var u = p.Open();
        // Bought before the panel was opened, when the sliders may not hold the bought heights
        // yet; storing their values here could lose 0.2 and -0.2.
        p.Buy(3);
        u.PODVES_OPEN();
        ButtonOf(p, "PODVES_CLOSE").Press();
        p.Buy(6);
        Assert.Equal((0.2f, -0.2f), (Prefs.GetFloat("BACK_WHEELS"), Prefs.GetFloat("FRONT_WHEELS")));
        Assert.Equal((-0.2f, 0.2f), p.Heights());
    }

    [Fact]
    public void On_the_snow_map_the_camera_goes_to_the_snow_views_whatever_summer_station_was_last()
    {
        using var p = new UpgradePage();
        // Station 2 is left marked as the last one, so the views below show that the snow flag
        // wins over it.
        CTO_SERVICE.CTO_2_ = true;
        MAP_CHANGER.CURRENT_MAP_SNOW = true;
        var u = p.Open();
        var blur = p.Camera.GetComponent<BlurEffect>()!;
        u.PODVES_OPEN();
        Assert.Equal((false, false), (GAME.BLUR_UI, blur.enabled));
        Assert.Equal(new Vector3(6410f, 21f, 2720f), p.Camera.transform.position);
        u.BUY_();
        Assert.Equal(new Vector3(6418.4f, 22.96f, 2724.23f), p.Camera.transform.position);
        Assert.Equal((true, true, false), (GAME.BLUR_UI, blur.enabled, u.PODVES_UI_!.activeSelf));
    }

    [Fact]
    public void The_map_switch_puts_the_wheel_it_finds_at_the_bought_height()
    {
        using var p = new UpgradePage();
        // Written after the start, so the wheels stand at the old height until APPLY runs.
        Prefs.SetFloat("BACK_WHEELS", 0.12f);
        Prefs.SetFloat("FRONT_WHEELS", 0.12f);
        GameObject.FindObjectOfType<PODVES_CHANGE>()!.APPLY();
        // Both stored heights are 0.12, so it does not matter whether the wheel found is a front
        // or a rear one, and one match is enough.
        Assert.Contains(p.S.Controller.wheels, w => w.wheelCollider.center.Y == 0.12f);
    }

    [Theory]
    // tyres -> forward curve, sideways curve of the rear wheels, the model they turn
    [InlineData(0, new[] { 0.2f, 1f, 0.8f, 0.75f }, new[] { 0.25f, 1f, 0.5f, 0.75f }, "STAND")]
    [InlineData(1, new[] { 0.2f, 1.5f, 1.5f, 1.5f }, new[] { 0.25f, 1.5f, 1.5f, 1.5f }, "VEZD")]
    [InlineData(2, new[] { 0.2f, 1f, 0.8f, 0.75f }, new[] { 0.3f, 1f, 0.25f, 0.75f }, "HIGH")]
    public void The_fitted_tyres_give_the_rear_wheels_their_curves_and_model_and_the_front_keeps_its_own(int tyres, float[] forward, float[] sideways, string model)
    {
        using var p = new UpgradePage();
        var rear = p.S.Controller.wheels.First(w => !w.isFront);
        var front = p.S.Controller.wheels.First(w => w.isFront);
        var grip = rear.GetComponent<TRUCK_WHEEL>()!;
        var frontCurve = front.wheelCollider.sidewaysFriction;
        rear.wheelCollider.forceAppPointDistance = 5f;
        Prefs.SetInt("WHEELS_TYPE", tyres);
        foreach (var g in GameObject.FindObjectsOfType<TRUCK_WHEEL>()) g.CHANGE_WHEELS();

        // The arrays in the cases follow this order: slip and value at the peak, then slip and
        // value of the tail. Tyres 1 hold 1.5 for both values, so their grip does not fall off
        // after the peak.
        static float[] Of(FrictionCurve c) => [c.extremumSlip, c.extremumValue, c.asymptoteSlip, c.asymptoteValue];
        Assert.Equal(forward, Of(rear.wheelCollider.forwardFriction));
        Assert.Equal(sideways, Of(rear.wheelCollider.sidewaysFriction));
        Assert.Same(model switch { "VEZD" => grip.wheelModel_VEZD, "HIGH" => grip.wheelModel_HIGH, _ => grip.wheelModel_STAND }, rear.wheelModel);
        Assert.Equal(frontCurve, front.wheelCollider.sidewaysFriction);
        // the garage's re-fit leaves the force point alone; only a wheel's start keeps it in the tyre's range
        Assert.Equal(5f, rear.wheelCollider.forceAppPointDistance);
        // the leave button applies them, beside the other upgrades
        Assert.Contains(p.Window.Part("QUIT_")!.GetComponent<Button>()!.bindings, b => b.handler == nameof(TRUCK_WHEEL.CHANGE_WHEELS));
    }
}
