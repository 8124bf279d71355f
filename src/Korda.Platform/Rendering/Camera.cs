using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// What a camera clears before it draws: <see cref="Sky"/> the scene's sky colour
/// (<see cref="RenderSettings.skyColor"/>), <see cref="Color"/> its own background colour, <see cref="Depth"/>
/// only the depth (it draws over the cameras before it), <see cref="Nothing"/> nothing.
/// </summary>
public enum CameraClearFlags { Color, Depth, Nothing, Sky }

/// <summary>
/// A view of the world. The main camera is the first enabled one tagged "MainCamera"; a camera with a
/// target texture draws into it instead of the window.
/// </summary>
public sealed class Camera : Behaviour
{
    static readonly List<Camera> active = new();
    public static IReadOnlyList<Camera> Active => active;

    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public bool orthographic;
    public float orthographicSize = 5f;
    public Color backgroundColor = new(0.45f, 0.62f, 0.85f);
    public CameraClearFlags clearFlags = CameraClearFlags.Sky;
    public RenderTexture? targetTexture;
    /// <summary>Cameras draw from low depth to high.</summary>
    public float depth;
    /// <summary>Layers drawn, as a bit mask.</summary>
    public int cullingMask = ~0;
    /// <summary>The immediate-mode pictures (<see cref="UI.Gui"/>) are drawn while the main camera has this on.</summary>
    public bool guiLayer = true;
    /// <summary>
    /// Set by a camera with a target texture whose picture has not changed enough to draw it again: the
    /// texture keeps its last picture this frame.
    /// </summary>
    public bool keepPicture;
    /// <summary>
    /// Multiplies the projection: (-1, 1, 1) draws the picture mirrored left to right, as a rear-view mirror
    /// shows the road. A mirroring scale turns every face inside out on the screen; the camera's
    /// <see cref="onPreRender"/> inverts the culling (<see cref="GL.invertCulling"/>) for it.
    /// </summary>
    public Vector3 projectionScale = Vector3.One;
    /// <summary>Run just before the camera draws and just after, on the desktop only (nothing draws headless).</summary>
    public Action? onPreRender, onPostRender;

    /// <summary>Back to the plain projection of the field of view and clip planes.</summary>
    public void ResetProjectionMatrix() => projectionScale = Vector3.One;

    public static Camera? main
    {
        get
        {
            foreach (var c in active) if (c.CompareTag("MainCamera") && c.targetTexture == null) return c;
            return null;
        }
    }

    protected override void OnEnable() => active.Add(this);
    protected override void OnDisable() => active.Remove(this);

    float Aspect => targetTexture != null ? targetTexture.width / (float)targetTexture.height : Screen.width / (float)Math.Max(1, Screen.height);

    /// <summary>World to view space (x right, y up, z forward).</summary>
    public Matrix4x4 worldToCameraMatrix => transform.worldToLocalMatrix;

    /// <summary>A world point to window pixels (origin top left) with the distance in front in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = transform.InverseTransformPoint(world);
        float w = targetTexture?.width ?? Screen.width, h = targetTexture?.height ?? Screen.height;
        if (orthographic)
            return new Vector3(w * 0.5f + v.X / (orthographicSize * Aspect) * w * 0.5f, h * 0.5f - v.Y / orthographicSize * h * 0.5f, v.Z);
        float f = 1f / MathF.Tan(fieldOfView * 0.5f * Mathx.Deg2Rad);
        float z = MathF.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z;
        float nx = v.X * f / Aspect / z, ny = v.Y * f / z;
        return new Vector3((nx + 1f) * 0.5f * w, (1f - ny) * 0.5f * h, v.Z);
    }

    /// <summary>A sphere in the world lies at least partly inside this camera's view volume.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var v = transform.InverseTransformPoint(centre);
        if (v.Z < nearClipPlane - radius || v.Z > farClipPlane + radius) return false;
        if (orthographic)
            return MathF.Abs(v.X) <= orthographicSize * Aspect + radius && MathF.Abs(v.Y) <= orthographicSize + radius;
        float ty = MathF.Tan(fieldOfView * 0.5f * Mathx.Deg2Rad), tx = ty * Aspect;
        // the distance outside each side plane, measured along that plane's normal
        return (MathF.Abs(v.X) - tx * v.Z) <= radius * MathF.Sqrt(1f + tx * tx)
            && (MathF.Abs(v.Y) - ty * v.Z) <= radius * MathF.Sqrt(1f + ty * ty);
    }

    /// <summary>The ray from the camera through a point of the window (pixels, origin top left).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        float w = targetTexture?.width ?? Screen.width, h = targetTexture?.height ?? Screen.height;
        float nx = screen.X / w * 2f - 1f, ny = 1f - screen.Y / h * 2f;
        if (orthographic)
        {
            var origin = transform.TransformPoint(new Vector3(nx * orthographicSize * Aspect, ny * orthographicSize, 0f));
            return new Ray(origin, transform.forward);
        }
        float t = MathF.Tan(fieldOfView * 0.5f * Mathx.Deg2Rad);
        var dir = new Vector3(nx * t * Aspect, ny * t, 1f);
        return new Ray(transform.position, Vector3.Normalize(transform.TransformDirection(dir)));
    }

    static Camera() => Engine.Resetting += active.Clear;
}
