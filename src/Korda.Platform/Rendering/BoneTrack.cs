using System.Numerics;

namespace Korda.Platform.Rendering;

/// <summary>One moving part of a clip: the local rotation of the child at <see cref="Bone"/> ("" for the object itself) at a time in seconds.</summary>
public readonly record struct BoneTrack(string Bone, Func<float, Quaternion> Rotation);
