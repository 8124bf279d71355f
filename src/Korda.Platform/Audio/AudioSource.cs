using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Audio;

/// <summary>
/// Plays a clip: volume, pitch, loop, mute, one-shots. Its play position moves in real time whether or not a
/// sound device exists, so game rules that wait for a sound to end behave the same when silent.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool mute;
    public bool playOnAwake;
    /// <summary>0 = heard the same everywhere, 1 = fades with distance.</summary>
    public float spatialBlend;
    public float minDistance = 1f;
    public float maxDistance = 500f;

    int voice = -1;
    bool playing, paused;
    float position;

    public bool isPlaying => playing && !paused;
    public float time { get => position; set => position = Math.Max(0f, value); }

    /// <summary>A source that plays on awake starts its clip afresh each time it is switched on, so switching it off, changing the clip and switching it on again restarts it with the new clip.</summary>
    protected override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    public void Play()
    {
        if (clip == null) return;
        StopVoice();
        playing = true;
        paused = false;
        position = 0f;
        var d = Audio.Device;
        if (d != null)
        {
            voice = d.Play(clip, EffectiveVolume, pitch, loop, 0f, spatialBlend > 0f ? transform.position : null);
            Place();
        }
    }

    /// <summary>A source heard in the world follows its object: the device hears it from where it is now.</summary>
    void Place()
    {
        if (voice >= 0 && spatialBlend > 0f) Audio.Device?.Place(voice, transform.position, minDistance, maxDistance);
    }

    public void Stop()
    {
        StopVoice();
        playing = false;
        paused = false;
        position = 0f;
    }

    public void Pause() { paused = true; Push(); }
    public void UnPause() { paused = false; Push(); }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || mute) return;
        var d = Audio.Device;
        if (d == null) return;
        int shot = d.Play(oneShot, volume * volumeScale, pitch, false, 0f, spatialBlend > 0f ? transform.position : null);
        if (spatialBlend > 0f) d.Place(shot, transform.position, minDistance, maxDistance);
    }

    public static void PlayClipAtPoint(AudioClip? clip, Vector3 point, float volume = 1f)
    {
        if (clip == null) return;
        Audio.Device?.Play(clip, volume, 1f, false, 0f, point); // the device applies the listener's volume
    }

    float EffectiveVolume => mute ? 0f : volume;

    void Push()
    {
        if (voice < 0) return;
        Audio.Device?.SetParameters(voice, EffectiveVolume, pitch, paused);
        Place();
    }

    void StopVoice()
    {
        if (voice >= 0) Audio.Device?.Stop(voice);
        voice = -1;
    }

    protected override void Update()
    {
        if (!playing || paused || clip == null) return;
        position += Time.unscaledDeltaTime * MathF.Abs(pitch);
        if (position >= clip.length)
        {
            if (loop) position %= MathF.Max(clip.length, 1e-4f);
            else { Stop(); return; }
        }
        Push();
    }

    protected override void OnDisable()
    {
        StopVoice();
        playing = false;
    }
}
