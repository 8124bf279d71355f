using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// A road barrier: the post with its motor box at the verge and the striped boom across the road, hinged at the
/// post's top (the boom's frame: x along the boom from the hinge, y up). The clips "OPEN" and "CLOSE" lift the boom
/// "BOOM" to upright and lower it again; "OPEN", "OPEN2", "CLOSE" and "CLOSE2" swing a wash door's leaf
/// "HINGE" up under its lintel and down again.
/// </summary>
public static class BarrierModels
{
    public const float HingeHeight = 1.1f, Lift = 85f, Swing = 88f, Seconds = 2f;
    static readonly Color Red = new(0.88f, 0.1f, 0.08f), White = new(0.96f, 0.96f, 0.94f), Grey = new(0.45f, 0.47f, 0.5f), Yellow = new(0.95f, 0.78f, 0.1f);

    /// <summary>The post and its motor box, the foot at the origin.</summary>
    public static Mesh Post()
    {
        var mb = new MeshBuilder();
        mb.Box(new Vector3(0f, 0.55f, 0f), new Vector3(0.5f, 1.1f, 0.5f), Yellow);
        mb.Box(new Vector3(0f, 1.2f, 0f), new Vector3(0.6f, 0.2f, 0.6f), Grey);
        return mb.Build("barrier_post");
    }

    /// <summary>The boom, red and white stripes from the hinge out to <paramref name="length"/>.</summary>
    public static Mesh Boom(float length)
    {
        var mb = new MeshBuilder();
        int stripes = Math.Max(2, (int)MathF.Round(length / 0.8f));
        float w = length / stripes;
        for (int i = 0; i < stripes; i++)
            mb.Box(new Vector3(w * (i + 0.5f), 0f, 0f), new Vector3(w, 0.14f, 0.1f), i % 2 == 0 ? Red : White);
        mb.Box(new Vector3(-0.35f, 0f, 0f), new Vector3(0.5f, 0.3f, 0.3f), Grey);
        return mb.Build("barrier_boom");
    }

    /// <summary>The boom's clips: its local roll from lowered (0) to upright and back.</summary>
    public static AnimationClip OpenClip => open ??= Turn("OPEN", "BOOM", 0f, Lift, Vector3.UnitZ);
    public static AnimationClip CloseClip => close ??= Turn("CLOSE", "BOOM", Lift, 0f, Vector3.UnitZ);

    /// <summary>A wash door's leaf swinging about its lintel, outwards and up, and back.</summary>
    public static AnimationClip DoorOpen(string name) => Turn(name, "HINGE", 0f, -Swing, Vector3.UnitX);
    public static AnimationClip DoorClose(string name) => Turn(name, "HINGE", -Swing, 0f, Vector3.UnitX);

    static AnimationClip? open, close;

    static AnimationClip Turn(string name, string bone, float from, float to, Vector3 axis) =>
        new(name, Seconds, false, new BoneTrack(bone, t =>
        {
            float k = MathF.Min(1f, t / Seconds);
            k = k * k * (3f - 2f * k);
            return Quaternion.CreateFromAxisAngle(axis, (from + (to - from) * k) * Mathx.Deg2Rad);
        }));
}
