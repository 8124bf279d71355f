/*
 * Builds the animation clips for people and animals, each track being a function of time that
 * returns a bone's rotation. Person and Animal fill their arrays on first use and hand out the
 * same arrays afterwards, and Add loads such a set into a new Animation component. Track names are
 * paths starting at "FIGURE", so they have to match the part names RoadLifeModels gives, with the
 * component on the root above "FIGURE".
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The clips of the road's people and animals, made once: a person's "idle" (arms swaying), "walk" (legs and
/// arms swinging) and "death" (falling flat on the back); an animal's "idle" and "graze" (head down), "walk" and
/// "death" (rolled onto its side).
/// </summary>
public static class RoadLifeClips
{
    static AnimationClip[]? person, animal;

    static Quaternion Pitch(float degrees) => Rotation.Euler(degrees, 0f, 0f);
    /// <summary>
    /// A sine swing in degrees, with the phase counted in whole turns. With period 1 and 25
    /// degrees, t = 0.25 gives 25, and phase 0.5 turns that into -25 for the opposite limb.
    /// </summary>
    static float Swing(float t, float period, float degrees, float phase = 0f) => MathF.Sin((t / period + phase) * MathF.Tau) * degrees;

    /// <summary>
    /// In the walk each arm swings against the leg on its own side. Min caps the death pitch, which
    /// passes -45 degrees at 0.3 s and holds -90 from 0.6 s on.
    /// </summary>
    public static AnimationClip[] Person => person ??=
    [
        new("idle", 3f, true,
            new BoneTrack("FIGURE/ARM_L", static t => Rotation.Euler(Swing(t, 3f, 4f), 0f, -3f)),
            new BoneTrack("FIGURE/ARM_R", static t => Rotation.Euler(Swing(t, 3f, 4f, 0.5f), 0f, 3f)),
            new BoneTrack("FIGURE/LEG_L", static _ => Quaternion.Identity),
            new BoneTrack("FIGURE/LEG_R", static _ => Quaternion.Identity),
            new BoneTrack("FIGURE", static _ => Quaternion.Identity)),
        new("walk", 1f, true,
            new BoneTrack("FIGURE/LEG_L", static t => Pitch(Swing(t, 1f, 25f))),
            new BoneTrack("FIGURE/LEG_R", static t => Pitch(Swing(t, 1f, 25f, 0.5f))),
            new BoneTrack("FIGURE/ARM_L", static t => Pitch(Swing(t, 1f, 20f, 0.5f))),
            new BoneTrack("FIGURE/ARM_R", static t => Pitch(Swing(t, 1f, 20f))),
            new BoneTrack("FIGURE", static _ => Quaternion.Identity)),
        new("death", 0.6f, false,
            new BoneTrack("FIGURE", static t => Pitch(-90f * MathF.Min(1f, t / 0.6f))),
            new BoneTrack("FIGURE/ARM_L", static _ => Rotation.Euler(0f, 0f, -70f)),
            new BoneTrack("FIGURE/ARM_R", static _ => Rotation.Euler(0f, 0f, 70f))),
    ];

    /// <summary>
    /// The walk moves the legs in diagonal pairs. Each sine is back at zero when its clip loops, so
    /// a changed period must still fit a whole number of half-waves into the clip length, or the
    /// pose jumps at the seam.
    /// </summary>
    public static AnimationClip[] Animal => animal ??=
    [
        new("idle", 4f, true,
            new BoneTrack("FIGURE/HEAD", static t => Rotation.Euler(Swing(t, 4f, 6f), Swing(t, 8f, 15f), 0f)),
            Still("FIGURE/LEG_FL"), Still("FIGURE/LEG_FR"), Still("FIGURE/LEG_BL"), Still("FIGURE/LEG_BR"), Still("FIGURE")),
        new("graze", 5f, true,
            new BoneTrack("FIGURE/HEAD", static t => Pitch(45f + Swing(t, 2.5f, 5f))),
            Still("FIGURE/LEG_FL"), Still("FIGURE/LEG_FR"), Still("FIGURE/LEG_BL"), Still("FIGURE/LEG_BR"), Still("FIGURE")),
        new("walk", 0.9f, true,
            new BoneTrack("FIGURE/LEG_FL", static t => Pitch(Swing(t, 0.9f, 22f))),
            new BoneTrack("FIGURE/LEG_BR", static t => Pitch(Swing(t, 0.9f, 22f))),
            new BoneTrack("FIGURE/LEG_FR", static t => Pitch(Swing(t, 0.9f, 22f, 0.5f))),
            new BoneTrack("FIGURE/LEG_BL", static t => Pitch(Swing(t, 0.9f, 22f, 0.5f))),
            new BoneTrack("FIGURE/HEAD", static t => Pitch(Swing(t, 0.45f, 4f))),
            Still("FIGURE")),
        new("death", 0.5f, false,
            new BoneTrack("FIGURE", static t => Rotation.Euler(0f, 0f, 90f * MathF.Min(1f, t / 0.5f))),
            new BoneTrack("FIGURE/HEAD", static _ => Pitch(20f))),
    ];

    /// <summary>
    /// Gives the bone an explicit rest pose, for parts that other clips of the set turn.
    /// </summary>
    static BoneTrack Still(string bone) => new(bone, static _ => Quaternion.Identity);

    /// <summary>An animation component holding every clip of a set, not playing until enabled.</summary>
    public static Animation Add(GameObject go, AnimationClip[] clips, string first, bool enabled)
    {
        var a = go.AddComponent<Animation>();
        foreach (var c in clips) a.AddClip(c);
        // The lookup goes through the clips added above, so the loop has to run first and the name
        // has to be one of theirs.
        a.clip = a.GetClip(first);
        a.enabled = enabled;
        if (enabled && go.activeInHierarchy) a.Play();
        return a;
    }
}
