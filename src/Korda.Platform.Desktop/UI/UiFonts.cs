using System.Reflection;
using Raylib_cs;

namespace Korda.Platform.Desktop.UI;

/// <summary>
/// The interface font, DejaVu Sans regular and bold, built into the assembly and loaded into atlases at a few
/// pixel sizes with the Latin, Latin-1, Cyrillic and common punctuation characters (« » — – № ₽ ° …). Text is
/// drawn from the smallest atlas at least as large as its pixel size. Needs an open window.
/// </summary>
public sealed class UiFonts : IDisposable
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 96];
    /// <summary>The atlas whose advances measure all text (see <see cref="FontMeasurer"/>).</summary>
    public const int ReferenceSize = 64;

    readonly Font[] regular, bold;

    public UiFonts()
    {
        var codepoints = Codepoints();
        regular = Load("DejaVuSans.ttf", codepoints);
        bold = Load("DejaVuSans-Bold.ttf", codepoints);
    }

    /// <summary>Every character the atlases hold.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) list.Add(c);
        for (int c = 0x400; c <= 0x45F; c++) list.Add(c); // Cyrillic letters (the extended block has glyphs too wide for the atlas)
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2116, 0x20BD, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193]);
        return list.ToArray();
    }

    static byte[] Resource(string file)
    {
        var asm = Assembly.GetExecutingAssembly();
        using var s = asm.GetManifestResourceStream("Korda.Fonts." + file)
            ?? throw new InvalidOperationException($"the font {file} is not built into {asm.GetName().Name}");
        using var ms = new MemoryStream();
        s.CopyTo(ms);
        return ms.ToArray();
    }

    static Font[] Load(string file, int[] codepoints)
    {
        var data = Resource(file);
        var fonts = new Font[Sizes.Length];
        for (int i = 0; i < Sizes.Length; i++)
        {
            fonts[i] = Raylib.LoadFontFromMemory(".ttf", data, Sizes[i], codepoints, codepoints.Length);
            if (fonts[i].GlyphCount == 0) throw new InvalidOperationException($"the font {file} did not load at size {Sizes[i]}");
            Raylib.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
        }
        return fonts;
    }

    /// <summary>The atlas for text drawn this many window pixels high.</summary>
    public Font Pick(float pixelSize, bool isBold)
    {
        var set = isBold ? bold : regular;
        for (int i = 0; i < Sizes.Length; i++) if (Sizes[i] >= pixelSize * 0.95f) return set[i];
        return set[^1];
    }

    public Font Reference(bool isBold) => (isBold ? bold : regular)[Array.IndexOf(Sizes, ReferenceSize)];

    public void Dispose()
    {
        foreach (var f in regular.Concat(bold)) Raylib.UnloadFont(f);
    }
}
