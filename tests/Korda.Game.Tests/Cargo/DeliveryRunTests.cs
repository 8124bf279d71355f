using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

/// <summary>A whole job in the real career scene: picked up at the first base, set down in its marker, paid.</summary>
public class DeliveryRunTests
{
    /// <summary>The career at the first base: the board's first offer chosen and picked up; returns the money before it.</summary>
    static int PickUpAtFirstBase(GameHost host, string language)
    {
        foreach (var (key, value) in new[] { ("ZADANIE_0", 1), ("ZADANIE_1", 1), ("FIRST_GRUZ", 1), ("START_POSITION", 2), ("VIEW_DISTANCE", 0), ("PLAYER_LEVEL", 20) })
            Prefs.SetInt(key, value);
        Prefs.SetString("LANGUAGE", language);
        foreach (var (v, key) in new[] { (1428f, "POS_X"), (29f, "POS_Y"), (648f, "POS_Z"), (180f, "ROT") }) Prefs.SetFloat(key, v);
        host.LoadScene("CARRER");
        int money = GAME.PLAYER_MONEY;
        host.RunUntil(() => GameObject.Find("UI_STOP_ENGINE") != null, 900, "the stop prompt");
        host.Click("STOP_ENGINE_BUTTON");
        host.RunFrames(2);
        var card = GameObject.FindGameObjectsWithTag(OfferCard.Tag).Select(go => go.GetComponent<OfferCard>()!).First(c => !c.Removed);
        card.SELECT_();
        host.RunFrames(1);
        host.Click("PICKUP_BUTTON");
        host.RunFrames(3);
        return money;
    }

    [Fact]
    public void A_job_taken_at_the_first_base_and_stopped_in_its_marker_pays_and_saves()
    {
        using var host = new GameHost();
        int money = PickUpAtFirstBase(host, "ENGLISH");
        Assert.Equal(0, CARGO_MODE.PICKUP_GRUZ);
        if (CARGO_MODE.CARGO_CATERGORY != 4) Assert.NotEmpty(GameObject.FindGameObjectsWithTag(CARGO_MODE.GoodsTag));
        Assert.Equal(money, GAME.PLAYER_MONEY); // nothing paid on the way

        var marker = GameObject.Find(CARGO_MODE.MarkerPose)!;
        var truck = GameObject.Find(KordaTruck.NAME)!;
        truck.transform.position = marker.transform.position + new System.Numerics.Vector3(0f, 0.6f, 0f);
        var body = truck.GetComponent<Rigidbody>()!;
        body.velocity = System.Numerics.Vector3.Zero;
        host.RunUntil(() => GameObject.Find("CARGO_FINISH_UI") != null, 600, "the result window");
        Assert.Equal(0, GAME.CARGO_MODE);
        Assert.Equal(5000f, body.mass);
        Assert.True(GAME.PLAYER_MONEY > money);
        Assert.Equal(GAME.PLAYER_MONEY, Prefs.GetInt("PLAYER_MONEY"));
        Assert.True(Prefs.GetFloat("PLAYER_XP") > 0f);

        host.Click("EXIT_FINISH_BUTTON");
        host.RunFrames(2);
        Assert.Null(GameObject.Find("CARGO_FINISH_UI"));
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.Equal(1, GAME.CARGO_ALL);
    }

    [Fact]
    public void A_load_knocked_to_ruin_opens_the_lost_cargo_window_in_russian_and_its_close_saves_the_penalty()
    {
        using var host = new GameHost();
        int money = PickUpAtFirstBase(host, "RUSSIAN"), value = CARGO_MODE.MONEY;
        CARGO_MODE.XRUPKOST = 100;
        for (int i = 0; i < 600 && GameObject.Find("CARGO_FALIED_UI") == null; i++)
        {
            CARGO_CONTROL.DAMAGED = true; // a hard knock every frame
            host.RunFrames(1);
        }
        var window = GameObject.Find("CARGO_FALIED_UI")!.GetComponent<CARGO_FALIED>()!;
        Assert.Equal("-" + value / 2 + " Руб", window.ITOG!.text);
        Assert.StartsWith("В связи с этим событием", window.info!.text);
        Assert.Equal(money - value / 2, GAME.PLAYER_MONEY);

        host.Click("CLOSE_FALIED_BUTTON");
        host.RunFrames(Time.frameCount % 200 == 0 ? 1 : 201); // the next career save
        Assert.False(GAME.SAVE_GAME);
        Assert.Equal(money - value / 2, Prefs.GetInt("PLAYER_MONEY"));
    }
}
