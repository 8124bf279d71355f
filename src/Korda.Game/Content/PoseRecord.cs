using System.Numerics;
using System.Text.Json.Serialization;

namespace Korda.Game.Content;

/// <summary>
/// A named pose: position and Euler angles in degrees (x tilt, y heading, z roll) as the game's rules give them,
/// unwrapped (a heading of 643.2 stays 643.2). <see cref="Given"/> marks coordinates fixed by a game rule;
/// the others are this layout's own choice. <see cref="World"/> is the position in world coordinates.
/// </summary>
public sealed record PoseRecord
{
    public string Id { get; init; } = "";
    public PoseKind Kind { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Z { get; init; }
    public float[] Rot { get; init; } = [0, 0, 0];
    public PoseFrame Frame { get; init; }
    public bool Given { get; init; }
    public bool Outside { get; init; }
    public string Source { get; init; } = "";

    /// <summary>Set by the loader.</summary>
    [JsonIgnore]
    public Vector3 World { get; init; }

    /// <summary>Heading about the vertical axis in degrees, as given.</summary>
    public float Yaw => Rot.Length > 1 ? Rot[1] : 0;

    /// <summary>Unit vector on the ground along the heading (heading 0 looks along +z, 90 along +x).</summary>
    public Vector2 Forward
    {
        get
        {
            var a = Yaw * MathF.PI / 180f;
            return new Vector2(MathF.Sin(a), MathF.Cos(a));
        }
    }
}
