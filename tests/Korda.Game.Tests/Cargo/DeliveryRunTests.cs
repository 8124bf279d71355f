/*
 * Plays whole jobs in the loaded career scene, from the offer board to the paid or lost cargo and
 * the saved money. PickUpAtFirstBase is the common start: it seeds Prefs, loads the scene, stops
 * at the base, chooses a card and picks the load up. Each test then takes the running job its own
 * way: delivery, ruin, the chase camera or the layout of the driving screen. Progress comes from
 * running frames on the host, so a change made to static state or a transform shows its effect
 * only after the next frames.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

/// <summary>A whole job in the real career scene: picked up at the first base, set down in its marker, paid.</summary>
public class DeliveryRunTests
{
    /// <summary>
    /// The career at the first base: the board's first offer chosen (on the given carrier, when one is given) and
    /// picked up; returns the money before it.
    /// </summary>
    static int PickUpAtFirstBase(GameHost host, string language, int? carrier = null)
    {
        // Seeded before the scene loads, since the career takes its start from the saved values.
        foreach (var (key, value) in new[] { ("ZADANIE_0", 1), ("ZADANIE_1", 1), ("FIRST_GRUZ", 1), ("START_POSITION", 2), ("VIEW_DISTANCE", 0), ("PLAYER_LEVEL", 20) })
            Prefs.SetInt(key, value);
        Prefs.SetString("LANGUAGE", language);
        foreach (var (v, key) in new[] { (1428f, "POS_X"), (29f, "POS_Y"), (648f, "POS_Z"), (180f, "ROT") }) Prefs.SetFloat(key, v);
        host.LoadScene("CARRER");
        int money = GAME.PLAYER_MONEY;
        // The stop prompt has to be up before its button can be clicked; the limit of 900 makes a
        // scene that never shows it fail instead of hang.
        host.RunUntil(() => GameObject.Find("UI_STOP_ENGINE") != null, 900, "the stop prompt");
        host.Click("STOP_ENGINE_BUTTON");
        host.RunFrames(2);
        // Cards marked as removed may still be in the scene, so the first one that can be taken is
        // searched for.
        var card = GameObject.FindGameObjectsWithTag(OfferCard.Tag).Select(go => go.GetComponent<OfferCard>()!).First(c => !c.Removed);
        // The carrier has to be replaced before SELECT_, which takes the choice over from the
        // card.
        if (carrier is int k) card.KUZOV_TYPE = k;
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
        // The category is whatever the first offer happened to be, and category 4 is exempt from
        // the check for tagged goods.
        if (CARGO_MODE.CARGO_CATERGORY != 4) Assert.NotEmpty(GameObject.FindGameObjectsWithTag(CARGO_MODE.GoodsTag));
        Assert.Equal(money, GAME.PLAYER_MONEY); // nothing paid on the way

        var marker = GameObject.Find(CARGO_MODE.MarkerPose)!;
        var truck = GameObject.Find(KordaTruck.NAME)!;
        // The truck is put on the marker instead of driven there, 0.6 above it, and its speed is
        // cleared below so that it counts as stopped.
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
        // The result window slows time while it is open, so closing it must bring the driving
        // scale back.
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.Equal(1, GAME.CARGO_ALL);
    }

    [Fact]
    public void A_load_knocked_to_ruin_opens_the_lost_cargo_window_in_russian_and_its_close_saves_the_penalty()
    {
        using var host = new GameHost();
        // The value is read now because the expected penalty is worked out from it after the load
        // is lost.
        int money = PickUpAtFirstBase(host, "RUSSIAN"), value = CARGO_MODE.MONEY;
        CARGO_MODE.XRUPKOST = 100;
        // Stops as soon as the window appears; after 600 frames without it the lookup below fails
        // the test.
        for (int i = 0; i < 600 && GameObject.Find("CARGO_FALIED_UI") == null; i++)
        {
            CARGO_CONTROL.DAMAGED = true; // a hard knock every frame
            host.RunFrames(1);
        }
        var window = GameObject.Find("CARGO_FALIED_UI")!.GetComponent<CARGO_FALIED>()!;
        // The division comes before the joining and rounds down: a value of 5999 reads -2999.
        Assert.Equal("-" + value / 2 + " Руб", window.ITOG!.text);
        Assert.StartsWith("В связи с этим событием", window.info!.text);
        // The penalty is already taken while the window is open; closing it is what leads to the
        // save.
        Assert.Equal(money - value / 2, GAME.PLAYER_MONEY);

        host.Click("CLOSE_FALIED_BUTTON");
        // The save comes on a multiple of 200 frames. From frame 350, running 201 frames passes
        // 400; on an exact multiple one frame is enough.
        host.RunFrames(Time.frameCount % 200 == 0 ? 1 : 201); // the next career save
        Assert.False(GAME.SAVE_GAME);
        Assert.Equal(money - value / 2, Prefs.GetInt("PLAYER_MONEY"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_chase_camera_frames_a_coupled_trailer_from_behind_instead_of_pulling_into_it(int carrier)
    {
        using var host = new GameHost();
        PickUpAtFirstBase(host, "ENGLISH", carrier);
        host.RunFrames(30);
        Assert.Equal(carrier, GAME.KUZOV_SELECT);
        // Framing supplies the expected distance and height, so the test follows the table instead
        // of repeating its numbers.
        Assert.True(TRUCK_CAMERA.Framing(carrier, out float distance, out float height, out _));
        // a window is still up over the coupled trailer: the chase already has the trailer's framing under it
        var chase = GameObject.Find(Korda.Game.Scenes.CareerScene.MAIN_CAMERA)!.GetComponent<Korda.Platform.Vehicle.ChaseCamera>()!;
        Assert.True(GAME.BLUR_UI);
        Assert.Equal((distance, height), (chase.distance, chase.height));
        // the orbit round the standing truck circles the truck and its trailer from outside
        var around = chase.transform.position - GameObject.Find(KordaTruck.NAME)!.transform.position;
        // Height is left out: only the distance over the ground shows whether the orbit stays
        // outside, with 0.1 allowed for rounding.
        Assert.True(new System.Numerics.Vector2(around.X, around.Z).Length() >= distance - 0.1f, $"{around}");

        GameObject.Find(GAME.PLAYER_NAME)!.GetComponent<DAMAGE_SYSTEM>()!.ENGINE_RUN_(); // the orbit hands the camera to the chase
        // Gives the camera time to settle behind the truck before it is measured.
        host.RunFrames(240);
        var truck = GameObject.Find(KordaTruck.NAME)!.transform;
        var camera = GameObject.Find(Korda.Game.Scenes.CareerScene.MAIN_CAMERA)!.transform;
        // how far behind the truck the camera stands, along the truck's length
        var back = System.Numerics.Vector3.Transform(-System.Numerics.Vector3.UnitZ, truck.rotation);
        // The dot product keeps only the part of the offset that lies along the truck, so a camera
        // standing to one side does not count as farther back.
        float behind = System.Numerics.Vector3.Dot(camera.position - truck.position, back);
        // The hitch lies at a negative Z when it is behind the truck, hence the minus; half the
        // length is added from there to reach the trailer's rear.
        float trailerEnd = -KordaCarriers.HitchPosition.Z + Korda.Game.Content.Models.TrailerModels.Length / 2f;
        Assert.True(behind > trailerEnd + 3f, $"camera {behind:F1} m behind the truck, the trailer ends {trailerEnd:F1} m behind it");
        // The lower bound allows the camera up to 3 m nearer than its set distance, the upper one
        // half a metre farther.
        Assert.InRange(behind, distance - 3f, distance + 0.5f);
    }

    /// <summary>Everything the driving screen can show at once during a job, each by the name that finds it.</summary>
    static readonly string[] DrivingScreen =
    [
        "BENZIN_IMG_BG", "BENZIN_TEXT_BACK", "ADD_BAK", "ODOMETER", "UNIT_BACK", "LEVEL_TXT", "SLEEP_POINTS", "CAR_LEVEL_ANIMATE",
        "CAR_LEVEL_IMG_BG", "RACIA_BUTTON", "RADIO_BUTTON", "WEATHER_UI", "CARGO_PANEL", "KUZOV_UI", "HIDE",
        "UI_KUZOV", "RESPECT_UI", "PP", "STOP_KEY", "CC_BUTTON", "VIEW", "PAUSE_BUTTON",
        "PLAYER_MONEY_BACK", "TIME_TEXT_BACK", "PLAYER_XP_BG", "PLAYER_XP2", "GEAR_BACK", "OPEN_MAP_", "MOBILE_UI", "FLUID", "GEAR_SLIDER", "GEAR_BUT1", "GEAR_BUT2",
        "LEFT", "RIGHT", "LIGHTS", "LEFT_IND", "ALL_IND", "RIGHT_IND", "DVORNIKI", "START", "ABS", "BRAKE_LIGHT", "KMH_IMG", "GUDOK", "HANDBRAKE", "BRAKE", "GAS",
    ];

    [Theory]
    [InlineData("ENGLISH")]
    [InlineData("RUSSIAN")]
    public void Nothing_on_the_driving_screen_covers_anything_else_during_a_job(string language)
    {
        using var host = new GameHost();
        PickUpAtFirstBase(host, language);
        var panel = GameObject.Find("UI_KUZOV")!.GetComponent<Korda.Platform.UI.RectTransform>()!;
        // The panel slides in, so its rectangle is measured only at its final height.
        host.RunUntil(() => panel.anchoredPosition.Y >= CARGO_MODE.PanelTop - 0.01f, 1200, "the job panel slid in");
        // The two UI canvases go first, so an element there wins over an object of the same name
        // elsewhere in the scene.
        var roots = Korda.Platform.Core.SceneManager.activeScene!.GetRootGameObjects().Select(g => g.transform)
            .OrderBy(t => t.name is "UI_CANVAS" or "UI_CANVAS2" ? 0 : 1).ToList();
        var rects = DrivingScreen.Select(name => (name, rect: Named(roots, name)!.GetScreenRect(1280, 720))).ToList();
        foreach (var (name, r) in rects)
            Assert.True(r.xMin >= 0f && r.yMin >= 0f && r.xMax <= 1280f && r.yMax <= 720f, $"{name} {r} leaves the screen");
        // The ordinal comparison takes each pair once and never pairs an element with itself. The
        // strict signs let edges touch: spans 0 to 100 and 100 to 200 do not overlap.
        var covered = from a in rects from b in rects
                      where string.CompareOrdinal(a.name, b.name) < 0
                            && MathF.Min(a.rect.xMax, b.rect.xMax) > MathF.Max(a.rect.xMin, b.rect.xMin)
                            && MathF.Min(a.rect.yMax, b.rect.yMax) > MathF.Max(a.rect.yMin, b.rect.yMin)
                      select $"{a.name} {a.rect} / {b.name} {b.rect}";
        var overlaps = covered.ToList();
        // The failure message lists every overlapping pair, not just the first.
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>The first element of that name under the roots, hidden ones too.</summary>
    static Korda.Platform.UI.RectTransform? Named(IEnumerable<Transform> roots, string name)
    {
        foreach (var root in roots)
            if (Find(root) is { } found) return found;
        // Assert.Fail throws, so the return below it is there only for the compiler.
        Assert.Fail($"no {name} on the driving screen");
        return null;

        // Walks down the children itself, parent before child, because that also reaches inactive
        // objects.
        Korda.Platform.UI.RectTransform? Find(Transform t)
        {
            if (t.name == name && t.GetComponent<Korda.Platform.UI.RectTransform>() is { } rt) return rt;
            for (int i = 0; i < t.childCount; i++)
                if (Find(t.GetChild(i)) is { } r) return r;
            return null;
        }
    }
}
