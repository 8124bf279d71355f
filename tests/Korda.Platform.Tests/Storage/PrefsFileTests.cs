/*
 * Checks that what Prefs saves comes back the same, whatever the text, the number or the culture.
 * Values are set, saved to a file in the sandbox folder and read again after the store is opened
 * anew, with an empty log as the sign that nothing was refused. The other tests read the file's
 * raw text, look for leftover temporary files and save into a folder that does not exist yet.
 */
using System.Globalization;
using System.Text;
using Korda.Platform.Storage;

namespace Korda.Platform.Tests.Storage;

public sealed class PrefsFileTests : IDisposable
{
    readonly PrefsSandbox box = new();
    public void Dispose() => box.Dispose();

    /// <summary>
    /// Each text serves as key and as value. They hold the format's own tab and line feed, text
    /// that looks like an escape, the word that starts the end line, and lone surrogates, which
    /// UTF-8 cannot carry without an escape.
    /// </summary>
    static readonly string[] Texts =
    [
        "", "plain", "tab\there", "two\nlines", "crlf\r\nend", "key=value", "==", @"back\slash", @"\t is not a tab",
        @"\u0041", "\\", "trailing\\", "Привет, дальнобойщик!", "ёЁ №", "nul\0and\x7f", "emoji 🚚",
        "lone \ud800 high", "lone \udc00 low", "\udc00\ud800", " spaced ", "end",
    ];

    /// <summary>
    /// The smallest and largest floats, and fractions such as 1/3 that come back changed if too few
    /// digits are written.
    /// </summary>
    static readonly float[] Floats =
    [
        0f, 0.1f, 1f / 3f, -2.5f, 123456.79f, float.Epsilon, float.MaxValue, float.MinValue,
    ];

    [Fact]
    public void ValuesSurviveANewProcess()
    {
        box.OpenFresh();
        for (int i = 0; i < Texts.Length; i++)
        {
            Prefs.SetString("text:" + Texts[i], Texts[i]);
            Prefs.SetInt(Texts[i], i);
        }
        for (int i = 0; i < Floats.Length; i++) Prefs.SetFloat("float" + i, Floats[i]);
        // Kept apart from the list because minus zero equals zero in a plain comparison; only the
        // sign check below tells them apart.
        Prefs.SetFloat("minus zero", -0f);
        foreach (int v in new[] { 0, -1, int.MinValue, int.MaxValue }) Prefs.SetInt("int" + v, v);
        Prefs.SetInt("gone", 1);
        Prefs.Save();
        // Deleted after a save that held it, so the second save has to take it out of the file.
        Prefs.DeleteKey("gone");
        Prefs.Save();
        var before = Prefs.Snapshot();

        box.OpenFresh();

        Assert.Equal(before, Prefs.Snapshot());
        // Two entries for each text, one for each float, and five more: minus zero and the four
        // ints. "gone" is not among them.
        Assert.Equal(Texts.Length * 2 + Floats.Length + 5, Prefs.Snapshot().Count);
        foreach (var t in Texts) Assert.Equal(t, Prefs.GetString("text:" + t));
        for (int i = 0; i < Floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(Floats[i]), BitConverter.SingleToInt32Bits(Prefs.GetFloat("float" + i)));
        Assert.True(float.IsNegative(Prefs.GetFloat("minus zero")));
        Assert.False(Prefs.HasKey("gone"));
        Assert.Empty(box.Log);
    }

    [Fact]
    public void FileIsTheSameUnderACommaDecimalCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        // An odd minus sign catches ints as well, which have no decimal separator to go wrong.
        comma.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = comma;
            Assert.Equal("0,5", 0.5f.ToString(CultureInfo.CurrentCulture)); // the culture is in force

            box.OpenFresh();
            Prefs.SetFloat("volume", 0.5f);
            Prefs.SetFloat("odometer", -1234.25f);
            Prefs.SetInt("money", -1500);
            Prefs.Save();
            // Read as raw text, because a reader and a writer that both followed the culture would
            // agree with each other and hide the mistake.
            string file = File.ReadAllText(box.PrefsPath, Encoding.UTF8);
            Assert.Contains("volume\tfloat\t0.5\n", file);
            Assert.Contains("odometer\tfloat\t-1234.25\n", file);
            Assert.Contains("money\tint\t-1500\n", file);

            box.OpenFresh();
            Assert.Equal(0.5f, Prefs.GetFloat("volume"));
            Assert.Equal(-1234.25f, Prefs.GetFloat("odometer"));
            Assert.Equal(-1500, Prefs.GetInt("money"));
            Assert.Empty(box.Log);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Fact]
    public void WriteGoesThroughATempFileAndLeavesNoneBehind()
    {
        box.OpenFresh();
        File.WriteAllText(box.PrefsPath + ".tmp", "left over from a write cut off by a crash");
        Prefs.SetInt("a", 1);
        Prefs.Save();
        // The first save creates the file and this one replaces it, so both ways of writing are
        // checked for leftovers.
        Prefs.SetString("b", "two");
        Prefs.Save();

        Assert.Equal([DataFolder.PrefsFileName], box.FileNames());
        box.OpenFresh();
        Assert.Equal((1, "two"), (Prefs.GetInt("a"), Prefs.GetString("b")));
    }

    [Fact]
    public void WritesTheMissingFolder()
    {
        // Two folder levels are missing, so the save has to create the whole chain and not just
        // the last one.
        var nested = Path.Combine(box.Dir, "new", "korda", DataFolder.PrefsFileName);
        Prefs.Open(new PrefsFile(nested));
        Prefs.SetInt("a", 1);
        Prefs.Save();
        Assert.True(File.Exists(nested));
    }
}
