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
    /// <summary>The cab radio's stations: club beats with a quick arpeggio.</summary>
    Electro,
    /// <summary>Driven lead over a heavy backbeat.</summary>
    Rock,
    /// <summary>Bright major-key tune at a walking pace.</summary>
    Pop,
    /// <summary>Slow and sparse, nearly without drums.</summary>
    Instrumental,
    /// <summary>A folk-tinged mode, a little rough.</summary>
    Misc,
    /// <summary>Slow heavy beat with a low bass.</summary>
    Rap,
}

/// <summary>
/// One piece of music, made by <see cref="MusicGenerator"/> from its style and seed the first time it is
/// played and kept afterwards; the same seed always gives the same piece. A radio song has a title (the
/// clip's name, shown on the radio) and plays its loop several times over.
/// </summary>
public sealed class MusicTrack(string name, MusicStyle style, int seed, string? title = null, int passes = 1)
{
    AudioClip? clip;

    public string Name { get; } = name;
    public MusicStyle Style { get; } = style;
    public int Seed { get; } = seed;
    /// <summary>The clip's name: the song's title, or "music_" and the name for a mode's loop.</summary>
    public string Title { get; } = title ?? "music_" + name;
    /// <summary>How many times the loop plays in the clip (1: the loop itself).</summary>
    public int Passes { get; } = Math.Max(1, passes);

    /// <summary>The piece has been made.</summary>
    public bool Made => clip != null;

    /// <summary>The piece as a looping clip (made on first use).</summary>
    public AudioClip Clip => clip ??= MusicGenerator.Make(this);
}
