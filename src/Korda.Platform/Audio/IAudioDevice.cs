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
    /// <summary>Moves a voice heard in the world to its source's place, with the source's distances: full within the near one, silent past the far one.</summary>
    void Place(int voice, Vector3 position, float minDistance, float maxDistance) { }
    /// <summary>The listener's facing, for the side each world voice is heard from.</summary>
    void Orient(Quaternion listenerRotation) { }
    /// <summary>Opens a streamed voice at the given rate and channel count; null when the device cannot stream.</summary>
    IStreamVoice? OpenStream(int sampleRate, int channels) => null;
}
