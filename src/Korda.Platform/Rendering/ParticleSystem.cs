using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// Simple particles (exhaust smoke, wheel spray, rain, sparks): emitted at the object's position in a cone
/// around its forward (+z), moved in world space by their speed and gravity, and removed when their lifetime
/// runs out. They are simulated in the frame's Update on game time, so they also run without a window; the
/// desktop backend draws them as camera-facing quads (or small cubes) in their colour, fading out towards the
/// end of their life.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    const float Gravity = 9.81f;

    static readonly List<ParticleSystem> active = new();
    /// <summary>Every particle system shown now.</summary>
    public static IReadOnlyList<ParticleSystem> Active => active;

    /// <summary>Particles per second while playing with emission on.</summary>
    public float emissionRate = 10f;
    /// <summary>The emission switch: off stops new particles; those alive live on.</summary>
    public bool emissionEnabled = true;
    /// <summary>The particle limit: no more are alive at once.</summary>
    public int maxParticles = 1000;
    /// <summary>Seconds each particle lives.</summary>
    public float startLifetime = 2f;
    /// <summary>Metres per second along the emission direction.</summary>
    public float startSpeed = 5f;
    /// <summary>Edge length of a particle in metres.</summary>
    public float startSize = 0.5f;
    public Color startColor = Color.white;
    /// <summary>Multiple of the world's gravity (9.81 m/s² down) that pulls the particles.</summary>
    public float gravityModifier;
    /// <summary>Half-angle in degrees of the cone around the object's forward the particles leave in.</summary>
    public float spreadAngle = 20f;
    public bool playOnAwake = true;
    /// <summary>The size of the box, in the object's own axes, that new particles start anywhere inside; zero: from the object's position.</summary>
    public Vector3 shapeBox;
    /// <summary>Above 0: each particle is drawn as a streak along its motion, this many seconds of its path long (rain).</summary>
    public float streakSeconds;
    /// <summary>Drawn as small cubes instead of camera-facing quads.</summary>
    public bool drawAsCubes;

    Particle[] particles = new Particle[16];
    int count;
    float emitDebt;
    bool playing;
    uint seed;

    public bool isPlaying => playing;
    public int particleCount => count;

    /// <summary>The particles alive now (read by the drawing backend).</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    protected override void Awake()
    {
        seed = (uint)(order * 2654435761L) | 1u;
        if (playOnAwake) playing = true;
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);

    protected internal override void OnCloned(Component original)
    {
        particles = new Particle[16];
        count = 0;
        emitDebt = 0f;
        playing = false;
    }

    /// <summary>Starts emitting at the emission rate.</summary>
    public void Play() => playing = true;

    /// <summary>Stops emitting; the particles alive finish their lives.</summary>
    public void Stop() => playing = false;

    /// <summary>Removes every particle at once.</summary>
    public void Clear()
    {
        count = 0;
        emitDebt = 0f;
    }

    /// <summary>Emits n particles now, whether or not the system plays (up to the particle limit).</summary>
    public void Emit(int n)
    {
        var origin = transform.position;
        var rotation = transform.rotation;
        for (int i = 0; i < n && count < Math.Max(0, maxParticles); i++) Spawn(origin, rotation);
    }

    protected override void Update() => Simulate(Time.deltaTime);

    /// <summary>Moves the particles on by dt seconds and emits the new ones of that time.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var fall = new Vector3(0f, -Gravity * gravityModifier * dt, 0f);
        int w = 0;
        for (int r = 0; r < count; r++)
        {
            var p = particles[r];
            p.age += dt;
            if (p.age >= p.lifetime) continue;
            p.velocity += fall;
            p.position += p.velocity * dt;
            particles[w++] = p;
        }
        count = w;

        if (!playing || !emissionEnabled || emissionRate <= 0f) { emitDebt = 0f; return; }
        emitDebt += emissionRate * dt;
        int due = (int)emitDebt;
        emitDebt -= due;
        if (due > 0) Emit(due);
    }

    void Spawn(Vector3 origin, Quaternion rotation)
    {
        if (shapeBox != Vector3.Zero)
            origin += Vector3.Transform(new Vector3((Next() - 0.5f) * shapeBox.X, (Next() - 0.5f) * shapeBox.Y, (Next() - 0.5f) * shapeBox.Z), rotation);
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(Math.Max(16, count * 2), Math.Max(16, maxParticles)));
        // a direction in the cone around +z, turned with the object
        float cosMax = MathF.Cos(Mathx.Clamp(spreadAngle, 0f, 180f) * Mathx.Deg2Rad);
        float z = 1f - Next() * (1f - cosMax);
        float phi = Next() * MathF.Tau;
        float s = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        var dir = Vector3.Transform(new Vector3(s * MathF.Cos(phi), s * MathF.Sin(phi), z), rotation);
        particles[count++] = new Particle
        {
            position = origin,
            velocity = dir * startSpeed,
            age = 0f,
            lifetime = MathF.Max(1e-3f, startLifetime),
            size = startSize,
            color = startColor,
        };
    }

    // its own generator, so particles never move the game's seeded random sequence
    float Next()
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return (seed >> 8) * (1f / 16777216f);
    }

    static ParticleSystem() => Engine.Resetting += active.Clear;
}
