using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A text drawn in the world at its object's transform (signs, scene labels): turned to face the camera, or
/// fixed in the plane of the transform (x right, y up, read from the transform's back, so that its forward
/// points away from the reader). <see cref="characterSize"/> is the height of a line in world units.
/// </summary>
public sealed class WorldText : Behaviour
{
    static readonly List<WorldText> enabledTexts = new();

    string value = "";

    public float characterSize = 1f;
    public Color color = Color.white;
    public TextAnchor anchor = TextAnchor.MiddleCenter;
    public bool faceCamera = true;
    public bool bold;
    public bool richText = true;
    /// <summary>Not drawn beyond this distance from the camera.</summary>
    public float maxDistance = 500f;

    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    public static IReadOnlyList<WorldText> All => enabledTexts;

    /// <summary>The text's layout with one world unit per em and lines <see cref="characterSize"/> high, around the anchor point.</summary>
    public TextLayout GetLayout(ITextMeasurer measurer)
    {
        // laid out again only when the text or its look changed, into the layouts it had
        var key = Settings(default, measurer);
        if (cached != null && ReferenceEquals(measurer, cachedMeasurer) && key.Equals(cacheKey)) return cached;
        probe = TextLayout.Build(key with { alignment = TextAnchor.UpperLeft }, measurer, probe);
        float w = probe.size.X, h = probe.size.Y;
        int col = (int)anchor % 3, row = (int)anchor / 3;
        var box = new Rect(-w * col * 0.5f, -h * row * 0.5f, w, h);
        cached = TextLayout.Build(Settings(box, measurer), measurer, cached);
        (cacheKey, cachedMeasurer) = (key, measurer);
        return cached;
    }

    TextLayout? probe, cached;
    TextSettings cacheKey;
    ITextMeasurer? cachedMeasurer;

    TextSettings Settings(Rect box, ITextMeasurer m) =>
        new(value, color, characterSize / m.LineHeight, bold, anchor, false, false, 1f, richText, box);

    protected override void OnEnable() => enabledTexts.Add(this);
    protected override void OnDisable() => enabledTexts.Remove(this);

    static WorldText() => Engine.Resetting += enabledTexts.Clear;
}
