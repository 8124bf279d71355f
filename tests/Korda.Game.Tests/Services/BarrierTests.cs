/*
 * Checks barriers and wash doors, the prompt for the horn and the zone that removes a road, all in
 * a running TruckScene. The truck stays put; the tests move a barrier or zone onto it and away
 * again, which gives the trigger its entering and leaving. Honk presses the horn over a few
 * frames, and STATUS and Shows then tell whether the horn was taken and what is playing. Cargo
 * mode, chase and the after-wash flag are static, so a test sets them before the horn sounds.
 * Frames must run after each move for it to be noticed.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Tests.Services;

/// <summary>Road barriers and wash doors: the horn opens them by kind, the truck's leaving closes them 3 s later, the prompt asks for the horn.</summary>
public class BarrierTests
{
    /// <summary>
    /// 500 m is far beyond the 15 m that a barrier's trigger box reaches to either side.
    /// </summary>
    static readonly Vector3 Away = new(0f, 0f, 500f);

    public enum Kind { Road, WashEntrance, WashExit }

    /// <summary>A barrier of its kind, away from the truck until it is moved onto it.</summary>
    static BARRIER_CONTROL Barrier(Kind kind)
    {
        // Starts out of reach, so that the truck's entering happens when a test moves the barrier
        // and not while it is still being put together.
        var go = new GameObject("BARRIER");
        go.transform.position = Away;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(30f, 10f, 30f);
        new GameObject("BOOM").transform.SetParent(go.transform, false);
        new GameObject("HINGE").transform.SetParent(go.transform, false);
        // A road barrier plays clips through Animation, while wash doors switch Animator states.
        // Shows tells the two apart by which component is there.
        if (kind == Kind.Road)
        {
            var a = go.AddComponent<Animation>();
            a.playAutomatically = false;
            a.AddClip(BarrierModels.OpenClip);
            a.AddClip(BarrierModels.CloseClip);
        }
        else
        {
            var animator = go.AddComponent<Animator>();
            // The exit door uses the states ending in 2 and the entrance the plain ones. Both sets
            // are added, so a door that picked the wrong state would show it by name.
            foreach (var state in new[] { "OPEN", "OPEN2" }) animator.AddState(state, BarrierModels.DoorOpen(state));
            foreach (var state in new[] { "CLOSE", "CLOSE2" }) animator.AddState(state, BarrierModels.DoorClose(state));
        }
        // The exit is a wash door as well: it has both flags set, the entrance only the first.
        var b = go.AddComponent<BARRIER_CONTROL>();
        (b.OPEN, b.CLOSE) = (BarrierModels.OpenClip, BarrierModels.CloseClip);
        (b.IS_WASHDOOR, b.IS_WASHDOOR_EXIT) = (kind != Kind.Road, kind == Kind.WashExit);
        return b;
    }

    /// <summary>What the barrier shows now: the animator's state, or the road barrier's clip.</summary>
    static string? Shows(BARRIER_CONTROL b) => b.GetComponent<Animator>()?.state ?? b.GetComponent<Animation>()?.playing?.name;

    /// <summary>
    /// Holds the axis for three frames and then releases it for two, so that a later call is a new
    /// press and not one long one.
    /// </summary>
    static void Honk(TruckScene s)
    {
        s.Host.HoldAxis("GUDOK", 1f);
        s.Frames(3);
        s.Host.ReleaseAxis("GUDOK");
        s.Frames(2);
    }

    [Theory]
    // kind, a cargo job on, a chase on, been in the hall -> what the horn opens (null: stays shut), what the closing shows
    [InlineData(Kind.Road, 1, true, false, "OPEN", "CLOSE")]
    [InlineData(Kind.WashEntrance, 0, false, false, "OPEN", "CLOSE")]
    [InlineData(Kind.WashEntrance, 1, false, false, null, "CLOSE")]
    [InlineData(Kind.WashEntrance, 0, true, false, null, "CLOSE")]
    [InlineData(Kind.WashExit, 0, false, false, null, "CLOSE2")]
    [InlineData(Kind.WashExit, 0, false, true, "OPEN2", "CLOSE2")]
    public void The_horn_opens_by_kind_a_refused_door_takes_no_second_horn_and_every_door_closes_3_s_after_the_truck_left(
        Kind kind, int cargo, bool chase, bool washed, string? opens, string closes)
    {
        using var s = new TruckScene();
        var b = Barrier(kind);
        (GAME.CARGO_MODE, DPS_PATRUL.CHASE, WASH_CAM_TRIGGER.AFTER_WASH) = (cargo, chase, washed);
        // The conditions are in place before the barrier reaches the truck, and nothing may play
        // until the horn sounds.
        b.transform.position = Vector3.Zero;
        s.Frames(3);
        Assert.Null(Shows(b));
        Honk(s);
        // STATUS becomes 1 even when the door refuses: the horn is used up either way, which is
        // why a refused door does not react again.
        Assert.Equal((1, opens), (b.STATUS, Shows(b)));
        // The flags now allow each kind to open, so only the used-up horn can be what keeps the
        // door shut.
        if (opens == null)
        {
            (GAME.CARGO_MODE, DPS_PATRUL.CHASE, WASH_CAM_TRIGGER.AFTER_WASH) = (0, false, true);
            Honk(s);
            Assert.Null(Shows(b));                      // no second try while the truck stays
        }
        b.transform.position = Away;                    // the truck is gone
        s.Frames(3);
        // 3 s of real time, though the game runs slow
        Time.timeScale = 0.2f;
        // Counting the three frames above, this stops about 7 frames short of the delay, and the
        // next 15 go about 8 past it. If the delay ran on game time, a scale of 0.2 would stretch
        // it fivefold and STATUS would still be 1 at the end.
        s.Frames((int)(BARRIER_CONTROL.CloseDelay / TruckScene.FrameTime) - 10);
        Assert.Equal(1, b.STATUS);
        s.Frames(15);
        Assert.Equal((0, closes), (b.STATUS, Shows(b)));
        // Closing the exit uses up the wash. The flag was true in both exit rows by now, set by
        // the row itself or in the refused branch.
        if (kind == Kind.WashExit) Assert.False(WASH_CAM_TRIGGER.AFTER_WASH);
    }

    [Fact]
    public void Leaving_coming_back_and_leaving_again_runs_two_closings_each_resetting_the_barrier()
    {
        using var s = new TruckScene();
        var b = Barrier(Kind.Road);
        b.transform.position = Vector3.Zero;
        s.Frames(2);
        Honk(s);
        b.transform.position = Away;
        s.Frames(25);                                   // left: the first closing is due in 3 s
        // Coming back does not cancel the closing already under way, and leaving again adds
        // another, due about 1 s after the first.
        b.transform.position = Vector3.Zero;
        s.Frames(25);
        b.transform.position = Away;                    // and left again 1 s later: a second one
        s.Frames(5);
        b.transform.position = Vector3.Zero;            // back in front of it for good
        s.FramesUntil(() => b.STATUS == 0, 150, "the first closing");
        // The first closing put STATUS back to 0, so the horn works again. Its five frames fit
        // into the gap before the second closing, which then shuts the barrier although the truck
        // is in front of it.
        Honk(s);                                        // opened again in between
        Assert.Equal(1, b.STATUS);
        s.FramesUntil(() => b.STATUS == 0, 60, "the second closing");
        Assert.Equal("CLOSE", Shows(b));
    }

    /// <summary>
    /// The rows separate being seen from asking: the wash exit is in view but does not ask for the
    /// horn, and a road barrier behind the camera does neither.
    /// </summary>
    [Theory]
    [InlineData(Kind.Road, true, 1)]
    [InlineData(Kind.Road, false, 0)]
    [InlineData(Kind.WashEntrance, true, 1)]
    [InlineData(Kind.WashExit, true, 0)]
    public void A_barrier_in_view_asks_for_the_horn_while_the_truck_waits_before_it(Kind kind, bool inView, int asks)
    {
        using var s = new TruckScene();
        var cam = new GameObject("CAM").AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 3f, -12f);
        // Unrotated, the camera looks along +z from z = -12 towards the barrier at z = 2; half a
        // turn puts the barrier behind it.
        if (!inView) cam.transform.rotation = Rotation.Euler(0f, 180f, 0f);
        var b = Barrier(kind);
        // The boom gets a mesh because being in view depends on something that is drawn, and
        // CHECK_BARREIR sits on that same object.
        var mesh = ModelParts.Attach(b.transform, "BOOM_MESH", BarrierModels.Boom(8f), ModelParts.Painted("boom"));
        mesh.AddComponent<CHECK_BARREIR>();
        // At z = 2 the 30 m box spans z from -13 to 17, so the boom is in front of the truck while
        // the truck is already inside the trigger.
        b.transform.position = new Vector3(0f, 0f, 2f);
        s.Frames(3);
        Assert.Equal((inView, asks), (BARRIER_CONTROL.visible, BARRIER_CONTROL.BARRIER_));
        if (asks == 0) return;
        Honk(s);
        Assert.Equal(0, BARRIER_CONTROL.BARRIER_);      // the horn took the request
        // Turning the camera away must clear the flag again, not just keep it from being set.
        cam.transform.rotation = Rotation.Euler(0f, 180f, 0f);
        s.Frames(2);
        Assert.False(BARRIER_CONTROL.visible);
    }

    [Fact]
    public void The_road_goes_when_the_trucks_body_enters_and_not_for_anything_else()
    {
        using var s = new TruckScene();
        var road = new GameObject("ROAD");
        var zone = new GameObject("DELETE_ROAD");
        zone.transform.position = Away;
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(10f, 10f, 10f);
        zone.AddComponent<DELETE_ROAD>().road = road;
        var stranger = new GameObject("CRATE");
        stranger.transform.position = Away;
        // Without gravity the crate stays inside the zone, so a body is in the trigger for three
        // frames and the road must survive it. Only when the zone moves onto the truck does the
        // road go.
        stranger.AddComponent<Rigidbody>().useGravity = false;
        stranger.AddComponent<BoxCollider>();
        s.Frames(3);
        Assert.False(road.IsDestroyed);
        zone.transform.position = Vector3.Zero;
        s.Frames(2);
        Assert.True(road.IsDestroyed);
    }
}
