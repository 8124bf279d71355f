/*
 * Checks that the truck simulation is repeatable down to the last bit. Run builds a fresh world on
 * flat ground, plays the key script frame by frame and hashes the truck's final position and
 * rotation. The test does this twice, one host after the other, and compares the hashes, so no
 * rounding tolerance hides a small drift.
 */
using System.Numerics;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

public class ReplayTests
{
    /// <summary>Keys held from a frame for a number of frames.</summary>
    static readonly (int frame, KeyCode key, int frames)[] Script =
    [
        (10, KeyCode.W, 400), (150, KeyCode.D, 90), (330, KeyCode.A, 60), (420, KeyCode.S, 80),
        (520, KeyCode.W, 200), (560, KeyCode.D, 120), (700, KeyCode.Space, 40),
    ];

    static (Vector3 pos, Quaternion rot, string hash) Run()
    {
        using var host = new GameHost();
        TestGround.Flat();
        var truck = KordaTruck.Create();
        truck.transform.position = new Vector3(0f, 0.02f, 0f);
        // The loop outlasts the script: the last hold starts at 700 for 40 frames, which leaves 40
        // frames with no key held.
        for (int f = 0; f < 780; f++)
        {
            foreach (var s in Script) if (s.frame == f) host.Input.Hold(s.key, s.frames);
            host.RunFrames(1);
        }
        var p = truck.transform.position;
        var r = truck.transform.rotation;
        var bytes = new[] { p.X, p.Y, p.Z, r.X, r.Y, r.Z, r.W }.SelectMany(BitConverter.GetBytes).ToArray();
        return (p, r, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes)));
    }

    [Fact]
    public void A_recorded_input_script_replayed_twice_ends_in_the_same_pose()
    {
        var first = Run();
        var second = Run();
        Assert.True(new Vector2(first.pos.X, first.pos.Z).Length() > 30f, $"the script should drive somewhere, ended at {first.pos}");
        Assert.Equal(first.hash, second.hash);
    }
}
