using System.Numerics;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

/// <summary>A truck on test ground, stepped one physics step per frame (or at given frame times), its pedals held by the test.</summary>
public sealed class Drive : IDisposable
{
    public GameHost Host { get; } = new();
    public GameObject Truck { get; private set; } = null!;
    public VehicleController Controller { get; private set; } = null!;
    public Rigidbody Body => Controller.rigid;
    public int StepsRun { get; private set; }

    public float gas, brake, handbrake, steer;
    /// <summary>Holds the pedals every step (off to leave the inputs to the truck's own input component).</summary>
    public bool holdPedals = true;

    public Drive Place(Vector3 at, float yaw = 0f, float pitch = 0f)
    {
        Truck = KordaTruck.Create();
        Truck.transform.SetPositionAndRotation(at, Rotation.Euler(pitch, yaw, 0f));
        Controller = Truck.GetComponent<VehicleController>()!;
        Controller.BeforeDriveStep += Hold;
        return this;
    }

    void Hold(VehicleController c)
    {
        if (!holdPedals) return;
        c.gasInput = gas;
        c.brakeInput = brake;
        c.handbrakeInput = handbrake;
        c.steerInput = steer;
    }

    /// <summary>Speed in km/h after the last step.</summary>
    public float Kmh => Body.velocity.Length() * 3.6f;
    public Vector3 Position => Truck.transform.position;

    /// <summary>Roll about the truck's own forward axis, degrees from upright (0..180).</summary>
    public float Tilt => Mathx.Angle(Truck.transform.up, Vector3.UnitY);

    public void Steps(int n, Action? each = null) => Frames(n, static _ => Time.fixedDeltaTime, each);

    /// <summary>Runs frames of the given real frame time (the physics still steps at its fixed step), as a window does.</summary>
    public void Frames(int n, Func<int, float> frameTime, Action? each = null)
    {
        for (int i = 0; i < n; i++)
        {
            Engine.Frame(frameTime(StepsRun));
            StepsRun++;
            if (Host.Errors.Count > 0) throw new Xunit.Sdk.XunitException(string.Join(Environment.NewLine, Host.Errors));
            each?.Invoke();
        }
    }

    /// <summary>Steps until the condition holds; the number of steps, or -1 after <paramref name="max"/>.</summary>
    public int StepsUntil(Func<bool> condition, int max)
    {
        for (int i = 0; i < max; i++)
        {
            if (condition()) return i;
            Steps(1);
        }
        return condition() ? max : -1;
    }

    public void Dispose() => Host.Dispose();
}
