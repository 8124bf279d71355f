namespace Korda.Platform.Rendering;

/// <summary>A named movement made by code: tracks that turn parts of a figure over time, looping or holding its last pose.</summary>
public sealed class AnimationClip
{
    public string name { get; }
    /// <summary>Seconds; a looping clip starts over after it, another holds its pose at the end.</summary>
    public float length { get; }
    public bool loop { get; }
    public IReadOnlyList<BoneTrack> tracks { get; }

    public AnimationClip(string name, float length, bool loop, params BoneTrack[] tracks)
    {
        this.name = name;
        this.length = MathF.Max(length, 1e-3f);
        this.loop = loop;
        this.tracks = tracks;
    }
}
