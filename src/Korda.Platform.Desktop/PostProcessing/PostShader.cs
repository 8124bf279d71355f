/*
 * Loads a fragment shader and sets its uniforms by name, asking for each location once and then
 * reading it from a dictionary. Raylib hands back its default shader when compiling fails; IsValid
 * tells that case apart, so Dispose leaves the shared default loaded.
 */
using System.Numerics;
using Raylib_cs;

namespace Korda.Platform.Desktop.PostProcessing;

/// <summary>A picture-effect shader and its settings by name.</summary>
internal sealed class PostShader : IDisposable
{
    readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);
    public Shader Shader { get; }
    public bool IsValid => Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();

    public PostShader(string fragment) => Shader = Raylib.LoadShaderFromMemory(null, fragment);

    int Location(string name)
    {
        if (!locations.TryGetValue(name, out int l)) locations[name] = l = Raylib.GetShaderLocation(Shader, name);
        return l;
    }

    public void Set(string name, float v) => Raylib.SetShaderValue(Shader, Location(name), v, ShaderUniformDataType.Float);
    public void Set(string name, Vector2 v) => Raylib.SetShaderValue(Shader, Location(name), v, ShaderUniformDataType.Vec2);
    public unsafe void Set(string name, int x, int y)
    {
        int* v = stackalloc int[2];
        (v[0], v[1]) = (x, y);
        Raylib.SetShaderValue(Shader, Location(name), v, ShaderUniformDataType.IVec2);
    }
    /// <summary>
    /// Raylib keeps this binding only until its current batch is drawn, so set it again in each
    /// pass, after BeginShaderMode.
    /// </summary>
    public void Set(string name, Texture2D t) => Raylib.SetShaderValueTexture(Shader, Location(name), t);

    public void Dispose()
    {
        if (IsValid) Raylib.UnloadShader(Shader);
    }
}
