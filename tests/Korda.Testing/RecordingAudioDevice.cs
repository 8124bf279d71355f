/*
 * Ignores one-shot sounds but keeps each opened stream in a list for later inspection. A voice has
 * no playback buffer: Write appends to a lasting record, and the fill level is computed from the
 * count written and the unscaled time passed.
 */
using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Testing;

/// <summary>A sound device that plays nothing but keeps what streamed voices were given, and plays them out at game time.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public readonly List<Voice> Streams = new();

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position) => 0;
    public void Stop(int voice) { }
    public void SetParameters(int voice, float volume, float pitch, bool paused) { }
    public bool IsPlaying(int voice) => false;
    public void Update(Vector3 listenerPosition, float listenerVolume) { }

    public IStreamVoice? OpenStream(int sampleRate, int channels)
    {
        var v = new Voice(sampleRate, channels);
        Streams.Add(v);
        return v;
    }

    public sealed class Voice(int rate, int channels) : IStreamVoice
    {
        float opened = Time.unscaledTime;
        long written; // since it was opened or last cleared
        public readonly List<float> Samples = new();
        public bool Disposed;
        public int SampleRate => rate;
        public int Channels => channels;
        /// <summary>
        /// A quarter second of interleaved samples: 48000 Hz stereo gives 24000.
        /// </summary>
        public int Capacity => rate * channels / 4;
        /// <summary>
        /// Written minus what time has played, floored at zero: 9600 written at 48000 Hz stereo
        /// leaves 4800 after 0.05 s.
        /// </summary>
        public int Queued => (int)Math.Max(0, written - (long)((Time.unscaledTime - opened) * rate * channels));
        public int Free => Capacity - Queued;
        public float Volume { get; set; } = 1f;
        public bool Paused { get; set; }

        public int Write(ReadOnlySpan<float> samples)
        {
            // Without this restart, time spent empty would count as playing the new samples.
            if (Queued == 0) (written, opened) = (0, Time.unscaledTime); // ran dry: play on from now
            int n = Math.Min(samples.Length, Free);
            // Accepts whole frames only, so channels stay aligned; the caller must offer the rest
            // again.
            n -= n % channels;
            for (int i = 0; i < n; i++) Samples.Add(samples[i]);
            written += n;
            return n;
        }

        /// <summary>
        /// Empties the queue but keeps Samples.
        /// </summary>
        public void Clear() => (written, opened) = (0, Time.unscaledTime);
        public void Dispose() => Disposed = true;
    }
}
