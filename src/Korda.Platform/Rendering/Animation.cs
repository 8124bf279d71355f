using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// Plays named clips on a figure's parts: <see cref="Play(string)"/> starts a clip, <see cref="CrossFade"/> blends
/// from the present pose into one over a time. A disabled component holds its pose; enabling it plays its
/// <see cref="clip"/> when nothing plays. A name it does not hold plays nothing.
/// </summary>
public sealed class Animation : Behaviour
{
    sealed class Entry(AnimationClip clip, Transform?[] bones)
    {
        public readonly AnimationClip Clip = clip;
        public readonly Transform?[] Bones = bones;
        public readonly Quaternion[] From = new Quaternion[bones.Length];
    }

    // the clips by name, and their parts found on this figure; a copied figure finds its own parts again
    sealed class Binding(Animation owner)
    {
        public readonly Animation Owner = owner;
        public readonly Dictionary<string, Entry> Entries = new();
        public Entry? Current;
    }

    readonly List<AnimationClip> clips = new();
    Binding? binding;
    float time, fade, fadeLength;

    /// <summary>The clip <see cref="Play()"/> starts and an enabling plays.</summary>
    public AnimationClip? clip;
    public bool playAutomatically = true;

    public bool isPlaying => Bound.Current != null;
    /// <summary>The clip now playing, or null.</summary>
    public AnimationClip? playing => Bound.Current?.Clip;

    public void AddClip(AnimationClip c)
    {
        clips.RemoveAll(k => k.name == c.name);
        clips.Add(c);
        binding = null;
        clip ??= c;
    }

    /// <summary>The clip of that name, or null.</summary>
    public AnimationClip? GetClip(string name)
    {
        foreach (var c in clips) if (c.name == name) return c;
        return null;
    }

    Binding Bound
    {
        get
        {
            if (binding != null && binding.Owner == this) return binding;
            binding = new Binding(this);
            foreach (var c in clips)
            {
                var bones = new Transform?[c.tracks.Count];
                for (int i = 0; i < bones.Length; i++)
                    bones[i] = c.tracks[i].Bone.Length == 0 ? transform : transform.Find(c.tracks[i].Bone);
                binding.Entries[c.name] = new Entry(c, bones);
            }
            return binding;
        }
    }

    public bool Play() => clip != null && Play(clip.name);

    public bool Play(string name) => Begin(name, 0f);

    public void CrossFade(string name, float fadeLength = 0.3f) => Begin(name, fadeLength);

    public void Stop() => Bound.Current = null;

    bool Begin(string name, float over)
    {
        var b = Bound;
        if (!b.Entries.TryGetValue(name, out var e)) return false;
        for (int i = 0; i < e.Bones.Length; i++) e.From[i] = e.Bones[i]?.localRotation ?? Quaternion.Identity;
        (b.Current, time, fade, fadeLength) = (e, 0f, 0f, over);
        if (over <= 0f) Sample(e);
        return true;
    }

    protected override void OnEnable()
    {
        if (playAutomatically && Bound.Current == null && clip != null) Play(clip.name);
    }

    protected override void Update()
    {
        var current = Bound.Current;
        if (current == null) return;
        time += Time.deltaTime;
        fade += Time.deltaTime;
        Sample(current);
    }

    void Sample(Entry e)
    {
        var c = e.Clip;
        float t = c.loop ? time % c.length : MathF.Min(time, c.length);
        float w = fadeLength > 0f ? MathF.Min(1f, fade / fadeLength) : 1f;
        for (int i = 0; i < e.Bones.Length; i++)
        {
            var bone = e.Bones[i];
            if (bone == null) continue;
            var q = c.tracks[i].Rotation(t);
            bone.localRotation = w >= 1f ? q : Quaternion.Slerp(e.From[i], q, w);
        }
    }
}
