using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>
/// The spray of a water or mud zone: its emitter objects (the first also carries the splash sound), whose emission
/// switches are fetched once and flipped as a set, and the truck it watches.
/// </summary>
public sealed class ZoneSplash
{
    readonly IReadOnlyList<GameObject?> fx;
    ParticleSystem?[] emitters = [];
    AudioSource? sound;

    public ZoneSplash(IReadOnlyList<GameObject?> fx) => this.fx = fx;

    /// <summary>Spray and splash sound on or off (nothing changes when they already are).</summary>
    public void Set(bool on)
    {
        // the switches are fetched once, when the objects are given
        if (emitters.Length != fx.Count)
        {
            emitters = new ParticleSystem?[fx.Count];
            for (int i = 0; i < fx.Count; i++) emitters[i] = fx[i]?.GetComponent<ParticleSystem>();
            sound = fx.Count > 0 ? fx[0]?.GetComponent<AudioSource>() : null;
        }
        foreach (var e in emitters)
            if (e != null && e.emissionEnabled != on) e.emissionEnabled = on;
        if (sound != null && sound.enabled != on) sound.enabled = on;
    }

    /// <summary>The truck's speed, km/h (the controller's own), its engine, and its root's height.</summary>
    public static (float speed, bool engine, float y) Truck(GameObject? player)
    {
        if (player == null) return (0f, false, float.PositiveInfinity);
        var c = player.GetComponent<Korda.Platform.Vehicle.VehicleController>();
        return (c?.speed ?? 0f, c?.engineRunning ?? false, player.transform.position.Y);
    }

    /// <summary>The air-intake allowance: the add-on lets the truck sit lower in the water.</summary>
    public static float Vozd() => Korda.Platform.Storage.Prefs.GetInt("UPG_ITEM5") == 1 ? 0.7f : 0.25f;
}
