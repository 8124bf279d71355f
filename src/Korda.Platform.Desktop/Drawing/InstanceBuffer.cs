using System.Numerics;
using Color = Korda.Platform.Core.Color;
using Raylib_cs;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// The per-object data of one view, uploaded once: for each instance the rows of its object-to-world matrix,
/// its colour and its emission (w: 1 when drawn without light); the first row's w marks a camera's picture. Draw calls point into runs of it.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    public const int FloatsPerInstance = 24;
    public const int Stride = FloatsPerInstance * sizeof(float);
    public const uint FirstLocation = 4;
    const int Attributes = 6;

    float[] data = new float[FloatsPerInstance * 256];
    uint vbo;
    int capacity; // instances the device buffer holds
    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>One instance; <paramref name="pictureFromBottom"/> for a camera's picture, whose rows the device stores from the bottom.</summary>
    public void Add(in Matrix4x4 m, Color color, Color emission, bool unlit, bool pictureFromBottom = false)
    {
        int need = (Count + 1) * FloatsPerInstance;
        if (need > data.Length) Array.Resize(ref data, Math.Max(need, data.Length * 2));
        int o = Count * FloatsPerInstance;
        var d = data;
        d[o] = m.M11; d[o + 1] = m.M12; d[o + 2] = m.M13; d[o + 3] = pictureFromBottom ? 1f : 0f;
        d[o + 4] = m.M21; d[o + 5] = m.M22; d[o + 6] = m.M23; d[o + 7] = 0f;
        d[o + 8] = m.M31; d[o + 9] = m.M32; d[o + 10] = m.M33; d[o + 11] = 0f;
        d[o + 12] = m.M41; d[o + 13] = m.M42; d[o + 14] = m.M43; d[o + 15] = 1f;
        d[o + 16] = color.r; d[o + 17] = color.g; d[o + 18] = color.b; d[o + 19] = color.a;
        d[o + 20] = emission.r; d[o + 21] = emission.g; d[o + 22] = emission.b; d[o + 23] = unlit ? 1f : 0f;
        Count++;
    }

    /// <summary>Sends the data to the device, growing its buffer when needed.</summary>
    public void Upload()
    {
        if (Count == 0) return;
        if (Count > capacity || vbo == 0)
        {
            if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
            capacity = Math.Max(1024, (int)BitOperations.RoundUpToPowerOf2((uint)Count));
            vbo = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
        }
        fixed (float* p = data) Rlgl.UpdateVertexBuffer(vbo, p, Count * Stride, 0);
    }

    /// <summary>Points the bound vertex array's instance inputs at the run starting at instance first.</summary>
    public void Bind(int first)
    {
        Rlgl.EnableVertexBuffer(vbo);
        for (uint a = 0; a < Attributes; a++)
        {
            uint location = FirstLocation + a;
            Rlgl.SetVertexAttribute(location, 4, Rlgl.FLOAT, false, Stride, first * Stride + (int)a * 16);
            Rlgl.SetVertexAttributeDivisor(location, 1);
            Rlgl.EnableVertexAttribute(location);
        }
    }

    public void Dispose()
    {
        if (vbo != 0) Rlgl.UnloadVertexBuffer(vbo);
        vbo = 0;
        capacity = 0;
    }
}
