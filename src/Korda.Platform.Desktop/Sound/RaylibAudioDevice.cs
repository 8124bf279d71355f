using System.Numerics;
using System.Runtime.InteropServices;
using Korda.Platform.Audio;
using Raylib_cs;

namespace Korda.Platform.Desktop.Sound;

/// <summary>
/// The sound device: one stereo stream on the window library's audio device, fed by our mixer. Opened with
/// the window and closed with it.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    public const int SampleRate = 48000;

    static Mixer? active; // the stream's callback has no state of its own
    readonly Mixer mixer = new(SampleRate);
    AudioStream stream;
    bool open;

    RaylibAudioDevice() { }

    /// <summary>Opens the device; null with the reason when there is none.</summary>
    public static RaylibAudioDevice? TryOpen(out string reason)
    {
        AlsaQuiet.Install();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            reason = "no sound card or sound server answered";
            return null;
        }
        var device = new RaylibAudioDevice();
        device.stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(device.stream))
        {
            Raylib.CloseAudioDevice();
            reason = "the sound stream could not be made";
            return null;
        }
        active = device.mixer;
        Raylib.SetAudioStreamCallback(device.stream, &Fill);
        Raylib.PlayAudioStream(device.stream);
        device.open = true;
        reason = "";
        return device;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        try
        {
            if (active is { } m) m.Mix(output);
            else output.Clear();
        }
        catch (Exception)
        {
            output.Clear(); // never let a fault cross into the device's thread
        }
    }

    internal Mixer Mixer => mixer;

    public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position) =>
        mixer.Play(clip, volume, pitch, loop, startTime, position);

    public void Stop(int voice) => mixer.Stop(voice);
    public void SetParameters(int voice, float volume, float pitch, bool paused) => mixer.SetParameters(voice, volume, pitch, paused);
    public bool IsPlaying(int voice) => mixer.IsPlaying(voice);
    public void Update(Vector3 listenerPosition, float listenerVolume) => mixer.Update(listenerPosition, listenerVolume);
    public void Place(int voice, Vector3 position, float minDistance, float maxDistance) => mixer.Place(voice, position, minDistance, maxDistance);
    public void Orient(Quaternion listenerRotation) => mixer.Orient(listenerRotation);

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        active = null;
        Raylib.CloseAudioDevice();
        mixer.ForgetClips();
    }
}
