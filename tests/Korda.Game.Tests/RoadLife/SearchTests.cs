/*
 * Plays out police searches and pursuits on a PoliceDesk. Each test makes the desk first, writes
 * the static chase, search and sector state by hand, runs frames, then reads the same statics or
 * the objects tagged DPS_. Enter copies what a sector volume does, and EnterSector3 repeats it
 * until the random draw gives block posts, which the two block-post tests then approach or watch
 * from a distance.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Tests.RoadLife;

public class SearchTests
{
    [Fact]
    public void A_full_search_ends_the_chase_after_about_1746_s_of_driving()
    {
        using var desk = new PoliceDesk();
        (DPS_PATRUL.CHASE, DPS_SERVICE_.DPS_SEARCH_TIME) = (true, 1f);
        desk.Host.RunFrames(1);
        Assert.True(PoliceDesk.Shown(desk.Ui.Search));
        int frames = desk.Host.RunUntil(() => !DPS_PATRUL.CHASE, PoliceDesk.Frames(200f));
        // The method name drops the decimal point: a search started at 1 lasts 174.6 s, within ten
        // frames either way. The 200 s above is only a ceiling on the wait.
        Assert.InRange(frames, PoliceDesk.Frames(174.6f) - 10, PoliceDesk.Frames(174.6f) + 10);
        // This wait starts when the chase flag falls, so 1.8 s is how long the panel outlives the
        // chase.
        int hidden = desk.Host.RunUntil(() => !PoliceDesk.Shown(desk.Ui.Search), PoliceDesk.Frames(5f));
        Assert.InRange(hidden, PoliceDesk.Frames(1.8f) - 10, PoliceDesk.Frames(1.8f) + 10);
        Assert.Equal(0f, DPS_SERVICE_.DPS_SEARCH_TIME);
    }

    [Theory]
    [InlineData(TimeScales.Paused)]
    [InlineData(0.2f)]
    public void The_search_does_not_run_down_while_the_game_is_not_driving(float timeScale)
    {
        using var desk = new PoliceDesk();
        (DPS_PATRUL.CHASE, DPS_SERVICE_.DPS_SEARCH_TIME) = (true, 0.5f);
        Time.timeScale = timeScale;
        desk.Host.RunFrames(300);
        Assert.Equal(0.5f, DPS_SERVICE_.DPS_SEARCH_TIME);
        // Half a search is left, yet its panel stays hidden as long as the game is not driving.
        Assert.False(PoliceDesk.Shown(desk.Ui.Search));
        Assert.True(DPS_PATRUL.CHASE);
    }

    /// <summary>What a sector volume does when the truck enters it.</summary>
    static void Enter(int sector)
    {
        // The old sector has to be kept before the current one is overwritten; going from 2 to 3
        // leaves the pair (2, 3).
        GAME.OLD_SECTOR = GAME.CURRENT_SECTOR;
        GAME.CURRENT_SECTOR = sector;
        // Outside a chase only the sector numbers change and no block posts are requested.
        if (DPS_PATRUL.CHASE) DPS_PATRUL.SECTOR_CHANGED = true;
    }

    /// <summary>Enters sector 3 from sector 2 until the draw places its block posts; returns them.</summary>
    static GameObject[] EnterSector3(PoliceDesk desk)
    {
        GAME.CURRENT_SECTOR = 2;
        for (int i = 0; i < 40; i++)
        {
            // Kept so that an empty draw can be undone below: without the chase flag the next
            // Enter would raise no request.
            bool chase = DPS_PATRUL.CHASE;
            Enter(3);
            desk.Host.RunFrames(1);
            var posts = GameObject.FindGameObjectsWithTag("DPS_");
            if (posts.Length > 0) return posts;
            // A draw that places nothing must still use up its request.
            Assert.False(DPS_PATRUL.SECTOR_CHANGED);
            DPS_PATRUL.CHASE = chase;
            GAME.CURRENT_SECTOR = 2;
        }
        // Forty empty draws end here, and the callers then fail on their count of two posts.
        return [];
    }

    [Fact]
    public void Block_posts_met_during_a_search_restart_the_pursuit()
    {
        using var desk = new PoliceDesk();
        desk.TruckAt(new Vector3(0f, 0f, -100f));
        (DPS_PATRUL.CHASE, DPS_SERVICE_.DPS_SEARCH_TIME) = (true, 0.8f);
        var posts = EnterSector3(desk);
        Assert.Equal(2, posts.Length);
        // a post placed in a search takes the chase flag down; the search goes on and brings it back within 80 m
        Assert.False(DPS_PATRUL.CHASE);
        // The search began at 0.8, so placing the posts may cost it less than 0.1 and must not
        // reset it.
        Assert.True(DPS_SERVICE_.DPS_SEARCH_TIME > 0.7f);
        desk.TruckAt(new Vector3(0f, 0f, -30f));
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.True(DPS_PATRUL.CHASE);
    }

    [Fact]
    public void Block_posts_placed_during_a_pursuit_join_it()
    {
        using var desk = new PoliceDesk();
        desk.TruckAt(new Vector3(0f, 0f, -60f));
        (DPS_PATRUL.CHASE, DPS_SERVICE_.DPS_SEARCH_TIME, DPS_FALIED.DPS_CHASE_, DPS_FALIED.DTP_) = (true, 0f, 1500, 300);
        var posts = EnterSector3(desk);
        Assert.Equal(2, posts.Length);
        Assert.True(DPS_PATRUL.CHASE);
        Assert.Equal((1500, 300), (DPS_FALIED.DPS_CHASE_, DPS_FALIED.DTP_));
        // Single also proves that the posts stand on opposite sides of z = 100, since two on one
        // side would throw.
        var near = posts.Select(p => p.GetComponent<DPS_PATRUL>()!).Single(p => p.transform.position.Z < 100f);
        var far = posts.Select(p => p.GetComponent<DPS_PATRUL>()!).Single(p => p.transform.position.Z > 100f);
        // Set after the posts are placed, so a 4 at the end shows that the distant post did not
        // count as an escape.
        GAME.RESPECT = 4;
        desk.Host.RunFrames(DPS_PATRUL.ChaseFrames * 2);
        Assert.True(near.CAR!.GetComponent<Korda.Platform.Vehicle.VehicleController>()!.enabled);
        // the post far out of reach holds its place: no escape from a patrol that never came near
        Assert.False(far.IsDestroyed);
        Assert.False(far.CAR!.GetComponent<Korda.Platform.Vehicle.VehicleController>()!.enabled);
        Assert.Equal(4, GAME.RESPECT);
    }

    [Fact]
    public void A_sector_change_without_a_chase_places_nothing_and_is_forgotten()
    {
        using var desk = new PoliceDesk();
        GAME.CURRENT_SECTOR = 2;
        Enter(3);
        // a request left over from before the chase ended
        DPS_PATRUL.SECTOR_CHANGED = true;
        // A planted 1 tells a draw that was put back to 0 from one that was never touched.
        desk.Control.block_post_rnd = 1;
        desk.Host.RunFrames(1);
        Assert.False(DPS_PATRUL.SECTOR_CHANGED);
        Assert.Equal(0, desk.Control.block_post_rnd);
        Assert.Empty(GameObject.FindGameObjectsWithTag("DPS_"));
    }
}
