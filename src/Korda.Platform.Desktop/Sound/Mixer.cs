using System.Numerics;
using Korda.Platform.Audio;

namespace Korda.Platform.Desktop.Sound;

/// <summary>
/// Mixes the playing voices into the device's stereo stream. The game's thread starts, changes and stops
/// voices; the device's thread asks for samples; a lock keeps them apart. Loops join without a gap, pitch
/// changes the playing speed, a sound at a point fades with its distance from the listener.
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
    readonly Dictionary<AudioClip, (int version, float[] samples)> clips = new(ReferenceEqualityComparer.Instance);
    readonly int outputRate;
    int nextHandle;
    float listenerVolume = 1f;
    Vector3 listener;

    public Mixer(int outputRate) => this.outputRate = outputRate;

    public int VoiceCount { get { lock (gate) return voices.Count; } }

    /// <summary>Gain of a sound at a point for a listener at another: full near, then falling smoothly.</summary>
    public static float DistanceGain(Vector3 at, Vector3 listener)
    {
        float d = Vector3.Distance(at, listener);
        return 1f / (1f + MathF.Max(0f, d - NearDistance) / FalloffDistance);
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
                distanceGain = position is { } p ? DistanceGain(p, listener) : 1f,
            };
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
            foreach (var v in voices)
                if (v.at is { } p) v.distanceGain = DistanceGain(p, listener);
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
        }
        for (int i = 0; i < output.Length; i++) output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    void MixVoice(Voice v, Span<float> output, int frames)
    {
        float gain = v.volume * v.distanceGain * listenerVolume;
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
                output[f * 2] += (s[i0 * 2] + (s[i1 * 2] - s[i0 * 2]) * t) * gain;
                output[f * 2 + 1] += (s[i0 * 2 + 1] + (s[i1 * 2 + 1] - s[i0 * 2 + 1]) * t) * gain;
            }
            else
            {
                float x = (s[i0] + (s[i1] - s[i0]) * t) * gain;
                output[f * 2] += x;
                output[f * 2 + 1] += x;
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
