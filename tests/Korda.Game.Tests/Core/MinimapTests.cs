/*
 * Tests how a job's two place names lead to a route overlay, the route table and road points
 * behind that, and how the minimap, the route arrow and the minimap camera behave in a running
 * career. The first tests call MinimapRoutes and RouteOverlay directly. The later ones start a
 * CareerRun, write the static CARGO_MODE place texts and then switch on the job's STRELKA_ object,
 * because its activation makes the minimap and LOOK_STRELKA take the texts over. The last test
 * puts a marker in the truck's place and counts the frames in which the camera draws.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class MinimapTests
{
    /// <summary>
    /// Russian and English names lead to the same overlay, and between two bases the order does not
    /// matter: port to oilfield and oilfield to port both give 30. A pair without an overlay gives
    /// -1. "Морской порт" also names the snow map's port, so "г. Ноябрьск" finds 64 with it but -1
    /// with "Sea port".
    /// </summary>
    [Theory]
    [InlineData("Морской порт", "Месторождение \"Северное\"", 30)]
    [InlineData("Sea port", "North oilfield", 30)]
    [InlineData("Месторождение Северное", "Морской порт", 30)]
    [InlineData("с. Noyabrsk", "Seaside village", 65)]
    [InlineData("г. Ноябрьск", "Морской порт", 64)] // the snow map's port, not the summer one
    [InlineData("с.Нижнегорское", "с. Каменное", 18)]
    [InlineData("v. Stone", "v. Nizhnegorskoye", 18)] // 10 to 1 shares overlay 18
    [InlineData("г. Озерск", "Военная база \"Заря\"", 5)]
    [InlineData("v. Forest grove", "Ozersk city", -1)] // one way only: from the base
    [InlineData("Military base", "Sea port", -1)] // not a base
    [InlineData("г. Ноябрьск", "Sea port", -1)]
    [InlineData("", "", -1)]
    public void A_job_shows_the_overlay_of_its_two_places(string otkuda, string kuda, int overlay) =>
        Assert.Equal(overlay, MinimapRoutes.Find(otkuda, kuda));

    [Fact]
    public void Every_pair_of_summer_bases_and_every_base_to_a_destination_has_one_overlay()
    {
        int[] bases = [1, 2, 3, 4, 5, 6, 9, 10];
        var all = MinimapRoutes.All;
        // Eight bases make 8 * 7 / 2 = 28 pairs, eight bases to four destinations make 32, and the
        // snow map adds 6: 28 + 32 + 6 = 66. With this total the checks below leave no room for a
        // duplicate or an extra entry.
        Assert.Equal(66, all.Count);
        // b > a visits each pair once, so the match has to accept a route stored in either
        // direction.
        foreach (var a in bases)
            foreach (var b in bases.Where(b => b > a))
                Assert.Single(all, r => !r.Snow && r.BothWays && ((r.From == a && r.To == b) || (r.From == b && r.To == a)));
        // These routes run from the base only, so From and To are matched in that order and
        // BothWays must be false.
        foreach (var a in bases)
            foreach (var d in new[] { 7, 8, 11, 12 })
                Assert.Single(all, r => !r.Snow && !r.BothWays && r.From == a && r.To == d);
        Assert.Equal(6, all.Count(r => r.Snow && r.From == CargoPlaces.SnowBase));
    }

    [Fact]
    public void Every_overlay_follows_the_roads_from_one_place_to_the_other()
    {
        foreach (var route in MinimapRoutes.All)
        {
            // A route's place numbers are looked up in the layout of its own map, so the map has
            // to be chosen per route.
            var layout = MapLayout.Load(route.Snow ? MapLayout.SnowMap : MapLayout.SummerMap);
            var (a, b) = (layout.Place(route.From)!, layout.Place(route.To)!);
            var points = RouteOverlay.Points(route);
            // Checked before the ends are read, since an empty list would make points[0] throw
            // instead of naming the route.
            Assert.True(points.Count > 2, $"no road from {route.From} to {route.To}");
            // Only X and Z are compared, so height plays no part. The line may start up to 200
            // units away because a place need not lie on the road itself.
            Assert.True(Vector2.Distance(new(points[0].X, points[0].Z), new(a.X, a.Z)) < 200f, $"{route} starts far from its place");
            Assert.True(Vector2.Distance(new(points[^1].X, points[^1].Z), new(b.X, b.Z)) < 200f, $"{route} ends far from its place");
            // Neighbouring points may be at most 12 units apart; a larger gap would mean that the
            // line cuts across country.
            for (int i = 1; i < points.Count; i++)
                Assert.True(Vector2.Distance(new(points[i].X, points[i].Z), new(points[i - 1].X, points[i - 1].Z)) <= 12f, $"{route} jumps off the road");
        }
    }

    [Fact]
    public void The_minimap_shows_the_jobs_route_while_driving_and_on_the_map_and_hides_in_a_pause()
    {
        using var run = new CareerRun();
        var minimap = run.Host.Find("MINIMAP").GetComponent<MINIMAP_MANAGMENT>()!;
        run.Host.RunFrames(1);
        Assert.True(CareerRun.Shown(minimap.MINIMAP_2D) && CareerRun.Shown(minimap.MINIMAP_CAMERA) && CareerRun.Shown(minimap.HIDE));
        Assert.All(minimap.WAYPOINTS_, w => Assert.False(CareerRun.Shown(w)));

        (CARGO_MODE.GRUZ_OTKUDA, CARGO_MODE.GRUZ_KUDA) = ("Морской порт", "Месторождение \"Северное\"");
        // the job shows its route arrow at set-up and hides it at the end: the minimap follows
        var jobArrow = run.Host.Find("CARGO_MODE").GetComponent<CARGO_MODE>()!.STRELKA_!;
        // No frame is run between this call and the checks below, so the route has to be chosen
        // during the activation itself.
        jobArrow.SetActive(true);
        // Collects the index of each overlay shown. The index in WAYPOINTS_ is the number that
        // MinimapRoutes.Find gives for the pair, here 30, and no second one may be visible.
        Assert.Equal([30], Enumerable.Range(0, 66).Where(i => CareerRun.Shown(minimap.WAYPOINTS_[i])));
        Assert.Equal(("Морской порт", "Месторождение \"Северное\""), (MINIMAP_MANAGMENT.OTKUDA_, MINIMAP_MANAGMENT.KUDA_));
        Assert.NotNull(minimap.WAYPOINTS_[30]!.GetComponent<Korda.Platform.Rendering.MeshRenderer>());

        run.Host.Click("PAUSE_BUTTON");
        run.Host.RunFrames(1);
        Assert.False(CareerRun.Shown(minimap.MINIMAP_2D) || CareerRun.Shown(minimap.MINIMAP_PLAYER) || CareerRun.Shown(minimap.HIDE));
        run.Host.Click("RESUME_BUTTON");
        run.Host.Find("GLOBAL_MAP").GetComponent<GLOBAL_MAP>()!.SHOW_MAP();
        // The map view does not have to open at once, so the test waits for the flag and then
        // gives the minimap one frame to react.
        run.Host.RunUntil(() => GLOBAL_MAP.MAPVIEW, 60, "the map view");
        run.Host.RunFrames(1);
        Assert.True(CareerRun.Shown(minimap.MINIMAP_2D) && CareerRun.Shown(minimap.MINIMAP_PLAYER));

        jobArrow.SetActive(false);
        Assert.All(minimap.WAYPOINTS_, w => Assert.False(CareerRun.Shown(w)));
        (CARGO_MODE.GRUZ_OTKUDA, CARGO_MODE.GRUZ_KUDA) = ("stale", "texts");
        // Called by hand while the arrow is hidden: leftover texts must not bring an overlay back.
        minimap.ChooseRoute();
        Assert.All(minimap.WAYPOINTS_, w => Assert.False(CareerRun.Shown(w)));
    }

    [Theory]
    [InlineData("г. Озерск", "с.Нижнегорское", true)]
    [InlineData("Ozersk city", "v. Nizhnegorskoye", true)]
    [InlineData("с.Нижнегорское", "г. Озерск", false)]
    public void The_route_arrow_shows_the_road_posts_of_the_Ozersk_job_only(string otkuda, string kuda, bool posts)
    {
        using var run = new CareerRun();
        (CARGO_MODE.GRUZ_OTKUDA, CARGO_MODE.GRUZ_KUDA) = (otkuda, kuda);
        var arrow = run.Host.Find("CARGO_MODE").GetComponent<CARGO_MODE>()!.STRELKA_!;
        // The texts are written before this line because LOOK_STRELKA copies them when the arrow
        // is shown.
        arrow.SetActive(true);
        var look = arrow.GetComponent<LOOK_STRELKA>()!;
        Assert.Equal((otkuda, kuda), (LOOK_STRELKA.OTKUDA_, LOOK_STRELKA.KUDA_));
        // Direction counts here: Ozersk to Nizhnegorskoye shows the posts, the way back does not.
        Assert.Equal(posts, CareerRun.Shown(look.WAYPOINTS_1[0]));
        if (posts) Assert.True(look.WAYPOINTS_1[0]!.GetComponent<Korda.Platform.Rendering.MeshFilter>()!.sharedMesh!.vertexCount > 0);
    }

    [Fact]
    public void The_minimap_picture_is_drawn_again_only_when_it_would_change()
    {
        using var run = new CareerRun();
        var camera = run.Host.Find("MINIMAP_CAMERA");
        var follow = camera.GetComponent<MinimapFollow>()!;
        var cam = camera.GetComponent<Camera>()!;
        // A plain marker lets the test set the exact pose that the camera follows, free of truck
        // physics.
        var marker = new GameObject("STAND_IN").transform;
        follow.truck = marker;
        // Moves the marker, runs one frame and counts it as drawn when keepPicture is false, over
        // the given number of frames.
        int Drawn(int frames, Action<int> step)
        {
            int drawn = 0;
            for (int i = 0; i < frames; i++)
            {
                step(i);
                run.Host.RunFrames(1);
                if (!cam.keepPicture) drawn++;
            }
            return drawn;
        }
        // Lets the longest interval between drawings run out first, so that the count of 60 / 6 =
        // 10 starts from a settled state.
        run.Host.RunFrames(MinimapFollow.SlowestFrames);
        // standing: every sixth frame, for the traffic on it
        Assert.Equal(10, Drawn(60, _ => { }));
        // driving two pixels a frame: every other frame, the camera over the truck each frame
        Assert.Equal(30, Drawn(60, i => marker.position = new Vector3(i * 2f * follow.pixelMetres, 0f, 0f)));
        Assert.Equal(marker.position.X, camera.transform.position.X, 3);
        // turning a degree a frame: every other frame as well
        Assert.Equal(30, Drawn(60, i => marker.rotation = Rotation.Euler(0f, i, 0f)));
        // hidden and shown again: drawn at once
        camera.SetActive(false);
        // The picture was kept or drawn by turns until now, so switching the camera on has to
        // force a drawing in the very next frame.
        camera.SetActive(true);
        run.Host.RunFrames(1);
        Assert.False(cam.keepPicture);
    }
}
