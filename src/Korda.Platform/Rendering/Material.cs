using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// How a surface looks: named colour, float and texture properties ("_Color", "_EmissionColor",
/// "_Glossiness", "_MainTex", ...). Alpha below 1 draws it transparent when <see cref="transparent"/> is set.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_EmissionColor";
    public const string MainTexProperty = "_MainTex";

    readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);

    public string name = "";
    public bool transparent;
    /// <summary>Drawn without light: interface-like signs, lamps, the sky.</summary>
    public bool unlit;

    public Material(string name = "") : this(name, Color.white) { }

    public Material(string name, Color color)
    {
        this.name = name;
        colors[ColorProperty] = color;
    }

    public Material(Material other)
    {
        name = other.name;
        transparent = other.transparent;
        unlit = other.unlit;
        foreach (var kv in other.colors) colors[kv.Key] = kv.Value;
        foreach (var kv in other.floats) floats[kv.Key] = kv.Value;
        foreach (var kv in other.textures) textures[kv.Key] = kv.Value;
        offset = other.offset;
        renderTexture = other.renderTexture;
    }

    /// <summary>Counts changes of the named properties, so the drawing can tell a material changed.</summary>
    public int version { get; private set; }

    Shader? drawnWith;

    /// <summary>The shader last given; setting it takes its lit and see-through flags.</summary>
    public Shader? shader
    {
        get => drawnWith;
        set
        {
            drawnWith = value;
            if (value == null) return;
            unlit = value.unlit;
            transparent = value.transparent;
            version++;
        }
    }

    public Color color { get => GetColor(ColorProperty); set => SetColor(ColorProperty, value); }
    public Texture2D? mainTexture { get => GetTexture(MainTexProperty); set => SetTexture(MainTexProperty, value); }

    /// <summary>
    /// A camera's picture shown as the main texture (the rear-view mirror's glass); it takes the place of
    /// <see cref="mainTexture"/> while set.
    /// </summary>
    public RenderTexture? mainRenderTexture { get => renderTexture; set { renderTexture = value; version++; } }
    RenderTexture? renderTexture;

    /// <summary>Where the main texture starts, in texture widths (a scrolling belt or stripe).</summary>
    public System.Numerics.Vector2 mainTextureOffset { get => offset; set { offset = value; version++; } }
    System.Numerics.Vector2 offset;

    public void SetColor(string property, Color value) { colors[property] = value; version++; }
    public Color GetColor(string property) => colors.TryGetValue(property, out var c) ? c : Color.clear;
    public void SetFloat(string property, float value) { floats[property] = value; version++; }
    public float GetFloat(string property) => floats.TryGetValue(property, out var f) ? f : 0f;
    public void SetTexture(string property, Texture2D? value) { textures[property] = value; version++; }
    public Texture2D? GetTexture(string property) => textures.TryGetValue(property, out var t) ? t : null;
    public bool HasProperty(string property) =>
        colors.ContainsKey(property) || floats.ContainsKey(property) || textures.ContainsKey(property);
}
