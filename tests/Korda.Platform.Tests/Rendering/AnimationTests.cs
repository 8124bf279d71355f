/*
 * Runs clips on small two-object figures and reads the moved part's rotation after a number of
 * frames. A clip's track finds its part by name and gives a rotation for a time in seconds, so the
 * expected angles follow from the frame count at 60 frames a second. The first class covers
 * Animation with its clips, fades and copies, the second Animator with its named states.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Testing;

namespace Korda.Platform.Tests.Rendering;

public class AnimationTests
{
    static float Yaw(Transform t) => t.localEulerAngles.Y;

    static (Animation, Transform) Figure()
    {
        var go = new GameObject("FIGURE");
        var arm = new GameObject("ARM");
        arm.transform.SetParent(go.transform, false);
        var a = go.AddComponent<Animation>();
        // The angle grows by 90 degrees a second for one second, so the clip ends at 90. The other
        // clip stays at 40, which tells the two apart in every reading.
        a.AddClip(new AnimationClip("turn", 1f, false, new BoneTrack("ARM", t => Rotation.Euler(0f, 90f * t, 0f))));
        a.AddClip(new AnimationClip("hold", 1f, true, new BoneTrack("ARM", _ => Rotation.Euler(0f, 40f, 0f))));
        return (a, arm.transform);
    }

    [Fact]
    public void A_clip_plays_to_its_end_and_holds_and_an_unknown_name_plays_nothing()
    {
        using var host = new GameHost();
        var (a, arm) = Figure();
        Assert.False(a.Play("nothing"));
        Assert.Null(a.playing);
        Assert.True(a.Play());   // the first clip added
        // Two seconds, twice the clip's length: the arm must rest at 90 and not start over.
        host.RunFrames(120);
        Assert.Equal(90f, Yaw(arm), 0.5f);
        Assert.True(a.Play("hold"));
        // Read with no frame run since Play, so Play itself has to set the pose.
        Assert.Equal(40f, Yaw(arm), 0.5f);
        a.CrossFade("nothing", 0.2f);
        host.RunFrames(5);
        Assert.Equal("hold", a.playing?.name);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_pose_it_starts_in_and_a_disabled_animation_holds_its_pose()
    {
        using var host = new GameHost();
        var (a, arm) = Figure();
        a.Play("hold");
        a.CrossFade("turn", 1f);
        host.RunFrames(30);
        // half way: between the 40 held and the clip's 45 at 0.5 s, on the way from 40
        Assert.InRange(Yaw(arm), 40f, 45f);
        a.enabled = false;
        float held = Yaw(arm);
        // Another second would carry the turn on to 90 if the disabled component still ran.
        host.RunFrames(60);
        Assert.Equal(held, Yaw(arm), 0.01f);
    }

    [Fact]
    public void A_copied_figure_moves_its_own_parts()
    {
        using var host = new GameHost();
        var (a, arm) = Figure();
        a.Play("hold");
        // The copy gets no clips of its own here, so they must come along with it, and their
        // tracks must find the copy's ARM. A track still tied to the first figure would turn that
        // one away from 40.
        var copy = EngineObject.Instantiate(a.gameObject);
        var copyArm = copy.transform.Find("ARM")!;
        copy.GetComponent<Animation>()!.Play("turn");
        host.RunFrames(120);
        Assert.Equal(90f, Yaw(copyArm), 0.5f);
        Assert.Equal(40f, Yaw(arm), 0.5f);
    }
}

public class AnimatorTests
{
    [Fact]
    public void An_animator_switches_to_a_named_state_and_ignores_a_state_it_does_not_hold()
    {
        using var host = new GameHost();
        var go = new GameObject("DOOR");
        var hinge = new GameObject("HINGE");
        hinge.transform.SetParent(go.transform, false);
        var animator = go.AddComponent<Animator>();
        // The time is in seconds, not a share of the clip: 180 times 0.5 gives the 90 degrees
        // expected below.
        animator.AddState("OPEN", new AnimationClip("door_open", 0.5f, false, new BoneTrack("HINGE", t => Rotation.Euler(180f * t, 0f, 0f))));
        animator.AddState("CLOSE", new AnimationClip("door_close", 0.5f, false, new BoneTrack("HINGE", _ => Quaternion.Identity)));
        Assert.False(animator.Play("OPEN2"));
        Assert.Null(animator.state);
        Assert.True(animator.Play("OPEN"));
        host.RunFrames(60);
        Assert.Equal(("OPEN", 90f), (animator.state, MathF.Round(hinge.transform.localEulerAngles.X)));
        animator.Play("CLOSE");
        // Two frames are about 0.03 s, and the rotation must already be exactly the closed one, so
        // the switch is a cut and not a blend.
        host.RunFrames(2);
        Assert.Equal(("CLOSE", Quaternion.Identity), (animator.state, hinge.transform.localRotation));
    }
}
