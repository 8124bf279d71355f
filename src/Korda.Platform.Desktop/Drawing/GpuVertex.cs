using System.Numerics;
using System.Runtime.InteropServices;
using Color = Korda.Platform.Core.Color;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>One corner as the device reads it: position, normal, colour (4 bytes), uv; 36 bytes.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv)
{
    public const int Size = 36;

    public static uint Pack(Color c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(c.r) | B(c.g) << 8 | B(c.b) << 16 | B(c.a) << 24;
    }
}
