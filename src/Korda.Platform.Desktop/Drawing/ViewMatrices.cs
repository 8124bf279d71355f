using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// A camera's view and projection for the device. The world is left-handed (x right, y up, z forward) and
/// the device right-handed (it looks along -z), so the view flips z: the picture keeps +x on the right, and
/// a face whose front looks at the camera turns clockwise on the screen, which the drawing tells the device.
/// Row-vector matrices (p * M) like the rest of the engine.
/// </summary>
internal static class ViewMatrices
{
    static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Matrix4x4 View(Camera camera) => camera.transform.worldToLocalMatrix * FlipZ;

    public static Matrix4x4 Projection(Camera camera, float aspect)
    {
        float near = MathF.Max(camera.nearClipPlane, 1e-4f);
        float far = MathF.Max(camera.farClipPlane, near + 1e-3f);
        aspect = MathF.Max(aspect, 1e-4f);
        var projection = camera.orthographic
            ? Orthographic(MathF.Max(camera.orthographicSize, 1e-4f) * aspect, MathF.Max(camera.orthographicSize, 1e-4f), near, far)
            : Perspective(Mathx.Clamp(camera.fieldOfView, 1f, 179f), aspect, near, far);
        var s = camera.projectionScale;
        // the camera's own scale of the picture (a mirror's (-1, 1, 1)), after the projection
        return s == Vector3.One ? projection : projection * Matrix4x4.CreateScale(s);
    }

    /// <summary>Vertical field of view in degrees; depth from -1 (near) to 1 (far) as the device clips it.</summary>
    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fovDegrees * 0.5f * Mathx.Deg2Rad);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) => new(
        1f / halfWidth, 0f, 0f, 0f,
        0f, 1f / halfHeight, 0f, 0f,
        0f, 0f, -2f / (far - near), 0f,
        0f, 0f, -(far + near) / (far - near), 1f);
}
