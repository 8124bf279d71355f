/*
 * Gives the physics tests an engine to step and ready-made objects to put in it. Create a scene
 * before calling the static helpers, and dispose it at the end, which disposes the host.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Testing;

namespace Korda.Platform.Tests.Physics;

/// <summary>A fresh engine with helpers that run whole physics steps and build simple bodies.</summary>
public sealed class PhysicsScene : IDisposable
{
    public GameHost Host { get; } = new();

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public void Steps(int n)
    {
        for (int i = 0; i < n; i++)
        {
            // A frame as long as the fixed step makes n frames equal n physics steps.
            Engine.Frame(Time.fixedDeltaTime);
            // Checked after each frame, so errors collected by the host fail the test at the frame
            // that raised them.
            if (Host.Errors.Count > 0) throw new Xunit.Sdk.XunitException(string.Join(Environment.NewLine, Host.Errors));
        }
    }

    public static GameObject Ground(float size = 100f, float top = 0f, string name = "GROUND")
    {
        var go = new GameObject(name);
        // The slab is 1 thick, so its centre lies half a unit under the wanted top. Without a
        // Rigidbody it stays static.
        go.transform.position = new Vector3(0f, top - 0.5f, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(size, 1f, size);
        return go;
    }

    public static GameObject Box(Vector3 at, float mass = 1f, string name = "BOX", Vector3? size = null)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size ?? Vector3.One;
        go.AddComponent<Rigidbody>().mass = mass;
        return go;
    }

    public static GameObject Zone(Vector3 at, Vector3 size, string name = "ZONE")
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var c = go.AddComponent<BoxCollider>();
        c.size = size;
        // A trigger reports what is inside it but holds nothing up.
        c.isTrigger = true;
        return go;
    }

    public void Dispose() => Host.Dispose();
}
