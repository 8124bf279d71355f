/*
 * Feeds lengths, indices and float bits into one running 64-bit value through overloads that all
 * end in Add(uint), so Value depends on the order of the calls as well as the data.
 */
using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>An FNV-1a fingerprint over meshes and points, bit for bit.</summary>
public sealed class MeshHash
{
    public ulong Value { get; private set; } = 14695981039346656037UL;

    void Add(uint bits)
    {
        var v = Value;
        for (var k = 0; k < 4; k++)
        {
            // Takes the lowest byte first, whatever the machine's byte order.
            v ^= (bits >> (8 * k)) & 0xFF;
            v *= 1099511628211UL;
        }
        Value = v;
    }

    /// <summary>
    /// Hashes the bit pattern, so 0f and -0f count as different.
    /// </summary>
    void Add(float f) => Add(BitConverter.SingleToUInt32Bits(f));

    public void Add(Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    public void Add(Mesh? mesh)
    {
        if (mesh is null)
        {
            // A null mesh still changes Value, so it keeps its place in the sequence.
            Add(0u);
            return;
        }
        Add((uint)mesh.vertices.Length);
        foreach (var v in mesh.vertices)
            Add(v);
        foreach (var t in mesh.triangles)
            Add((uint)t);
        foreach (var c in mesh.colors)
        {
            Add(c.r);
            Add(c.g);
            Add(c.b);
            Add(c.a);
        }
    }
}
