using Korda.Game.Content.Sounds;
using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Game.Radio;

/// <summary>
/// One station's songs for the playlist. A song is made the first time it is handed out, never before, so
/// opening the career costs nothing for the radio.
/// </summary>
public sealed class Clips(MusicTrack[] clips)
{
    /// <summary>The song handed out last (0 at start, so in order the second song comes first).</summary>
    public int i;
    public MusicTrack[] clips = clips;

    /// <summary>
    /// The next song: at random a uniform pick, else the one after the last, the first after the end. An
    /// empty list hands out nothing, and the radio stays silent.
    /// </summary>
    public AudioClip? GetClip(bool random)
    {
        int n = clips.Length;
        if (n == 0) return null;
        i = random ? Rand.Range(0, n - 1) : i < n - 1 ? i + 1 : 0;
        return clips[i].Clip;
    }
}
