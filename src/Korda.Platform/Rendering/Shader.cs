namespace Korda.Platform.Rendering;

/// <summary>How a material is drawn: lit or flat, solid or see-through. Giving a material a shader sets both at once.</summary>
public sealed class Shader
{
    public string name;
    public bool unlit;
    public bool transparent;

    public Shader(string name, bool unlit, bool transparent)
    {
        this.name = name;
        this.unlit = unlit;
        this.transparent = transparent;
    }
}
