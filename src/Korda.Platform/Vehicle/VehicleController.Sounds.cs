using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

public partial class VehicleController
{
    /// <summary>Makes the engine, gear, brake and crash sound sources from synthesised clips, when missing.</summary>
    public bool createSounds = true;

    void CreateSounds()
    {
        if (!createSounds) return;
        engineSound ??= MakeSource("ENGINE_SOUND", VehicleSoundBank.EngineLoop, true, 0f);
        gearShiftSound ??= MakeSource("GEAR_SOUND", VehicleSoundBank.GearShift, false, 0.6f);
        brakeSound ??= MakeSource("BRAKE_SOUND", VehicleSoundBank.BrakeSqueal, true, 0f);
        crashSound ??= MakeSource("CRASH_SOUND", VehicleSoundBank.Crash, false, 1f);
    }

    AudioSource MakeSource(string name, AudioClip clip, bool loop, float volume)
    {
        var go = new GameObject(name);
        go.transform.SetParent(transform, false);
        var s = go.AddComponent<AudioSource>();
        s.clip = clip;
        s.loop = loop;
        s.volume = volume;
        s.spatialBlend = 1f;
        s.maxDistance = 150f;
        return s;
    }

    /// <summary>The brake squeal's loudness by the platform's rule: hard braking at speed.</summary>
    protected virtual float BrakeSquealVolume() =>
        speed > 5f && effectiveBrakeInput > 0.2f ? Mathx.Clamp01(speed / 60f) * effectiveBrakeInput * 0.5f : 0f;

    /// <summary>Engine pitch and loudness by rpm and throttle, the brake squeal by <see cref="BrakeSquealVolume"/>.</summary>
    protected virtual void UpdateSounds()
    {
        if (engineSound != null)
        {
            if (!engineSound.isPlaying) engineSound.Play();
            float share = Mathx.Clamp01(engineRPM / maxEngineRPM);
            engineSound.pitch = 0.55f + share * 1.1f;
            engineSound.volume = engineRunning ? 0.3f + 0.5f * effectiveGasInput : 0f;
        }
        if (brakeSound != null)
        {
            if (!brakeSound.isPlaying) brakeSound.Play();
            brakeSound.volume = BrakeSquealVolume();
        }
    }
}
