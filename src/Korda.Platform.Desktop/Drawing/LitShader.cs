using System.Numerics;
using Raylib_cs;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// The world's shader on the device: its four variants (with or without lamps, with or without a picture)
/// and the places of their settings. A view switches between them per group of objects.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    sealed class Program
    {
        public Shader shader;
        public int viewProjection, cameraPosition, sunDirection, sunColor, ambient, fog, fogColor, opaque,
            lampCount, lampPosition, lampColor, lampDirection, texture;

        public Program(bool lamps, bool textured)
        {
            var (vs, fs) = LitShaderSource.Variant(lamps, textured);
            shader = Raylib.LoadShaderFromMemory(vs, fs);
            int L(string name) => Raylib.GetShaderLocation(shader, name);
            viewProjection = L("uViewProjection");
            cameraPosition = L("uCameraPosition");
            sunDirection = L("uSunDirection");
            sunColor = L("uSunColor");
            ambient = L("uAmbient");
            fog = L("uFog");
            fogColor = L("uFogColor");
            opaque = L("uOpaque");
            lampCount = L("uLampCount");
            lampPosition = L("uLampPosition");
            lampColor = L("uLampColor");
            lampDirection = L("uLampDirection");
            texture = L("uTexture");
        }

        public bool IsValid => shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
    }

    // [lamps, textured]
    readonly Program[] programs = [new(false, false), new(false, true), new(true, false), new(true, true)];
    int lampsInView;
    Program? current;

    public bool IsValid => programs.All(static p => p.IsValid);

    /// <summary>
    /// Sets the view's settings on the variants it uses and makes the plain one current. The lamp variants
    /// serve only the objects some lamp reaches; the rest are drawn without the lamps' work per pixel.
    /// </summary>
    public void Begin(in Matrix4x4 viewProjectionRowMajor, Vector3 eye, SceneLighting lights)
    {
        lampsInView = lights.lampCount;
        // the device takes column vectors: hand it the transpose of our row-vector matrix
        var vp = Matrix4x4.Transpose(viewProjectionRowMajor);
        int used = lampsInView > 0 ? programs.Length : 2;
        for (int i = 0; i < used; i++)
        {
            var p = programs[i];
            Rlgl.EnableShader(p.shader.Id);
            Rlgl.SetUniformMatrix(p.viewProjection, vp);
            Vec3(p.cameraPosition, eye);
            Vec3(p.sunDirection, lights.sunDirection);
            Vec3(p.sunColor, lights.sunColor);
            Vec3(p.ambient, lights.ambient);
            var f = lights.fog;
            Rlgl.SetUniform(p.fog, &f, (int)ShaderUniformDataType.Vec4, 1);
            Vec3(p.fogColor, lights.fogColor);
            int count = lights.lampCount;
            Rlgl.SetUniform(p.lampCount, &count, (int)ShaderUniformDataType.Int, 1);
            if (count > 0)
            {
                fixed (Vector4* v = lights.lampPosition) Rlgl.SetUniform(p.lampPosition, v, (int)ShaderUniformDataType.Vec4, count);
                fixed (Vector4* v = lights.lampColor) Rlgl.SetUniform(p.lampColor, v, (int)ShaderUniformDataType.Vec4, count);
                fixed (Vector4* v = lights.lampDirection) Rlgl.SetUniform(p.lampDirection, v, (int)ShaderUniformDataType.Vec4, count);
            }
            int unit = 0;
            Rlgl.SetUniform(p.texture, &unit, (int)ShaderUniformDataType.Int, 1);
        }
        current = null;
        Use(false, false);
    }

    /// <summary>Makes the variant with or without a picture, lit by the lamps or not, current.</summary>
    public void Use(bool textured, bool lamped)
    {
        var p = programs[(lamped && lampsInView > 0 ? 2 : 0) + (textured ? 1 : 0)];
        if (ReferenceEquals(p, current)) return;
        current = p;
        Rlgl.EnableShader(p.shader.Id);
    }

    /// <summary>Opaque objects ignore their alpha; transparent ones blend with it.</summary>
    public void SetOpaque(bool on)
    {
        float v = on ? 1f : 0f;
        int used = lampsInView > 0 ? programs.Length : 2;
        for (int i = 0; i < used; i++)
        {
            Rlgl.EnableShader(programs[i].shader.Id);
            Rlgl.SetUniform(programs[i].opaque, &v, (int)ShaderUniformDataType.Float, 1);
        }
        current = null;
        Use(false, false);
    }

    /// <summary>Makes the last current variant current again (after the library's own drawing unbound it).</summary>
    public void Rebind()
    {
        if (current is { } p) Rlgl.EnableShader(p.shader.Id);
        else Use(false, false);
    }

    static void Vec3(int location, Vector3 v) => Rlgl.SetUniform(location, &v, (int)ShaderUniformDataType.Vec3, 1);

    public void Dispose()
    {
        foreach (var p in programs)
            if (p.IsValid) Raylib.UnloadShader(p.shader);
    }
}
