/*
 * Steps the engine by hand at 60 frames a second and checks how many particles live and where they
 * are. Each test builds one particle system on a fresh object, and elapsed time is simply the
 * number of frames run, so rates and lifetimes turn into expected counts.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Desktop.Tests;

/// <summary>Particles move in the engine's frame, so these need no window.</summary>
public class ParticleTests : IDisposable
{
    /// <summary>
    /// The engine's state is static, and xUnit creates a new instance for each test, so resetting
    /// here and in Dispose keeps scenes from leaking between tests.
    /// </summary>
    public ParticleTests() => Engine.Reset();
    public void Dispose() => Engine.Reset();

    static ParticleSystem Make(Action<ParticleSystem> setup)
    {
        var go = new GameObject("FX");
        var ps = go.AddComponent<ParticleSystem>();
        setup(ps);
        return ps;
    }

    [Fact]
    public void A_playing_system_emits_at_its_rate_up_to_its_limit_and_particles_die_at_their_lifetime()
    {
        var ps = Make(p => { p.emissionRate = 30f; p.startLifetime = 1f; p.maxParticles = 1000; });
        for (int i = 0; i < 30; i++) Engine.Frame(1f / 60f); // half a second
        // Half a second at 30 a second is 15, with one either way for rounding of the frame time.
        Assert.InRange(ps.particleCount, 14, 16);
        for (int i = 0; i < 120; i++) Engine.Frame(1f / 60f);
        Assert.InRange(ps.particleCount, 28, 31); // one second's worth alive at a time
        Assert.All(ps.Particles.ToArray(), p => Assert.True(p.age < p.lifetime));

        ps.maxParticles = 10;
        // Two seconds outlast the one-second lifetime, so particles born under the old limit are
        // gone before the count is checked.
        for (int i = 0; i < 120; i++) Engine.Frame(1f / 60f);
        Assert.True(ps.particleCount <= 10);
    }

    [Fact]
    public void Stop_and_the_emission_switch_end_emitting_but_let_the_living_particles_finish()
    {
        var ps = Make(p => { p.emissionRate = 60f; p.startLifetime = 0.5f; });
        for (int i = 0; i < 20; i++) Engine.Frame(1f / 60f);
        ps.Stop();
        Assert.False(ps.isPlaying);
        int alive = ps.particleCount;
        Assert.True(alive > 0);
        Engine.Frame(1f / 60f);
        // The upper bound shows that nothing new is emitted, the lower one that stopping does not
        // clear the living.
        Assert.InRange(ps.particleCount, 1, alive);
        // 40 frames are about 0.67 seconds, longer than the 0.5-second lifetime.
        for (int i = 0; i < 40; i++) Engine.Frame(1f / 60f);
        Assert.Equal(0, ps.particleCount);

        ps.Play();
        ps.emissionEnabled = false;
        for (int i = 0; i < 20; i++) Engine.Frame(1f / 60f);
        Assert.Equal(0, ps.particleCount);
        ps.Emit(5); // a burst works whether emitting or not
        Assert.Equal(5, ps.particleCount);
    }

    [Fact]
    public void Particles_leave_along_the_objects_forward_and_fall_with_gravity()
    {
        // A zero rate leaves only the burst's particle, and zero spread makes its path
        // predictable: speed 10 for one second gives x near 10.
        var ps = Make(p => { p.emissionRate = 0f; p.startSpeed = 10f; p.spreadAngle = 0f; p.gravityModifier = 1f; p.startLifetime = 5f; });
        ps.transform.rotation = Rotation.Euler(0f, 90f, 0f); // forward is +x
        ps.Emit(1);
        for (int i = 0; i < 60; i++) Engine.Frame(1f / 60f);
        var p = ps.Particles[0];
        Assert.InRange(p.position.X, 9.5f, 10.5f);
        Assert.InRange(p.position.Y, -5.5f, -4.4f); // about g/2 after one second
        Assert.InRange(MathF.Abs(p.position.Z), 0f, 0.01f);
    }

    [Fact]
    public void Particles_follow_game_time_and_a_copy_starts_empty()
    {
        var ps = Make(p => { p.emissionRate = 60f; p.startLifetime = 10f; });
        Time.timeScale = 0f;
        for (int i = 0; i < 30; i++) Engine.Frame(1f / 60f);
        // With the time scale at zero, frames still run but emit nothing.
        Assert.Equal(0, ps.particleCount);
        Time.timeScale = 1f;
        for (int i = 0; i < 30; i++) Engine.Frame(1f / 60f);
        Assert.True(ps.particleCount > 20);

        var copy = EngineObject.Instantiate(ps.gameObject).GetComponent<ParticleSystem>()!;
        Assert.Equal(0, copy.particleCount);
        Engine.Frame(1f / 60f);
        // After one frame the copy has had time for about one particle, while the source keeps its
        // half second's worth.
        Assert.True(ps.particleCount > copy.particleCount);
    }
}
