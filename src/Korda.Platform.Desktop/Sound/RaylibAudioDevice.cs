using System.Numerics;
using System.Runtime.InteropServices;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Raylib_cs;

namespace Korda.Platform.Desktop.Sound;

/// <summary>
/// The sound device: one stereo stream on the window library's audio device, fed by our mixer. Opened with
/// the window and closed with it. A sound server that goes away stops asking for samples: the device notices
/// (no request for <see cref="LostAfter"/>), the game goes on silent with one log line, and the device is never
/// closed then, as the native close would wait for the server for ever. Any close that does not return within
/// <see cref="CloseWait"/> is abandoned, so the program always ends.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    public const int SampleRate = 48000;

    /// <summary>Without a request for samples this long the sound server is taken as gone.</summary>
    public static readonly TimeSpan LostAfter = TimeSpan.FromSeconds(2);
    /// <summary>The close waits this long for the native device before it leaves it behind.</summary>
    public static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(1);

    static Mixer? active; // the stream's callback has no state of its own
    static long lastRequest; // Stopwatch ticks of the device thread's last request for samples
    readonly Mixer mixer = new(SampleRate);
    AudioStream stream;
    bool open, lost;

    /// <summary>The sound server stopped asking for samples; the game runs silent.</summary>
    public bool Lost => lost;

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
        Interlocked.Exchange(ref lastRequest, System.Diagnostics.Stopwatch.GetTimestamp());
        Raylib.SetAudioStreamCallback(device.stream, &Fill);
        Raylib.PlayAudioStream(device.stream);
        device.open = true;
        reason = "";
        return device;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        Interlocked.Exchange(ref lastRequest, System.Diagnostics.Stopwatch.GetTimestamp());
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
    public void Update(Vector3 listenerPosition, float listenerVolume)
    {
        mixer.Update(listenerPosition, listenerVolume);
        if (open && !lost && System.Diagnostics.Stopwatch.GetElapsedTime(Interlocked.Read(ref lastRequest)) > LostAfter)
        {
            lost = true;
            active = null;
            EngineLog.Info("sound: the sound server stopped answering; the game goes on silent");
        }
    }
    public void Place(int voice, Vector3 position, float minDistance, float maxDistance) => mixer.Place(voice, position, minDistance, maxDistance);
    public void Orient(Quaternion listenerRotation) => mixer.Orient(listenerRotation);
    public IStreamVoice? OpenStream(int sampleRate, int channels) => mixer.OpenStream(sampleRate, channels);

    public void Dispose()
    {
        if (!open) return;
        open = false;
        active = null;
        mixer.ForgetClips();
        if (lost) return; // the native close would wait for the gone server for ever
        var stream = this.stream;
        var closing = new Thread(() =>
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }) { IsBackground = true, Name = "sound device close" };
        closing.Start();
        if (!closing.Join(CloseWait))
            EngineLog.Info($"sound: the sound device did not close within {CloseWait.TotalSeconds:0} s; it is left behind");
    }
}
