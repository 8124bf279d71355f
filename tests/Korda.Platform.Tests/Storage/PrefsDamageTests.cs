/*
 * Puts damaged store files in place and checks that opening them loses nothing. Damage turns a
 * kind's name into bytes, either by spoiling a good file or by signing a bad body, so that both
 * the checksum and the checks behind it are tried. Opening must give an empty store, move the
 * bytes unchanged to a name of their own and log one line, after which saving starts a new file. A
 * path that cannot be read at all is instead left where it is.
 */
using System.Security.Cryptography;
using System.Text;
using Korda.Platform.Storage;

namespace Korda.Platform.Tests.Storage;

public sealed class PrefsDamageTests : IDisposable
{
    readonly PrefsSandbox box = new();
    public void Dispose() => box.Dispose();

    /// <summary>Writes a good file with a few values and returns its bytes.</summary>
    byte[] WriteGoodFile()
    {
        box.OpenFresh();
        Prefs.SetInt("money", 42);
        Prefs.SetFloat("fuel", 0.5f);
        // Cyrillic letters take two bytes each in UTF-8, so the good file is not plain ASCII.
        Prefs.SetString("name", "Пётр");
        Prefs.Save();
        // Drops the values from memory, so that nothing a test sees later can come from here
        // instead of the file.
        Prefs.ResetInMemory();
        return File.ReadAllBytes(box.PrefsPath);
    }

    /// <summary>A file with a valid end line over <paramref name="body"/>: damage the checksum cannot catch.</summary>
    static byte[] Signed(string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        // The header line is not an entry: a header and one value have two line feeds, which gives
        // a count of 1.
        int entries = body.Count(c => c == '\n') - 1;
        // The hash covers all bytes before the end line, and is written in lower-case hex.
        var end = $"end\t{entries}\t{Convert.ToHexStringLower(SHA256.HashData(bytes))}\n";
        return [.. bytes, .. Encoding.UTF8.GetBytes(end)];
    }

    /// <summary>
    /// The kinds that use the good bytes break the file as a whole. "end line cut" loses the line
    /// feed and nine hex digits. "checksum edited" changes the last hex digit, at text[^2] because
    /// the line feed is last, and picks a digit that surely differs. "value edited" keeps the old
    /// checksum over a changed number.
    /// </summary>
    static byte[] Damage(string kind, byte[] good)
    {
        string text = Encoding.UTF8.GetString(good);
        // The signed kinds carry a matching checksum, so the reader must refuse the content
        // itself: 2147483648 is one above the largest int, and 1e39 is beyond the float range. "no
        // header" has two values and a count of 1, as if its first line were the header. "not
        // utf-8" puts C3, which opens a two-byte character, right before the last line feed, where
        // no second byte follows.
        return kind switch
        {
            "garbage" => [0x00, 0xFF, 0x13, 0x37, (byte)'\n', 0x80, 0x81, (byte)'\n'],
            "empty" => [],
            "cut halfway" => good[..(good.Length / 2)],
            "cut before the end line" => good[..(text.LastIndexOf("end\t", StringComparison.Ordinal))],
            "end line cut" => good[..^10],
            "value edited" => Encoding.UTF8.GetBytes(text.Replace("money\tint\t42", "money\tint\t43")),
            "checksum edited" => Encoding.UTF8.GetBytes(text[..^2] + (text[^2] == '0' ? "1" : "0") + "\n"),
            "bad int" => Signed("korda-prefs\t1\nmoney\tint\t4x2\n"),
            "int out of range" => Signed("korda-prefs\t1\nmoney\tint\t2147483648\n"),
            "comma float" => Signed("korda-prefs\t1\nfuel\tfloat\t0,5\n"),
            "NaN float" => Signed("korda-prefs\t1\nfuel\tfloat\tNaN\n"),
            "infinite float" => Signed("korda-prefs\t1\nfuel\tfloat\t-Infinity\n"),
            "float beyond range" => Signed("korda-prefs\t1\nfuel\tfloat\t1e39\n"),
            "unknown type" => Signed("korda-prefs\t1\nmoney\tlong\t42\n"),
            "two tabs too many" => Signed("korda-prefs\t1\nname\ttext\ta\tb\n"),
            "unknown escape" => Signed("korda-prefs\t1\nname\ttext\t\\q\n"),
            "repeated key" => Signed("korda-prefs\t1\nmoney\tint\t1\nmoney\tint\t2\n"),
            "unknown version" => Signed("korda-prefs\t2\nmoney\tint\t42\n"),
            "no header" => Signed("money\tint\t1\nfuel\tint\t2\n"),
            "not utf-8" => Signed("korda-prefs\t1\nname\ttext\t") is var b ? [.. b[..^1], 0xC3, (byte)'\n'] : [],
            _ => throw new ArgumentException(kind),
        };
    }

    /// <summary>
    /// Must name the same kinds as Damage: a name it does not know throws, and a kind missing here
    /// is never run.
    /// </summary>
    public static TheoryData<string> Kinds => new(
        "garbage", "empty", "cut halfway", "cut before the end line", "end line cut", "value edited",
        "checksum edited", "bad int", "int out of range", "comma float", "NaN float", "infinite float", "float beyond range", "unknown type", "two tabs too many",
        "unknown escape", "repeated key", "unknown version", "no header", "not utf-8");

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DamagedFileIsSetAsideReportedOnceAndNeverOverwritten(string kind)
    {
        byte[] damaged = Damage(kind, WriteGoodFile());
        File.WriteAllBytes(box.PrefsPath, damaged);

        var file = new PrefsFile(box.PrefsPath);
        Prefs.Open(file);

        Assert.Empty(Prefs.Snapshot());
        var line = Assert.Single(box.Log);
        Assert.NotNull(file.SetAsidePath);
        Assert.Contains(file.SetAsidePath, line);
        Assert.Contains("damaged", line);
        Assert.DoesNotContain('\n', line);
        Assert.StartsWith(DataFolder.PrefsFileName + ".damaged-", Path.GetFileName(file.SetAsidePath));
        Assert.Equal(damaged, File.ReadAllBytes(file.SetAsidePath));
        Assert.False(File.Exists(box.PrefsPath));
        // The static list pairs the path the file had with the path it was moved to.
        Assert.Equal([(box.PrefsPath, file.SetAsidePath)], StoreFile.SetAside); // for the menu's notice

        Prefs.Save(); // nothing changed: no file is written
        Prefs.SetInt("money", 7);
        Prefs.Save();
        // A second save with nothing new must not touch either file.
        Prefs.Save();

        Assert.Equal(damaged, File.ReadAllBytes(file.SetAsidePath));
        Assert.Equal([DataFolder.PrefsFileName, Path.GetFileName(file.SetAsidePath)], box.FileNames());
        box.OpenFresh();
        Assert.Equal(7, Prefs.GetInt("money"));
        // Still the one line from the damaged file, so the new file was read without complaint.
        Assert.Single(box.Log);
    }

    [Fact]
    public void EachDamagedFileGetsItsOwnName()
    {
        var kept = new List<(string Path, byte[] Bytes)>();
        for (int i = 0; i < 3; i++)
        {
            byte[] bytes = Encoding.UTF8.GetBytes($"not a store, take {i}\n");
            File.WriteAllBytes(box.PrefsPath, bytes);
            var file = new PrefsFile(box.PrefsPath);
            Prefs.Open(file);
            kept.Add((file.SetAsidePath!, bytes));
        }

        // The three opens come within moments of each other, so a name built only from the time in
        // seconds would repeat and one kept file would be lost.
        Assert.Equal(3, kept.Select(k => k.Path).Distinct().Count());
        foreach (var (path, bytes) in kept) Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Equal(3, box.Log.Count);
    }

    [Fact]
    public void UnreadableFileIsLeftAloneAndNotOverwritten()
    {
        Directory.CreateDirectory(box.PrefsPath); // something in the file's place that cannot be read
        // Makes the folder non-empty, so a plain delete of it would fail, and leaves something to
        // look for at the end.
        File.WriteAllText(Path.Combine(box.PrefsPath, "inside"), "x");

        box.OpenFresh();
        Assert.Empty(Prefs.Snapshot());
        Assert.Single(box.Log);

        Prefs.SetInt("money", 1);
        Prefs.Save();
        Prefs.Save();
        // One line from opening and one from the first failed save; the second failure adds none.
        Assert.Equal(2, box.Log.Count); // the failed save is reported once
        // The values stay marked as unsaved, so a later save still has something to write.
        Assert.True(Prefs.IsDirty);
        Assert.Equal(1, Prefs.GetInt("money"));
        Assert.True(File.Exists(Path.Combine(box.PrefsPath, "inside")));
        Assert.Equal([DataFolder.PrefsFileName], box.FileNames());
    }
}
