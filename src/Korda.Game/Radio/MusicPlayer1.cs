using Korda.Platform.Core;

namespace Korda.Game.Radio;

/// <summary>
/// The minimal loader: when created it lists the ".mp3" and ".ogg" files of the folder "MUSIC" in the music
/// folder (no sub-folders). Nothing calls its steps.
/// </summary>
public sealed class MusicPlayer1 : Behaviour
{
    public const string FolderName = "MUSIC";

    public List<string> clips = new();
    public int index;

    protected override void Awake()
    {
        var folder = MusicFolder.Resolve(FolderName);
        clips = folder == null ? [] : MusicPlayer.Listing(folder, [".mp3", ".ogg"]);
    }

    public void Seek(bool forward)
    {
        if (clips.Count == 0) return;
        index = forward ? (index + 1) % clips.Count : index <= 0 ? clips.Count - 1 : index - 1;
    }
}
