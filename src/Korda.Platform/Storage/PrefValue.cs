namespace Korda.Platform.Storage;

/// <summary>The kind of one stored value.</summary>
public enum PrefType { Int, Float, Text }

/// <summary>One stored value: a 32-bit int, a float or a text.</summary>
public readonly record struct PrefValue(PrefType Type, int Int, float Float, string Text)
{
    public static PrefValue Of(int v) => new(PrefType.Int, v, 0f, "");
    public static PrefValue Of(float v) => new(PrefType.Float, 0, v, "");
    public static PrefValue Of(string v) => new(PrefType.Text, 0, 0f, v);
}
