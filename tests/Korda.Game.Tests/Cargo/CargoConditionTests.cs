/*
 * Checks how a load loses condition on a job: hits bounded by its fragility, a rollover, pieces
 * left behind or fallen to the ground, and the charge when the load is lost. Game state lives in
 * static fields, so a test sets those, picks a load up or drops a piece, runs frames and reads the
 * fields back. Tests with a truck use a RunningJobTests.Rig; those on lone pieces or templates use
 * a bare GameHost. Fragility and the pneumatic key must be set before PickUp, because the pickup
 * halves the stored fragility.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

public class CargoConditionTests
{
    /// <summary>The losses of many hits on a running job, each from a full load.</summary>
    static (int Min, int Max) Hits(RunningJobTests.Rig rig, int count = 400)
    {
        // The extremes start swapped so that the first hit sets both; a count of zero would hand
        // back int.MaxValue and int.MinValue.
        int min = int.MaxValue, max = int.MinValue;
        for (int i = 0; i < count; i++)
        {
            // The full load is restored before each hit, so a loss is one draw and not a running
            // sum.
            CARGO_MODE.CARGO_PERCENT = 100;
            CARGO_CONTROL.DAMAGED = true;
            rig.Host.RunFrames(1);
            // One frame must serve the hit and clear the flag, or the next round could not tell a
            // new hit from the old one.
            Assert.False(CARGO_CONTROL.DAMAGED);
            int lost = 100 - CARGO_MODE.CARGO_PERCENT;
            (min, max) = (Math.Min(min, lost), Math.Max(max, lost));
        }
        return (min, max);
    }

    /// <summary>
    /// The last column is the largest loss, one below the bound left after whole-number halving.
    /// From 40, the frame or the suspension makes the bound 20 and both make it 10, so at most 9 is
    /// lost. A bound of 1 or 0 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(40, false, false, 39)]
    [InlineData(40, true, false, 19)]
    [InlineData(40, false, true, 19)]
    [InlineData(40, true, true, 9)]
    [InlineData(0, false, false, 0)]
    [InlineData(1, false, false, 0)]
    [InlineData(3, true, false, 0)] // the frame halves the bound to 1: nothing to draw
    public void A_hit_costs_up_to_the_fragility_less_one_halved_by_the_frame_and_by_the_suspension(int fragility, bool frame, bool pneumatic, int most)
    {
        using var rig = new RunningJobTests.Rig();
        Prefs.SetInt(CARGO_CONTROL.PneumaticKey, pneumatic ? 1 : 0);
        GAME.RAMA_ = frame ? 1 : 0;
        CARGO_MODE.XRUPKOST = fragility;
        rig.PickUp(2, 0, 1, 8);
        // Both ends are compared exactly, so the 400 hits have to turn up the smallest and the
        // largest loss at least once.
        Assert.Equal((0, most), Hits(rig));
    }

    [Fact]
    public void The_suspension_halves_each_job_once_whatever_carries_it()
    {
        using var rig = new RunningJobTests.Rig();
        Prefs.SetInt(CARGO_CONTROL.PneumaticKey, 1);
        // two tanker jobs in a row: the tanker is shown again for each and halves each once
        for (int job = 0; job < 2; job++)
        {
            // Written again for each job because the pickup halves the stored value: left alone,
            // the second job would start from 5 and end at 2.
            CARGO_MODE.XRUPKOST = 10;
            rig.PickUp(4, 3, 3, 8);
            Assert.Equal(5, CARGO_MODE.XRUPKOST);
            EndJob(rig);
        }
        // a machine on the low-bed: the model and the trailer both ride, the job is halved once
        CARGO_MODE.XRUPKOST = 40;
        rig.PickUp(6, 0, 4, 8);
        Assert.Single(rig.Goods);
        // One halving takes 40 to 20; if the model and the low-bed each applied it, this would
        // read 10.
        Assert.Equal(20, CARGO_MODE.XRUPKOST);
    }

    /// <summary>
    /// Drops the running flag, then posts -1 to say the job is over. The three frames let that run
    /// its course, after which rig.Goods is empty and another PickUp can follow.
    /// </summary>
    static void EndJob(RunningJobTests.Rig rig)
    {
        GAME.CARGO_MODE = 0;
        CARGO_MODE.PICKUP_GRUZ = -1;
        rig.Host.RunFrames(3);
    }

    [Fact]
    public void A_machine_on_the_low_bed_takes_the_hit_and_the_low_bed_alone_sprays_grit_and_costs_nothing()
    {
        using var rig = new RunningJobTests.Rig();
        CARGO_MODE.XRUPKOST = 40;
        rig.PickUp(6, 0, 4, 8);
        Assert.True(Hits(rig, 60).Max > 0);
        // The low-bed sprays when its own component serves a hit, so no spray here means the
        // machine's model took all sixty.
        Assert.Null(GameObject.Find("TRAL_SPRAY"));
        // with its load's model gone, the low-bed's own component serves the hit
        foreach (var goods in rig.Goods) EngineObject.Destroy(goods);
        rig.Host.RunFrames(1);
        // Fragility is still 40, so twenty losses of zero come from the low-bed drawing nothing,
        // not from a bound of zero.
        Assert.Equal((0, 0), Hits(rig, 20));
        Assert.NotNull(GameObject.Find("TRAL_SPRAY"));
        EndJob(rig);

        // the tanker sprays too, and its load loses what the hit draws
        CARGO_MODE.XRUPKOST = 40;
        rig.PickUp(4, 3, 3, 8);
        Assert.True(Hits(rig, 60).Max > 0);
        Assert.NotNull(GameObject.Find("TANKER_SPRAY"));
    }

    [Fact]
    public void A_rollover_owned_up_to_ruins_the_load_at_once_on_a_job_or_off_it()
    {
        using var rig = new RunningJobTests.Rig();
        rig.PickUp(2, 0, 1, 8);
        DAMAGE_SYSTEM.TURNTRUCK = 2;
        rig.Host.RunFrames(1);
        Assert.Equal(0, CARGO_MODE.CARGO_PERCENT);
        // the rule holds whether or not a job runs
        GAME.CARGO_MODE = 0;
        // TURNTRUCK is not set again, so its 2 has to outlast the first frame. Going back to 70
        // makes sure the zero below is written anew with the job flag down.
        CARGO_MODE.CARGO_PERCENT = 70;
        rig.Host.RunFrames(1);
        Assert.Equal(0, CARGO_MODE.CARGO_PERCENT);
    }

    /// <summary>
    /// The heights fit percent / 100 - 0.25, held at zero: 50 gives 0.25, 25 gives 0, and 20 would
    /// give -0.05 but stays at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0.75f)]
    [InlineData(50, 0.25f)]
    [InlineData(25, 0f)]
    [InlineData(20, 0f)] // held flat: a lower heap would turn inside out
    public void A_dry_heap_sinks_with_the_condition_and_never_below_flat(int percent, float height)
    {
        using var rig = new RunningJobTests.Rig();
        // With no fragility the hit draws no loss, so the condition stays at the percent written
        // below and the hit merely has the height reckoned again.
        CARGO_MODE.XRUPKOST = 0;
        rig.PickUp(1, 3, 1, 8);
        var heap = rig.Goods.Single();
        Assert.Equal(0.75f, heap.transform.localScale.Y, 3);
        CARGO_MODE.CARGO_PERCENT = percent;
        CARGO_CONTROL.DAMAGED = true;
        rig.Host.RunFrames(1);
        Assert.Equal(height, heap.transform.localScale.Y, 3);
        Assert.Equal(1f, heap.transform.localScale.X);
    }

    /// <summary>A loose piece on its own at a distance from the main camera, on a job at full condition.</summary>
    static cargo_lost Piece(GameHost host, int share, int flag, float distance)
    {
        // The camera stands at the origin and the piece on the X axis, so the distance passed in
        // is exactly the distance between them.
        var cam = new GameObject("MAIN_CAMERA") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        var go = new GameObject("PIECE");
        go.transform.position = new Vector3(distance, 0f, 0f);
        var piece = go.AddComponent<cargo_lost>();
        (piece.PERCENT, piece.fix_brenv_dist) = (share, flag);
        (GAME.CARGO_MODE, CARGO_MODE.CARGO_PERCENT) = (1, 100);
        host.RunFrames(1);
        return piece;
    }

    /// <summary>
    /// Limits are bracketed by a metre on either side: 100 for a share of 10, 200 for a share of
    /// 100, and 500 for a quarter share with the flag.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 99f, false)]
    [InlineData(10, 0, 101f, true)]
    [InlineData(100, 0, 199f, false)]
    [InlineData(100, 0, 201f, true)]
    [InlineData(25, 1, 499f, false)]
    [InlineData(25, 1, 501f, true)]
    [InlineData(25, 0, 5000f, false)] // a quarter share is lost by distance only with the flag
    [InlineData(50, 1, 101f, true)]   // the flag is for quarter shares only
    public void A_piece_left_behind_the_camera_is_lost_on_the_next_distance_frame(int share, int flag, float distance, bool lost)
    {
        using var host = new GameHost();
        // Distance is judged on frames whose number leaves 1 when divided by DistanceStep; the
        // loop below stops once such a frame has run.
        var piece = Piece(host, share, flag, distance);
        while (Time.frameCount % cargo_lost.DistanceStep != 1) host.RunFrames(1);
        Assert.Equal(lost ? 100 - share : 100, CARGO_MODE.CARGO_PERCENT);
        // A lost piece is destroyed, and a destroyed engine object compares equal to null although
        // the reference is still held.
        Assert.Equal(lost, piece == null);
    }

    [Fact]
    public void Nothing_is_counted_while_the_full_map_is_open()
    {
        using var host = new GameHost();
        // Set before the piece is made, so that its first frame is covered too. At 150 the piece
        // is past its limit of 100, so the open map alone holds the loss back.
        GLOBAL_MAP.MAPVIEW = true;
        var piece = Piece(host, 10, 0, 150f);
        host.RunFrames(cargo_lost.DistanceStep * 2);
        Assert.Equal(100, CARGO_MODE.CARGO_PERCENT);
        GLOBAL_MAP.MAPVIEW = false;
        // Any run of DistanceStep frames holds one distance frame, so this is just enough for the
        // share of 10 to go.
        host.RunFrames(cargo_lost.DistanceStep);
        Assert.Equal(90, CARGO_MODE.CARGO_PERCENT);
        Assert.True(piece == null);
    }

    /// <summary>The rig's ground renamed, and the world's root with "GAME_MAP" under it; returns the root.</summary>
    static Transform World(string ground)
    {
        // A fallen piece is judged by the name of what it lands on, so renaming the ground turns
        // it into terrain, road or neither.
        GameObject.Find("GROUND")!.name = ground;
        var world = new GameObject("WORLD");
        new GameObject(cargo_lost.WorldRoot).transform.SetParent(world.transform, false);
        return world.transform;
    }

    /// <summary>Takes a piece of the load off the truck and holds it a metre over the ground beside it.</summary>
    static cargo_lost Drop(RunningJobTests.Rig rig, float aside)
    {
        var piece = rig.Goods.Single().GetComponentsInChildren<cargo_lost>()[0];
        // The piece is still a child of the load when moved; the offset must clear the truck, or
        // it would land on the body and not on the ground.
        piece.transform.position = rig.Truck.transform.position + new Vector3(aside, 1f, 0f);
        return piece;
    }

    [Theory]
    [InlineData("TERRAIN", true)]
    [InlineData("GAME_ROAD1", true)]
    [InlineData("GROUND", false)]
    public void A_piece_that_falls_onto_the_ground_or_road_costs_its_share_once_and_lies_there_after_the_job(string ground, bool costs)
    {
        using var rig = new RunningJobTests.Rig();
        var world = World(ground);
        rig.PickUp(2, 0, 1, 8); // twelve crates of a share of 9
        var piece = Drop(rig, 4f);
        rig.Host.RunFrames(120);
        Assert.Equal(costs ? 91 : 100, CARGO_MODE.CARGO_PERCENT);
        if (!costs) return;
        Assert.Equal(cargo_lost.DebrisLayer, piece.gameObject.layer);
        Assert.Same(world, piece.transform.parent);
        Assert.False(piece.enabled);
        // knocked about again, it costs nothing more
        piece.transform.position += new Vector3(0f, 1.5f, 0f);
        rig.Host.RunFrames(120);
        Assert.Equal(91, CARGO_MODE.CARGO_PERCENT);

        var at = piece.transform.position;
        EndJob(rig);
        Assert.Empty(rig.Goods);
        // Being moved under the world's root took the piece out of the load, so it outlives the
        // goods that EndJob clears.
        Assert.True(piece != null);
        Assert.True(Vector3.Distance(at, piece.transform.position) < 0.1f);
    }

    [Fact]
    public void A_fallen_piece_rests_while_the_truck_is_far_and_moves_again_when_it_comes_near()
    {
        using var rig = new RunningJobTests.Rig();
        World("TERRAIN");
        rig.PickUp(2, 0, 1, 8);
        var piece = Drop(rig, 4f);
        rig.Host.RunFrames(120);
        var body = piece.GetComponent<Rigidbody>()!;
        GAME.PLAYER = rig.Truck;
        var near = rig.Truck.transform.position;
        // At 300 the truck is past the far reach and the body is put to rest; it is freed again
        // only within the near one. The gap between them keeps a truck close to one limit from
        // switching the body to and fro.
        rig.Truck.transform.position = near + new Vector3(0f, 0f, 300f);
        rig.Host.RunFrames(LyingPiece.Step);
        Assert.True(body.isKinematic);
        rig.Truck.transform.position = near + new Vector3(0f, 0f, 100f); // between the two reaches: as it was
        rig.Host.RunFrames(LyingPiece.Step);
        Assert.True(body.isKinematic);
        rig.Truck.transform.position = near;
        rig.Host.RunFrames(LyingPiece.Step);
        Assert.False(body.isKinematic);
    }

    [Fact]
    public void A_fallen_canister_explodes_pushes_the_truck_and_is_gone()
    {
        using var rig = new RunningJobTests.Rig();
        World("TERRAIN");
        rig.PickUp(4, 0, 1, 8); // six canisters of a share of 17
        var truck = rig.Truck.GetComponent<Rigidbody>()!;
        rig.Host.RunFrames(60);
        var piece = Drop(rig, 6f);
        rig.Host.RunUntil(() => piece == null, 120, "the blast");
        // One canister's share of 17 leaves 83; less is accepted because the blast may cost more
        // of the load.
        Assert.True(CARGO_MODE.CARGO_PERCENT <= 83);
        Assert.NotNull(GameObject.FindObjectOfType<Korda.Game.Scenes.MissionUi.BlastFlash>());
        Assert.True(truck.velocity.Length() > 0.001f, "the truck was not pushed");
    }

    /// <summary>
    /// Half of 4001 is charged as 2000 and a quarter as 1000, without the fraction. Eloquence 0 or
    /// 2 pays half and 3 a quarter. From 500 in hand that leaves -1500 or -500, since the balance
    /// is not held at zero.
    /// </summary>
    [Theory]
    [InlineData("RUSSIAN", 0, false, "4001 Руб", "-2000 Руб", "500 Руб", "неустойку в размере 50%", -1500)]
    [InlineData("RUSSIAN", 3, false, "4001 Руб", "-1000 Руб", "500 Руб", "неустойку в размере 25%", -500)]
    [InlineData("ENGLISH", 0, false, "4001 Rub", "-2000 Rub", "500 Rub", "penalty of 50%", -1500)]
    [InlineData("ENGLISH", 3, true, "4001 Rub", "-1000 Rub", "500 Rub", "but 25% of its value is on you", -500)]
    [InlineData("RUSSIAN", 2, true, "4001 Руб", "-2000 Руб", "500 Руб", "но 50% от стоимости груза с тебя", -1500)]
    public void The_lost_cargo_window_charges_half_or_a_quarter_and_may_leave_a_debt(
        string language, int eloquence, bool mafia, string value, string charge, string money, string why, int left)
    {
        using var rig = new RunningJobTests.Rig();
        Assert.Equal(0, CARGO_MANAGER.GENERATE); // the hidden windows reckoned nothing while the scene was made
        (GAME.LANGUAGE, GAME.PLAYER_XP_ELOQ, GAME.PLAYER_MONEY, GAME.KUZOV_SELECT) = (language, eloquence, 500, 2);
        (CARGO_MODE.MONEY, CARGO_MODE.MAFIA_CARGO_) = (4001, mafia);
        var window = mafia ? rig.Panels.FailedMafia : rig.Panels.Failed;
        // No frame is run after this, so switching the window on has to reckon the charge and fill
        // the texts by itself.
        window.SetActive(true);
        var f = window.GetComponent<CARGO_FALIED>()!;
        Assert.Equal(value, f.GRUZ_COST!.text);
        // The window shows the money from before the charge, while PLAYER_MONEY already holds what
        // is left.
        Assert.Equal(money, f.MY_MONEY!.text);
        Assert.Equal(charge, f.ITOG!.text);
        Assert.Contains(why, f.info!.text);
        Assert.Equal(left, GAME.PLAYER_MONEY);
        Assert.Equal(0, GAME.KUZOV_SELECT);
        Assert.Equal(1, CARGO_MANAGER.GENERATE);
    }

    [Fact]
    public void Losing_every_piece_of_a_load_ruins_it_and_canisters_and_gas_cylinders_explode()
    {
        using var host = new GameHost();
        var job = new GameObject("CARGO_MODE").AddComponent<CARGO_MODE>();
        Korda.Game.Scenes.Templates.GoodsTemplates.Build(job);
        int loads = 0;
        for (int category = 1; category <= 10; category++)
            foreach (var goods in job.GoodsList(category))
            {
                if (goods == null) continue;
                // a load with looks carries its pieces in each look; the pieces of one look make up the load
                var variants = goods.GetComponent<GRUZ_VARIANTS>();
                foreach (var look in variants != null ? new[] { variants.VAR1!, variants.VAR2!, variants.VAR3! } : [goods])
                {
                    var pieces = look.GetComponentsInChildren<cargo_lost>(true);
                    if (pieces.Length == 0) continue;
                    loads++;
                    // Shares are whole numbers rounded up, so they reach 100 and overshoot by less
                    // than one per piece: twelve crates of 9 make 108, within 100 to 111.
                    Assert.InRange(pieces.Sum(p => p.PERCENT), 100, 100 + pieces.Length - 1);
                    bool explosive = category == 4 && goods.name is "GRUZ_4_0" or "GRUZ_4_4";
                    Assert.All(pieces, p => Assert.Equal(explosive, p.DANGER && p.EXPLODE != null));
                    Assert.All(pieces, p => Assert.Equal(goods.name == "GRUZ_4_2", p.KRASKA));
                }
            }
        // The checks above sit inside the loops and would pass on empty lists; this floor rules
        // that out.
        Assert.True(loads >= 40, $"only {loads} loads are made of pieces");
    }

    [Fact]
    public void A_load_with_looks_shows_one_of_its_three_each_drawn_and_only_its_pieces_ride_and_count()
    {
        using var host = new GameHost();
        var job = new GameObject("CARGO_MODE").AddComponent<CARGO_MODE>();
        Korda.Game.Scenes.Templates.GoodsTemplates.Build(job);
        // crates, logs and machines each come in three looks
        foreach (var name in new[] { "GRUZ_2_0", "GRUZ_7_1", "GRUZ_3_3", "GRUZ_3_4", "GRUZ_6_2" })
        {
            // The category is the middle part of the name, so GRUZ_3_3 is looked up in list 3.
            var template = job.GoodsList(int.Parse(name.Split('_')[1])).First(g => g?.name == name)!;
            Assert.NotNull(template.GetComponent<GRUZ_VARIANTS>());
        }
        var logs = job.GoodsList(3).First(g => g?.name == "GRUZ_3_3")!;
        var seen = new int[3];
        // A fixed seed repeats the same picks on each run, so whether all three looks turn up in
        // thirty copies does not vary.
        Rand.Seed(68);
        for (int i = 0; i < 30; i++)
        {
            var copy = EngineObject.Instantiate(logs);
            var v = copy.GetComponent<GRUZ_VARIANTS>()!;
            GameObject[] looks = [v.VAR1!, v.VAR2!, v.VAR3!];
            seen[v.rnd]++;
            // The look is chosen while the copy is being made, before any frame runs, and the
            // component is off by then.
            Assert.False(v.enabled);
            for (int k = 0; k < 3; k++) Assert.Equal(k == v.rnd, looks[k].activeSelf);
            // the loose pieces that ride are the shown look's, and they make the whole load between them
            var riding = copy.GetComponentsInChildren<cargo_lost>();
            // The search above leaves out inactive objects, so hiding the other two looks is what
            // keeps their pieces from being counted.
            Assert.All(riding, p => Assert.True(p.transform.IsChildOf(looks[v.rnd].transform)));
            Assert.InRange(riding.Sum(p => p.PERCENT), 100, 100 + riding.Length - 1);
            EngineObject.Destroy(copy);
            host.RunFrames(1);
        }
        Assert.All(seen, n => Assert.True(n > 0, string.Join(",", seen)));
        // the looks differ: the logs lie in fours, fives and threes a layer
        Assert.Equal([12, 15, 9], new[] { "VAR1", "VAR2", "VAR3" }.Select(n => logs.transform.Find(n)!.GetComponentsInChildren<cargo_lost>(true).Length));
    }
}
