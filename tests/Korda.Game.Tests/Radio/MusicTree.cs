namespace Korda.Game.Tests.Radio;

/// <summary>A temporary music folder for the own-music tests: files and folders made on demand, removed at the end.</summary>
public sealed class MusicTree : IDisposable
{
    /// <summary>A three-second stereo tone (tests/Fixtures/make-tone.sh makes it).</summary>
    public static readonly string Tone = Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.mp3");

    public string Root { get; } = Directory.CreateTempSubdirectory("korda-music-").FullName;

    /// <summary>The music folder itself, below the temporary folder, so that a link or a ".." can point beside it.</summary>
    public string Music => Path.Combine(Root, "Music");

    /// <summary>Made, and taken as the game's music folder until disposed.</summary>
    public MusicTree()
    {
        Directory.CreateDirectory(Music);
        Korda.Game.Radio.MusicFolder.Root = Music;
    }

    /// <summary>An empty file (folders made on the way) below the music folder.</summary>
    public string File(string relative, byte[]? content = null)
    {
        var path = Path.Combine(Music, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllBytes(path, content ?? []);
        return path;
    }

    /// <summary>A copy of the tone under the name given.</summary>
    public string Track(string relative) => File(relative, System.IO.File.ReadAllBytes(Tone));

    public string Folder(string relative) => Directory.CreateDirectory(Path.Combine(Music, relative)).FullName;

    public void Link(string relative, string target) => Directory.CreateSymbolicLink(Path.Combine(Music, relative), target);

    public void Dispose()
    {
        Korda.Game.Radio.MusicFolder.Root = null;
        try { Directory.Delete(Root, true); }
        catch (IOException) { }
    }
}
