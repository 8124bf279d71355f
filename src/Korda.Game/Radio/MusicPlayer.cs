using Korda.Platform.Core;

namespace Korda.Game.Radio;

/// <summary>
/// The older folder player: the ".mp3" files of the fixed folder "KORDA_Music" in the music folder (no
/// sub-folders), stepped round both ways. It works only for station value 5, which no step of the dial gives,
/// so it only keeps its list; the radio plays the player's own music through its MP3 mode.
/// </summary>
public sealed class MusicPlayer : Behaviour
{
    public const string FolderName = "KORDA_Music";
    /// <summary>1 when the folder is missing or holds no track.</summary>
    public static int alert;

    public string[] extensions = [".mp3"];
    /// <summary>The tracks' full paths, in name order.</summary>
    public List<string> clips = new();
    public int index;

    protected override void Start()
    {
        var folder = MusicFolder.Resolve(FolderName);
        if (folder == null)
        {
            alert = 1;
            return;
        }
        ReloadSounds(folder);
        if (clips.Count == 0) alert = 1;
    }

    public void ReloadSounds(string folder)
    {
        alert = 0;
        clips = Listing(folder, extensions);
    }

    /// <summary>The next track (round to the first) or the previous one (round to the last).</summary>
    public void Seek(bool forward)
    {
        if (clips.Count == 0) return;
        index = forward ? (index + 1) % clips.Count : index <= 0 ? clips.Count - 1 : index - 1;
    }

    /// <summary>The files of one folder whose extension is one of <paramref name="extensions"/>, exactly, in name order.</summary>
    public static List<string> Listing(string folder, string[] extensions)
    {
        try
        {
            var files = Directory.EnumerateFiles(folder).Where(f => extensions.Contains(Path.GetExtension(f))).ToList();
            files.Sort(StringComparer.OrdinalIgnoreCase);
            return files;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
