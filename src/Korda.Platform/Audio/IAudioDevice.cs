using System.Numerics;

namespace Korda.Platform.Audio;

/// <summary>The sound device behind the audio model. Without one the game runs silent.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a voice; returns its handle.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position);
    void Stop(int voice);
    void SetParameters(int voice, float volume, float pitch, bool paused);
    bool IsPlaying(int voice);
    void Update(Vector3 listenerPosition, float listenerVolume);
}
