using Korda.Platform.Audio;

namespace Korda.Game.Content.Sounds;

/// <summary>The feel of a generated piece: its speed, scale and how busy the drums and the lead are.</summary>
public enum MusicStyle
{
    /// <summary>Fast and driving, in a minor key, full drums (races, rally, climb).</summary>
    Drive,
    /// <summary>Slow and light, in a major key, soft drums (parking).</summary>
    Calm,
    /// <summary>Steady four-on-the-floor with a pulsing bass (the traffic run).</summary>
    Road,
}

/// <summary>
/// One piece of music, made by <see cref="MusicGenerator"/> from its style and seed the first time it is
/// played and kept afterwards; the same seed always gives the same piece.
/// </summary>
public sealed class MusicTrack(string name, MusicStyle style, int seed)
{
    AudioClip? clip;

    public string Name { get; } = name;
    public MusicStyle Style { get; } = style;
    public int Seed { get; } = seed;

    /// <summary>The piece as a looping clip (made on first use).</summary>
    public AudioClip Clip => clip ??= MusicGenerator.Make(this);
}
