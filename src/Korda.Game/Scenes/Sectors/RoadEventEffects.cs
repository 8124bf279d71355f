/*
 * Builds one set of effect templates that event objects copy from, such as the blast given to
 * EXPLODE_EVENT as its prefab. The constructor makes an inactive holder first, then assembles each
 * template under it from Effect, Glow and Jet. The timing lives in RoadEffect: once a copy is
 * live, its Start throws the burst, finds the light to flicker and schedules the removal.
 * RoadEventSpots.Spawn makes a set only when it meets the first event spot of its sector, and
 * shares it among that sector's spots.
 */
using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Content.World;
using Korda.Game.Scenes.MissionUi;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The effect templates of the road events, kept hidden under "ROAD_EVENT_EFFECTS" of the scene that uses them:
/// "BLAST" (a fire ball with its bang, its flash and its smoke), "FIRE" (flames with their crackle and glow, about
/// two minutes), "FOAM" (a puff of white dust), "SPARKS" (a shower of sparks) and "DEBRIS" (splinters).
/// </summary>
public sealed class RoadEventEffects
{
    public GameObject Blast { get; }
    public GameObject Fire { get; }
    public GameObject Foam { get; }
    public GameObject Sparks { get; }
    public GameObject Debris { get; }

    public RoadEventEffects(Transform? parent)
    {
        var holder = new GameObject("ROAD_EVENT_EFFECTS");
        if (parent != null) holder.transform.SetParent(parent, false);
        // Must come before the templates are added: under an inactive holder their
        // RoadEffect.Start does not run, which would otherwise spend the burst and destroy the
        // template after its seconds. The templates keep their own active flag, so a copy placed
        // outside the holder comes alive at once.
        holder.SetActive(false);
        var h = holder.transform;

        Blast = Effect(h, "BLAST", 6f, 0.6f);
        var ball = new MeshBuilder().Blob(Vector3.Zero, 6f, 6f, 5f, 8, new Color(1f, 0.75f, 0.25f), new Color(1f, 0.45f, 0.1f)).Build("road_blast_ball");
        var fireBall = new GameObject("FIRE_BALL");
        fireBall.transform.SetParent(Blast.transform, false);
        fireBall.AddComponent<MeshFilter>().sharedMesh = ball;
        fireBall.AddComponent<MeshRenderer>().sharedMaterial = new Material("road_blast", Color.white) { transparent = true, unlit = true };
        fireBall.AddComponent<BlastFlash>().sound = RoadEventSounds.Blast;
        Glow(Blast.transform, new Color(1f, 0.6f, 0.2f), 2.5f, 35f);
        // The rate is 0, so the smoke comes only from the burst of 60 set below. Its particles
        // live 5 s, within the 6 s the effect lasts, so they fade out before the object is
        // removed.
        Jet(Blast.transform, new Color(0.22f, 0.2f, 0.18f, 0.8f), 1.2f, 4f, 5f, 0f, 90f, -0.05f);
        Blast.GetComponent<RoadEffect>()!.burst = 60;

        Fire = Effect(h, "FIRE", 120f, 0f);
        // RoadEffect swings the light between its full strength and that strength less this share:
        // with the glow of 1.5 below, between 0.75 and 1.5.
        Fire.GetComponent<RoadEffect>()!.flicker = 0.5f;
        Jet(Fire.transform, new Color(1f, 0.5f, 0.1f, 0.85f), 0.9f, 1.5f, 2f, 40f, 25f, -0.3f);
        // A second, steady jet, raised 4 above the flames' base. Fire sets no burst, as RoadEffect
        // would throw it from just one of the two jets.
        var smoke = Jet(Fire.transform, new Color(0.15f, 0.15f, 0.15f, 0.6f), 1.4f, 3f, 4f, 8f, 20f, -0.1f);
        smoke.transform.localPosition = new Vector3(0f, 4f, 0f);
        Glow(Fire.transform, new Color(1f, 0.5f, 0.15f), 1.5f, 20f);
        var crackle = Fire.AddComponent<AudioSource>();
        (crackle.clip, crackle.loop, crackle.spatialBlend, crackle.maxDistance, crackle.playOnAwake) = (RoadEventSounds.Fire, true, 1f, 80f, true);

        Foam = Effect(h, "FOAM", 3f, 0f);
        Jet(Foam.transform, new Color(0.92f, 0.92f, 0.9f, 0.7f), 0.9f, 1.4f, 1.6f, 0f, 70f, -0.02f);
        Foam.GetComponent<RoadEffect>()!.burst = 30;

        Sparks = Effect(h, "SPARKS", 2f, 0f);
        // Gravity of 1 pulls the sparks back down, as it does the debris, while the negative
        // values of smoke, flames and foam make them drift upwards.
        Jet(Sparks.transform, new Color(1f, 0.85f, 0.3f, 1f), 0.12f, 6f, 0.8f, 0f, 80f, 1f);
        Sparks.GetComponent<RoadEffect>()!.burst = 40;
        Glow(Sparks.transform, new Color(1f, 0.8f, 0.4f), 2f, 12f);

        Debris = Effect(h, "DEBRIS", 2.5f, 0f);
        Jet(Debris.transform, new Color(0.45f, 0.38f, 0.3f, 1f), 0.2f, 5f, 1.5f, 0f, 70f, 1f);
        Debris.GetComponent<RoadEffect>()!.burst = 30;
    }

    static GameObject Effect(Transform holder, string name, float seconds, float flicker)
    {
        var go = new GameObject(name);
        go.transform.SetParent(holder, false);
        var e = go.AddComponent<RoadEffect>();
        (e.seconds, e.flicker) = (seconds, flicker);
        return go;
    }

    /// <summary>
    /// RoadEffect takes a single Light from the effect's children, so one glow per effect is what
    /// flickers. It hangs 2 above the base to light the ground around it.
    /// </summary>
    static void Glow(Transform parent, Color color, float intensity, float range)
    {
        var go = new GameObject("GLOW");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0f, 2f, 0f);
        var l = go.AddComponent<Light>();
        (l.type, l.color, l.intensity, l.range) = (LightType.Point, color, intensity, range);
    }

    /// <summary>A particle jet pointing up; a rate of 0 throws only the effect's burst.</summary>
    public static ParticleSystem Jet(Transform parent, Color color, float size, float speed, float life, float rate, float spread, float gravity)
    {
        var go = new GameObject("PARTICLES");
        go.transform.SetParent(parent, false);
        // Turns the jet's forward axis upwards. The position stays at the parent's origin, and
        // callers that need another place move the returned system.
        go.transform.localRotation = Rotation.Euler(-90f, 0f, 0f);
        var p = go.AddComponent<ParticleSystem>();
        (p.startColor, p.startSize, p.startSpeed, p.startLifetime, p.emissionRate, p.spreadAngle, p.gravityModifier) =
            (color, size, speed, life, rate, spread, gravity);
        // Caps the live particles, bursts included. The flames need about 80 (40 a second for 2 s)
        // and the largest burst is 60, so a higher rate, life or burst may call for a higher cap.
        p.maxParticles = 120;
        p.emissionEnabled = rate > 0f;
        return p;
    }
}
