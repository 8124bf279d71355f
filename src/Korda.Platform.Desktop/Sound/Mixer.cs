using System.Numerics;
using Korda.Platform.Audio;

namespace Korda.Platform.Desktop.Sound;

/// <summary>
/// Mixes the playing voices into the device's stereo stream. The game's thread starts, changes and stops
/// voices; the device's thread asks for samples; a lock keeps them apart. Loops join without a gap, pitch
/// changes the playing speed, a sound at a point fades with its distance from the listener (silent past its
/// source's far distance) and is heard from its side of the listener's head. The sum goes through a soft limiter,
/// so a loud moment (the horn over the radio and the engine) bends under full scale instead of clipping.
/// </summary>
internal sealed class Mixer
{
    /// <summary>Beyond this many voices the oldest one-shot gives way.</summary>
    public const int MaxVoices = 64;
    /// <summary>Metres within which a sound at a point plays at its full volume.</summary>
    public const float NearDistance = 5f;
    /// <summary>Metres beyond the near distance over which it falls to half.</summary>
    public const float FalloffDistance = 20f;

    readonly object gate = new();
    readonly List<Voice> voices = new();
    readonly List<StreamVoice> streams = new();
    readonly Dictionary<AudioClip, (int version, float[] samples)> clips = new(ReferenceEqualityComparer.Instance);
    /// <summary>The level up to which the sum passes unchanged; above it the limiter bends it toward full scale.</summary>
    public const float LimiterKnee = 0.8f;
    /// <summary>How much of a voice the far side keeps when it is heard from straight beside the listener.</summary>
    public const float FarSide = 0.25f;

    readonly int outputRate;
    int nextHandle;
    float listenerVolume = 1f;
    Vector3 listener;
    Quaternion facing = Quaternion.Identity;

    public Mixer(int outputRate) => this.outputRate = outputRate;

    public int VoiceCount { get { lock (gate) return voices.Count; } }

    /// <summary>Gain of a sound at a point for a listener at another: full near, then falling smoothly.</summary>
    public static float DistanceGain(Vector3 at, Vector3 listener)
    {
        float d = Vector3.Distance(at, listener);
        return 1f / (1f + MathF.Max(0f, d - NearDistance) / FalloffDistance);
    }

    /// <summary>
    /// Loudness of a source for the listener: full within its near distance (at least <see cref="NearDistance"/>),
    /// then falling smoothly; past the source's far distance it is silent, fading out over the last fifth of it.
    /// </summary>
    public static float Attenuation(Vector3 at, Vector3 listener, float minDistance, float maxDistance)
    {
        float d = Vector3.Distance(at, listener);
        if (d >= maxDistance) return 0f;
        float near = MathF.Max(NearDistance, minDistance);
        float g = 1f / (1f + MathF.Max(0f, d - near) / FalloffDistance);
        if (float.IsFinite(maxDistance)) g *= Math.Clamp((maxDistance - d) / (0.2f * maxDistance), 0f, 1f);
        return g;
    }

    /// <summary>
    /// The two sides' shares of a voice heard from a place: straight ahead, behind or very close both get all of it;
    /// to the right the left side keeps less, down to <see cref="FarSide"/> straight beside the listener.
    /// </summary>
    public static (float left, float right) Pan(Vector3 at, Vector3 listener, Quaternion facing)
    {
        var local = Vector3.Transform(at - listener, Quaternion.Inverse(facing));
        float across = local.X / MathF.Max(local.Length(), 1f);
        if (!float.IsFinite(across)) return (1f, 1f);
        across = Math.Clamp(across, -1f, 1f);
        float cut = 1f - FarSide;
        return (1f - MathF.Max(0f, across) * cut, 1f - MathF.Max(0f, -across) * cut);
    }

    /// <summary>The soft limiter: unchanged up to the knee, then bent so that no sum reaches full scale.</summary>
    public static float Limit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= LimiterKnee) return x;
        if (!float.IsFinite(a)) return float.IsNaN(x) ? 0f : MathF.Sign(x) * 0.999f;
        float room = 1f - LimiterKnee;
        float y = LimiterKnee + room * MathF.Tanh((a - LimiterKnee) / room);
        return MathF.Sign(x) * MathF.Min(y, 0.999f);
    }

    void Hear(Voice v)
    {
        if (v.at is not { } p)
        {
            (v.distanceGain, v.left, v.right) = (1f, 1f, 1f);
            return;
        }
        v.distanceGain = Attenuation(p, listener, v.minDistance, v.maxDistance);
        (v.left, v.right) = Pan(p, listener, facing);
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position)
    {
        var samples = SamplesOf(clip);
        lock (gate)
        {
            if (voices.Count >= MaxVoices)
            {
                int oldest = voices.FindIndex(static v => !v.loop);
                voices.RemoveAt(oldest >= 0 ? oldest : 0);
            }
            var v = new Voice
            {
                handle = ++nextHandle,
                samples = samples,
                channels = clip.channels,
                frequency = clip.frequency,
                position = Math.Max(0f, startTime) * clip.frequency,
                volume = volume,
                pitch = pitch,
                loop = loop,
                at = position,
            };
            Hear(v);
            if (v.Frames == 0) v.finished = true;
            else voices.Add(v);
            return v.handle;
        }
    }

    // the clip's samples as they were at its present version, kept while it keeps that version
    float[] SamplesOf(AudioClip clip)
    {
        lock (gate)
        {
            if (clips.TryGetValue(clip, out var c) && c.version == clip.version) return c.samples;
            var copy = (float[])clip.samples.Clone();
            clips[clip] = (clip.version, copy);
            return copy;
        }
    }

    public void Stop(int handle)
    {
        lock (gate) voices.RemoveAll(v => v.handle == handle);
    }

    public void SetParameters(int handle, float volume, float pitch, bool paused)
    {
        lock (gate)
            foreach (var v in voices)
                if (v.handle == handle) { v.volume = volume; v.pitch = pitch; v.paused = paused; }
    }

    public void Place(int handle, Vector3 position, float minDistance, float maxDistance)
    {
        lock (gate)
            foreach (var v in voices)
                if (v.handle == handle)
                {
                    (v.at, v.minDistance, v.maxDistance) = (position, minDistance, MathF.Max(minDistance, maxDistance));
                    Hear(v);
                }
    }

    public void Orient(Quaternion listenerRotation)
    {
        lock (gate) facing = float.IsFinite(listenerRotation.W) ? listenerRotation : Quaternion.Identity;
    }

    /// <summary>A voice fed as its samples arrive, at their own rate (1 or 2 channels); null for a format it cannot play.</summary>
    public StreamVoice? OpenStream(int sampleRate, int channels)
    {
        if (sampleRate is <= 0 or > 384000 || channels is < 1 or > 2) return null;
        var v = new StreamVoice(this, sampleRate, channels);
        lock (gate) streams.Add(v);
        return v;
    }

    internal void Close(StreamVoice v)
    {
        lock (gate) streams.Remove(v);
    }

    public int StreamCount { get { lock (gate) return streams.Count; } }

    public bool IsPlaying(int handle)
    {
        lock (gate)
            foreach (var v in voices)
                if (v.handle == handle) return !v.finished;
        return false;
    }

    public void Update(Vector3 listenerPosition, float volume)
    {
        lock (gate)
        {
            listener = listenerPosition;
            listenerVolume = Math.Max(0f, volume);
            foreach (var v in voices) Hear(v);
        }
    }

    /// <summary>Fills interleaved stereo frames (the device's thread).</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        int frames = output.Length / 2;
        lock (gate)
        {
            foreach (var v in voices)
            {
                if (v.paused || v.finished) continue;
                MixVoice(v, output, frames);
            }
            voices.RemoveAll(static v => v.finished);
            foreach (var s in streams) s.MixInto(output, outputRate, listenerVolume);
        }
        for (int i = 0; i < output.Length; i++) output[i] = Limit(output[i]);
    }

    void MixVoice(Voice v, Span<float> output, int frames)
    {
        float gain = v.volume * v.distanceGain * listenerVolume, gl = gain * v.left, gr = gain * v.right;
        double step = v.frequency * (double)MathF.Abs(v.pitch) / outputRate;
        int length = v.Frames;
        var s = v.samples;
        double pos = v.position;
        bool stereo = v.channels == 2;
        for (int f = 0; f < frames; f++)
        {
            if (pos >= length)
            {
                if (!v.loop) { v.finished = true; break; }
                pos %= length;
            }
            int i0 = (int)pos;
            int i1 = i0 + 1 < length ? i0 + 1 : (v.loop ? 0 : i0);
            float t = (float)(pos - i0);
            if (stereo)
            {
                output[f * 2] += (s[i0 * 2] + (s[i1 * 2] - s[i0 * 2]) * t) * gl;
                output[f * 2 + 1] += (s[i0 * 2 + 1] + (s[i1 * 2 + 1] - s[i0 * 2 + 1]) * t) * gr;
            }
            else
            {
                float x = s[i0] + (s[i1] - s[i0]) * t;
                output[f * 2] += x * gl;
                output[f * 2 + 1] += x * gr;
            }
            pos += step;
        }
        v.position = pos;
    }

    public void ForgetClips()
    {
        lock (gate) clips.Clear();
    }
}
