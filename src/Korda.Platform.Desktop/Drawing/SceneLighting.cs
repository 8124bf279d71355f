using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// The light of one camera's view: the sun (the scene's sun light, else the first directional light), the
/// ambient colour, the fog and the lamps (point and spot lights, and the pools of the projectors) nearest the
/// camera whose reach meets the view, at most <see cref="NearestLamps"/>: a town's other lamps at night are only
/// their glowing bulbs.
/// </summary>
internal sealed class SceneLighting
{
    public Vector3 sunDirection = -Vector3.UnitY;
    public Vector3 sunColor;
    public Vector3 ambient;
    public Vector4 fog;
    public Vector3 fogColor;
    /// <summary>How many lamps light a view: every one costs each lit pixel its share.</summary>
    public const int NearestLamps = 6;
    public int lampCount;
    public readonly Vector4[] lampPosition = new Vector4[LitShaderSource.MaxLamps];
    public readonly Vector4[] lampColor = new Vector4[LitShaderSource.MaxLamps];
    public readonly Vector4[] lampDirection = new Vector4[LitShaderSource.MaxLamps];

    readonly List<(float distance, Light? light, Projector? projector)> lamps = new();

    public void Gather(Vector3 eye) => Gather(eye, null);

    public void Gather(Vector3 eye, in Frustum? view)
    {
        var sun = FindSun();
        if (sun != null)
        {
            sunDirection = Mathx.Normalized(sun.transform.forward);
            sunColor = Rgb(sun.color) * MathF.Max(0f, sun.intensity);
        }
        else sunColor = Vector3.Zero;
        ambient = Rgb(RenderSettings.ambientLight);
        fog = new Vector4(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance, RenderSettings.fog ? 1f : 0f, 0f);
        fogColor = Rgb(RenderSettings.fogColor);

        lamps.Clear();
        // by index: a foreach over the read-only list would box its enumerator every frame
        var lights = Light.Active;
        for (int k = 0; k < lights.Count; k++)
        {
            var l = lights[k];
            if (l.type == LightType.Directional || l.intensity <= 0f || l.range <= 0f || !l.isActiveAndEnabled) continue;
            // a lamp whose reach lies wholly outside the view lights nothing drawn
            if (view is { } f && !f.Intersects(l.transform.position, new Vector3(l.range))) continue;
            // nearest by the distance to the edge of its reach
            lamps.Add((Vector3.Distance(l.transform.position, eye) - l.range, l, null));
        }
        var projectors = Projector.Active;
        for (int k = 0; k < projectors.Count; k++)
        {
            var p = projectors[k];
            if (p.material is not { } m || p.farClipPlane <= 0f || !p.isActiveAndEnabled) continue;
            var c = m.color;
            if (c.r <= 0f && c.g <= 0f && c.b <= 0f) continue;
            if (view is { } pf && !pf.Intersects(p.transform.position, new Vector3(p.farClipPlane))) continue;
            lamps.Add((Vector3.Distance(p.transform.position, eye) - p.farClipPlane, null, p));
        }
        lamps.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        lampCount = Math.Min(lamps.Count, Math.Min(NearestLamps, LitShaderSource.MaxLamps));
        for (int i = 0; i < lampCount; i++)
        {
            if (lamps[i].projector is { } p)
            {
                Pool(i, p);
                continue;
            }
            var l = lamps[i].light!;
            lampPosition[i] = new Vector4(l.transform.position, l.range);
            bool spot = l.type == LightType.Spot;
            lampColor[i] = new Vector4(Rgb(l.color) * l.intensity, spot ? 1f : 0f);
            // a spot cannot be wider than the half of the world before it: a wider angle (a headlamp's 900) is
            // drawn as the widest cone, lighting all ahead of the lamp and nothing behind it (the cab it sits on)
            float half = Mathx.Clamp(l.spotAngle, 1f, 179f) * 0.5f * Mathx.Deg2Rad;
            lampDirection[i] = new Vector4(Mathx.Normalized(l.transform.forward), MathF.Cos(MathF.Min(half, MathF.PI)));
        }
    }

    /// <summary>
    /// A projector's pool: its colour (dimmed as a soft round picture is) to the far clip, in its cone, marked 2
    /// so the shader casts it onto any surface facing it, not only those facing its light squarely.
    /// </summary>
    void Pool(int i, Projector p)
    {
        lampPosition[i] = new Vector4(p.transform.position, p.farClipPlane);
        lampColor[i] = new Vector4(Rgb(p.material!.color) * PoolBrightness, 2f);
        float half = Mathx.Clamp(p.fieldOfView, 1f, 179f) * 0.5f * Mathx.Deg2Rad;
        lampDirection[i] = new Vector4(Mathx.Normalized(p.transform.forward), MathF.Cos(half));
    }

    /// <summary>How bright the pool's picture is at its middle, as a share of the projector's colour.</summary>
    const float PoolBrightness = 0.35f;

    static Light? FindSun()
    {
        var s = RenderSettings.sun;
        if (s is not null && s && s.isActiveAndEnabled && s.type == LightType.Directional) return s;
        var lights = Light.Active;
        for (int i = 0; i < lights.Count; i++)
            if (lights[i] is { type: LightType.Directional, isActiveAndEnabled: true } l) return l;
        return null;
    }

    static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
