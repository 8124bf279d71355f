/*
 * Checks the life of a visit on the fuel and rest zones of ServiceScene. A prompt appears while
 * the truck stands in a usable zone; STOP_ENGINE opens the window and raises the inside flag,
 * V_ZAPRAVKE or V_STOYANKE, to 1; OTMENA closes the window but leaves the flag up. The flag falls
 * to 0 when the zone reports an exit or goes away, and until then no new prompt shows. Blocking
 * conditions are written to statics after the scene is built, and frames then run so that the zone
 * reacts.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.UI;
using static Korda.Game.Tests.Services.ServiceScene;

namespace Korda.Game.Tests.Services;

/// <summary>The service stop shared by the roadside services: markers, prompt, the stop, the leave and the inside flag.</summary>
public class ServiceStopTests
{
    public enum Block { None, Rolling, Chase, Burnt, Blur, Flag, Passenger }

    /// <summary>
    /// A chase shuts both services and turns the markers red. Burnt shuts the fuel stop but not the
    /// parking, and a passenger the parking but not the fuel stop. In the rolling, blur and flag
    /// cases the prompt is hidden while the markers stay green.
    /// </summary>
    [Theory]
    [InlineData(false, Block.None, true, false)]
    [InlineData(false, Block.Rolling, false, false)]
    [InlineData(false, Block.Chase, false, true)]
    [InlineData(false, Block.Burnt, false, true)]
    [InlineData(false, Block.Blur, false, false)]
    [InlineData(false, Block.Flag, false, false)]
    [InlineData(false, Block.Passenger, true, false)]
    [InlineData(true, Block.None, true, false)]
    [InlineData(true, Block.Chase, false, true)]
    [InlineData(true, Block.Passenger, false, true)]
    [InlineData(true, Block.Burnt, true, false)]
    [InlineData(true, Block.Rolling, false, false)]
    public void The_prompt_shows_only_while_the_truck_stands_and_the_service_is_usable_and_blocked_markers_are_red(
        bool rest, Block block, bool prompt, bool red)
    {
        using var s = new ServiceScene(restHere: rest);
        switch (block)
        {
            case Block.Chase: DPS_PATRUL.CHASE = true; break;
            case Block.Burnt: BENZIN_SERVICE.BLOW_ = 5f; break;
            case Block.Blur: GAME.BLUR_UI = true; break;
            // Both flags are raised, so the case holds for whichever zone the truck is in.
            case Block.Flag: BENZIN_SERVICE.V_ZAPRAVKE = 1; SLEEP_SERVICE.V_STOYANKE = 1; break;
            case Block.Passenger: PASSENGER_SERVICE.PASSENGER_PICKUP = true; break;
        }
        // The scene's first frames may already have shown the parking's prompt and switched the
        // camera, so it is put back to 0 and the frames below must switch it.
        TRUCK_CAMERA.CHANGE_CAM = 0;
        s.Frames(3, block == Block.Rolling ? () => s.S.Roll(5f) : null);
        ServiceStop zone = rest ? s.Rest : s.Fuel;
        var side = rest ? s.RestSide : s.FuelSide;
        Assert.Equal(prompt, Shown(side.UI_STOP_ENGINE));
        Assert.Equal(red ? ServiceMembers.Red : ServiceMembers.Green, zone.SPR3!.material!.color);
        if (prompt) Assert.Equal("Quit", TextOf(side, "OTMENA_TEXT"));
        Assert.Equal(rest && prompt ? 1 : 0, TRUCK_CAMERA.CHANGE_CAM);
    }

    [Fact]
    public void A_stop_parks_the_truck_with_the_window_over_the_blur_and_leaving_releases_it_with_a_save_but_allows_one_visit_per_entry()
    {
        using var s = new ServiceScene();
        GAME.PLAYER_MONEY = -5;
        var side = s.FuelSide;
        side.UI_STOP_ENGINE!.GetComponent<Button>()!.Press();
        Assert.True(GAME.BLUR_UI);
        Assert.False(s.S.Controller.engineRunning);
        Assert.Equal(1f, s.S.Controller.handbrakeInput);
        Assert.Equal(1, BENZIN_SERVICE.V_ZAPRAVKE);
        Assert.Equal(1, TRUCK_CAMERA.CHANGE_CAM);
        Assert.False(Shown(side.UI_STOP_ENGINE));
        Assert.False(Shown(side.UI_CANVAS));
        Assert.False(side.BRAKE_BUTTON!.GetComponent<Image>()!.enabled);
        // Exactly one of the two pages opens: the exclusive or fails on both and on neither, and
        // either page will do.
        Assert.True(Shown(s.Fuel.ZAPRKAVKA_UI) ^ Shown(s.Fuel.ZAPRAVKA_REMONT_UI));
        Assert.Equal("-5 Rub", TextOf(side, "MY_MONEY"));
        Assert.Equal(Color.red, side.Part<Text>("MY_MONEY")!.color);
        Assert.Equal("50 / 175 L", TextOf(side, "BENZ_CUR_ALL"));
        s.Frames(5);

        // Cleared first, so the true read below comes from the leave.
        GAME.SAVE_GAME = false;
        side.OTMENA();
        Assert.Equal(0f, s.S.Controller.handbrakeInput);
        Assert.True(GAME.SAVE_GAME);
        Assert.False(GAME.BLUR_UI);
        Assert.True(Shown(side.ENGINE_RUN));
        Assert.False(Shown(s.Fuel.ZAPRKAVKA_UI) || Shown(s.Fuel.ZAPRAVKA_REMONT_UI));
        s.Frames(10);
        // The truck has not left the zone, so the flag stays up through these frames and holds the
        // prompt back.
        Assert.Equal(1, BENZIN_SERVICE.V_ZAPRAVKE);
        Assert.False(Shown(side.UI_STOP_ENGINE));
    }

    [Fact]
    public void The_F_key_presses_the_shown_prompt()
    {
        using var s = new ServiceScene();
        Assert.True(Shown(s.FuelSide.UI_STOP_ENGINE));
        s.S.Host.Input.Hold(Korda.Platform.Controls.KeyCode.F, 1);
        s.Frames(2);
        Assert.Equal(1, BENZIN_SERVICE.V_ZAPRAVKE);
        Assert.True(GAME.BLUR_UI);
    }

    /// <summary>
    /// The cases sit on the borders: 6 is still night and 7 morning, 18 still day and 19 evening.
    /// Hour 24 has no greeting.
    /// </summary>
    [Theory]
    [InlineData(6, "Good night! The network of gas stations 24 welcomes you!")]
    [InlineData(7, "Good morning! The network of gas stations 24 welcomes you!")]
    [InlineData(18, "Good day! The network of gas stations 24 welcomes you!")]
    [InlineData(19, "Good evening! The network of gas stations 24 welcomes you!")]
    [InlineData(24, "before")]
    public void The_greeting_follows_the_hour_and_an_hour_past_23_leaves_the_line(int hour, string line)
    {
        using var s = new ServiceScene();
        GAME_CLOCK.GAME_HOUR = hour;
        // A known text, so hour 24 shows that the line was left alone and not emptied.
        s.FuelSide.Part<Text>("WELCOME_TEXT")!.text = "before";
        s.Fuel.STOP_ENGINE();
        Assert.Equal(line, TextOf(s.FuelSide, "WELCOME_TEXT"));
        Assert.Equal("Добрый вечер! Сеть заправок АЗС 24 приветствует вас!", ServiceMembers.Fuel.Greeting!.For(19, russian: true));
        Assert.Equal("Доброй ночи! Место отдыха в вашем распоряжении!", ServiceMembers.Rest.Greeting!.For(0, russian: true));
    }

    [Fact]
    public void Another_collider_leaving_the_zone_clears_the_flag_so_the_prompt_comes_back_with_the_truck_still_inside()
    {
        using var s = new ServiceScene();
        s.Fuel.STOP_ENGINE();
        // The visit is over but the flag is still 1, because the truck has not moved out.
        s.FuelSide.OTMENA();
        var car = new GameObject("TRAFFIC_CAR") { tag = "car" };
        // 4 m from the centre is inside the 9 m zone; the 60 m used below is outside, which gives
        // the exit.
        car.transform.position = new System.Numerics.Vector3(4f, 1f, 0f);
        car.AddComponent<BoxCollider>().size = new System.Numerics.Vector3(1.8f, 1.4f, 4f);
        car.AddComponent<Rigidbody>().useGravity = false;
        s.Frames(3);
        Assert.Equal(1, BENZIN_SERVICE.V_ZAPRAVKE);
        car.transform.position = new System.Numerics.Vector3(60f, 1f, 0f);
        s.Frames(3, () => s.S.Roll(0f));
        Assert.Equal(0, BENZIN_SERVICE.V_ZAPRAVKE);
        Assert.Equal(-1f, s.Fuel.ZAPR);
        Assert.True(Shown(s.FuelSide.UI_STOP_ENGINE));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_zone_destroyed_or_switched_off_with_the_truck_inside_lets_the_truck_go(bool destroy)
    {
        using var s = new ServiceScene(restHere: true);
        s.Rest.STOP_ENGINE();
        s.RestSide.OTMENA();
        Assert.Equal(1, SLEEP_SERVICE.V_STOYANKE);
        // The truck does not drive out here, so the zone itself must clear the flag, the prompt
        // and the marker colour as it goes.
        if (destroy) GameObject.Destroy(s.Rest.gameObject);
        else s.Rest.gameObject.SetActive(false);
        s.Frames(2);
        Assert.Equal(0, SLEEP_SERVICE.V_STOYANKE);
        Assert.False(Shown(s.RestSide.UI_STOP_ENGINE));
        Assert.Equal(ServiceMembers.Neutral, s.Rest.SPR!.material!.color);
    }

    [Fact]
    public void The_window_left_after_its_zone_was_unloaded_still_ends_the_visit()
    {
        using var s = new ServiceScene(restHere: true);
        s.Rest.STOP_ENGINE();
        GameObject.Destroy(s.Rest.gameObject);
        s.Frames(1);
        // Pressed through the window's own button: the zone is gone, so the window must release
        // the blur and the handbrake without it.
        s.RestSide.Part("OTMENA_BUTTON")!.GetComponent<Button>()!.Press();
        Assert.False(GAME.BLUR_UI);
        Assert.Equal(0f, s.S.Controller.handbrakeInput);
        Assert.False(Shown(s.RestSide.Part("ZAPRKAVKA_UI")));
        Assert.True(Shown(s.RestSide.ENGINE_RUN));
    }
}
