/*
 * Checks the player's own-music folder from three sides: which tracks a walk collects and in what
 * order, which typed paths are accepted, and what the status texts say. The tests that touch the
 * disk first build a MusicTree, which sets the static MusicFolder.Root to a temporary folder and
 * clears it on disposal, so MusicFolder.Resolve must be called while the tree is alive. The walk
 * is handed its start folder directly instead. The text tests set the static GAME.LANGUAGE before
 * they ask for a text, because the expected strings are English.
 */
using Korda.Game.Core;
using Korda.Game.Radio;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Radio;

public class MusicFolderTests
{
    [Fact]
    public void The_walk_takes_a_folders_own_tracks_first_then_each_sub_folder_in_name_order()
    {
        using var tree = new MusicTree();
        // The files are made out of order, so the result shows sorting: A.MP3 and b.mp3 first,
        // then a/2.mp3, a/deep/3.mp3, only-below/x/4.mp3 and z/1.mp3. The text file and the dot
        // file are absent.
        tree.File("b.mp3");
        tree.File("A.MP3");
        tree.File("notes.txt");
        tree.File(".hidden.mp3");
        tree.File("z/1.mp3");
        tree.File("a/deep/3.mp3");
        tree.File("a/2.mp3");
        tree.File("only-below/x/4.mp3");

        var r = Mp3FolderWalk.Walk(tree.Music);

        Assert.Equal(["A.MP3", "b.mp3", "2.mp3", "3.mp3", "4.mp3", "1.mp3"], r.Names);
        Assert.Equal(Path.Combine(tree.Music, "a", "deep", "3.mp3"), r.Paths[3]);
        Assert.Equal(WalkStop.None, r.Stopped);
    }

    [Fact]
    public void Links_to_folders_are_passed_by_so_a_loop_or_a_way_out_adds_nothing()
    {
        using var tree = new MusicTree();
        tree.File("a/1.mp3");
        // Following this link would meet 1.mp3 again at each turn, and following the other would
        // add secret.mp3, so a single name proves that neither was entered.
        tree.Link("a/loop", tree.Music);
        Directory.CreateDirectory(Path.Combine(tree.Root, "outside"));
        File.WriteAllBytes(Path.Combine(tree.Root, "outside", "secret.mp3"), []);
        tree.Link("out", Path.Combine(tree.Root, "outside"));

        var r = Mp3FolderWalk.Walk(tree.Music);

        Assert.Equal(["1.mp3"], r.Names);
    }

    [Fact]
    public void An_unreadable_sub_folder_is_left_out_alone()
    {
        using var tree = new MusicTree();
        tree.File("1.mp3");
        tree.File("a/2.mp3");
        tree.File("locked/3.mp3");
        tree.File("locked/inner/4.mp3");
        tree.File("m/5.mp3");

        // The listing is replaced by one that throws for "locked", so the failure does not depend
        // on real file permissions. The folder inside it is never reached, which is why one
        // unreadable folder is counted and not two.
        var r = Mp3FolderWalk.Walk(tree.Music, list: d => d.Name == "locked" ? throw new UnauthorizedAccessException("denied") : d.EnumerateFileSystemInfos());

        Assert.Equal(["1.mp3", "2.mp3", "5.mp3"], r.Names);
        Assert.Equal(1, r.Unreadable);
    }

    [Fact]
    public void The_walk_stops_at_its_depth_track_and_time_limits_and_says_which()
    {
        using var tree = new MusicTree();
        var deep = string.Join('/', Enumerable.Range(0, Mp3FolderWalk.MaxDepth + 2).Select(i => "d" + i));
        // Puts one track on each level from 0 to MaxDepth + 2; at level 0 Take yields nothing, so
        // t0.mp3 lies in the music folder itself. With a limit of 16 that makes 19 tracks, of
        // which the 17 on levels 0 to 16 are found.
        for (int level = 0; level <= Mp3FolderWalk.MaxDepth + 2; level++)
            tree.File(string.Join('/', deep.Split('/').Take(level).Append("t" + level + ".mp3")));

        var depth = Mp3FolderWalk.Walk(tree.Music);
        Assert.Equal(Mp3FolderWalk.MaxDepth + 1, depth.Count); // levels 0 to 16
        Assert.Equal(WalkStop.Depth, depth.Stopped);

        var tracks = Mp3FolderWalk.Walk(tree.Music, maxTracks: 5);
        Assert.Equal((5, WalkStop.Tracks), (tracks.Count, tracks.Stopped));
        // A time allowance of zero is used up at once, so the outcome does not hang on the speed
        // of the disk.
        var time = Mp3FolderWalk.Walk(tree.Music, maxTime: TimeSpan.Zero);
        Assert.Equal(WalkStop.Time, time.Stopped);

        GAME.LANGUAGE = "ENGLISH";
        Assert.Equal("Search completed! Find: <color=red>5</color> tracks!\nPath saved, as default!\nSearch stopped at 5000 tracks.", Mp3Texts.Result(tracks, "x"));
    }

    [Theory]
    [InlineData("rock", true)]
    [InlineData("rock/", true)]
    [InlineData("/rock", true)] // an absolute-looking path stays below the music folder
    [InlineData("rock/../rock", true)]
    [InlineData(".", true)]
    [InlineData("../x", false)]
    [InlineData("..", false)]
    [InlineData("/etc", false)]
    [InlineData("a/../../b", false)]
    [InlineData("out", false)] // a link that points beside the music folder
    [InlineData("out/inner", false)]
    [InlineData("missing", false)]
    [InlineData("song.mp3", false)]
    public void A_path_is_taken_only_when_it_resolves_to_a_folder_inside_the_music_folder(string typed, bool taken)
    {
        using var tree = new MusicTree();
        tree.Folder("rock");
        tree.File("song.mp3");
        // These folders exist beside the music folder, so "../x" and "a/../../b" are refused for
        // lying outside and not for being absent. "/etc" is looked up below the music folder,
        // where there is none.
        Directory.CreateDirectory(Path.Combine(tree.Root, "x"));
        Directory.CreateDirectory(Path.Combine(tree.Root, "b"));
        Directory.CreateDirectory(Path.Combine(tree.Root, "elsewhere", "inner"));
        tree.Link("out", Path.Combine(tree.Root, "elsewhere"));

        var folder = MusicFolder.Resolve(typed);

        Assert.Equal(taken, folder != null);
        if (folder != null) Assert.True(MusicFolder.Within(tree.Music, folder));
    }

    [Fact]
    public void A_link_inside_the_music_folder_to_a_folder_inside_it_is_taken()
    {
        using var tree = new MusicTree();
        tree.Folder("albums/one");
        tree.Link("fav", Path.Combine(tree.Music, "albums"));
        // The answer is the link's target, not "fav/one", although the link is only the first part
        // of the path.
        Assert.Equal(Path.Combine(tree.Music, "albums", "one"), MusicFolder.Resolve("fav/one"));
    }

    [Theory]
    [InlineData("empty", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("rock", true)]
    public void Empty_and_an_unwritten_key_mean_no_folder(string? stored, bool configured) =>
        Assert.Equal(configured, MusicFolder.Configured(stored));

    [Theory]
    [InlineData("<color=blue>x</color>")]
    [InlineData("a</color>b<b>")]
    [InlineData("<noparse>z</noparse>")]
    [InlineData("plain")]
    public void Markup_in_a_name_shows_as_written(string name)
    {
        GAME.LANGUAGE = "ENGLISH";
        var status = Mp3Texts.DirNotFound(name);
        Assert.Equal("Dir not found:  " + name + " Check right way!", RichText.Strip(status));
        // the path keeps the status line's red, and nothing after it turns red
        var chars = RichText.Parse(status, Korda.Platform.Core.Color.white, false, true);
        int at = "Dir not found:  ".Length;
        // Works by position: the parsed list holds one entry per shown character, so the name
        // starts at entry 16. A name such as "a</color>b<b>" would lose the red after its first
        // letter if its tags took effect.
        Assert.All(chars.Skip(at).Take(name.Length), c => Assert.Equal(new Korda.Platform.Core.Color(1, 0, 0), c.color));
        Assert.Equal(Korda.Platform.Core.Color.white, chars[^1].color);
    }
}
