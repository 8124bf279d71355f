/*
 * Checks how KUZOV_SELECT swaps the truck's body or trailer when a job posts a code. A test writes
 * the carrier and the code into CARGO_MODE's static fields, and the next frame serves them: 2 fits
 * the carrier, -2 brings back the base body saved under the "KUZOV" key. Truck builds the scene
 * and Post sends one request.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

public class CarrierTests
{
    /// <summary>
    /// The key is stored before the truck is created, so that the truck starts with that body. The
    /// caller owns the returned host and must dispose it.
    /// </summary>
    static (GameHost, GameObject, KUZOV_SELECT) Truck(int baseBody)
    {
        var host = new GameHost();
        Prefs.SetInt("KUZOV", baseBody);
        var ground = new GameObject("GROUND");
        VehicleAssembly.Box(ground, new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f));
        var truck = KordaTruck.Create();
        host.RunFrames(2);
        return (host, truck, truck.GetComponent<KUZOV_SELECT>()!);
    }

    /// <summary>
    /// The carrier is written along with the code because both are read in the same frame; left at
    /// 0, a code of 2 finds nothing to fit.
    /// </summary>
    static void Post(GameHost host, int code, int carrier = 0)
    {
        CARGO_MODE.KUZOV = carrier;
        CARGO_MODE.PICKUP_GRUZ = code;
        host.RunFrames(1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_base_body_follows_the_key_and_comes_back_after_a_short_body_job(int key)
    {
        var (host, _, s) = Truck(key);
        using (host)
        {
            Assert.Equal(key, GAME.KUZOV_SELECT);
            Assert.Equal(key == 1, s.SHORT_KUZOV!.activeSelf);
            Assert.Equal(key == 0, s.NO_KUZOV!.activeSelf);

            Post(host, 2, 1);
            // A served request clears both the code and the carrier, so the same job is not fitted
            // again on the next frame.
            Assert.Equal((1, 0, 0), (GAME.KUZOV_SELECT, CARGO_MODE.PICKUP_GRUZ, CARGO_MODE.KUZOV));
            Assert.True(s.SHORT_KUZOV.activeSelf);
            Assert.False(s.NO_KUZOV.activeSelf);

            Post(host, -2);
            Assert.Equal(key, GAME.KUZOV_SELECT);
            Assert.Equal(key == 0, s.NO_KUZOV.activeSelf);
            Assert.Equal(0, CARGO_MODE.PICKUP_GRUZ);
        }
    }

    [Fact]
    public void Code_2_with_no_carrier_waits_for_the_job_to_end()
    {
        var (host, _, s) = Truck(0);
        using (host)
        {
            Post(host, 2, 0);
            host.RunFrames(5);
            // The code stays posted and the body stays as it was, even after six frames.
            Assert.Equal(2, CARGO_MODE.PICKUP_GRUZ);
            Assert.Equal(0, GAME.KUZOV_SELECT);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_trailer_rides_hitched_and_after_the_job_is_back_at_its_hitch_pose(int carrier)
    {
        var (host, truck, s) = Truck(1);
        using (host)
        {
            var trailer = s.Carrier(carrier)!;
            // Taken before the job, as the pose the trailer has to return to exactly.
            var pose = (trailer.transform.localPosition, trailer.transform.localRotation);
            Post(host, 2, carrier);
            Assert.Equal(carrier, GAME.KUZOV_SELECT);
            Assert.True(trailer.activeSelf);
            Assert.False(s.LIGHTS_KORDA!.activeSelf);
            Assert.False(s.SHORT_KUZOV!.activeSelf);
            Assert.Same(truck.GetComponent<Rigidbody>(), trailer.GetComponent<HitchJoint>()!.connectedBody);

            // pulled forward, the truck drags its trailer along on the hitch
            var body = truck.GetComponent<Rigidbody>()!;
            for (int i = 0; i < 180; i++)
            {
                body.AddForce(truck.transform.forward * 40000f);
                host.RunFrames(1);
            }
            // The position is local to the truck, so it stays near the saved pose as long as the
            // trailer follows; the check below proves the truck really moved.
            Assert.True(Vector3.Distance(pose.localPosition, trailer.transform.localPosition) < 1f,
                $"the trailer left its hitch: {trailer.transform.localPosition}");
            Assert.True(truck.transform.position.Z > 2f, $"the truck did not move: {truck.transform.position}");
            // Without this shove the trailer might still be near its pose, and the exact
            // comparison would say little about the reset.
            trailer.transform.localPosition += new Vector3(3f, 0f, -5f); // knocked about

            Post(host, -2);
            Assert.False(trailer.activeSelf);
            Assert.True(s.LIGHTS_KORDA.activeSelf);
            Assert.Null(trailer.GetComponent<HitchJoint>()!.connectedBody);
            Assert.Equal(pose.localPosition, trailer.transform.localPosition);
            Assert.Equal(pose.localRotation, trailer.transform.localRotation);
            Assert.Equal(1, GAME.KUZOV_SELECT);
        }
    }
}
