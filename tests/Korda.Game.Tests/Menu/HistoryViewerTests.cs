/*
 * Opens the history viewer from the add-on menu and checks its page number, title, body and empty
 * sheet. Found pages are marked by BOOK_ keys counted from 0, while the label counts from 1, so
 * BOOK_0 is fragment 1 and BOOK_16 is fragment 17.
 */
using Korda.Game.RoadLife;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Menu;

/// <summary>The menu's history viewer: seventeen pages round and round, the found ones with their text, the others an empty sheet.</summary>
public class HistoryViewerTests : MenuHost
{
    PHOTO_COLLAGE Viewer => M.HISTORY_UI!.GetComponentInChildren<PHOTO_COLLAGE>()!;

    void Open(string language, params (string key, object value)[] keys)
    {
        Played([("LANGUAGE", language), .. keys]);
        StartMenu();
        host.Click("OPEN_ADDON_MENU");
        host.Click("OPEN_HISTORY");
    }

    [Theory]
    [InlineData("ENGLISH", "FRAGMENT 1 / 17", "Birth of the Legend (part 1)")]
    [InlineData("RUSSIAN", "ФРАГМЕНТ 1 / 17", "Рождение Легенды (часть 1)")]
    public void A_found_page_shows_its_title_and_body_in_the_language(string language, string number, string title)
    {
        Open(language, ("BOOK_0", 1));
        var v = Viewer;
        Assert.Equal(number, v.FRAGMENT!.text);
        Assert.Equal(title, v.HEADER!.text);
        Assert.True(Active(v.HEADER.gameObject) && Active(v.MAIN_TEXT!.gameObject));
        Assert.False(Active(v.EMPTY));
    }

    [Fact]
    public void Pages_wrap_both_ways_a_locked_page_shows_the_empty_sheet_and_the_viewer_opens_again_on_page_1()
    {
        // Only the last page is found, so the viewer opens on a locked page and one step back
        // reaches a page with text.
        Open("ENGLISH", ("BOOK_16", 1));
        var v = Viewer;
        Assert.True(Active(v.EMPTY));
        Assert.False(Active(v.HEADER!.gameObject));
        host.Click("PREVIOS");
        Assert.Equal("FRAGMENT 17 / 17", v.FRAGMENT!.text);
        Assert.Equal("Demand for a truck today (part 3)", v.HEADER.text);
        host.Click("NEXT");
        Assert.Equal("FRAGMENT 1 / 17", v.FRAGMENT.text);
        Assert.True(Active(v.EMPTY));
        // The key is held for a single frame and turns one page, from index 0 round to 16.
        host.Input.Hold(Korda.Platform.Controls.KeyCode.LeftArrow);
        host.RunFrames(1);
        host.Input.Release(Korda.Platform.Controls.KeyCode.LeftArrow);
        Assert.Equal(16, v.ID_);

        host.Click("CLOSE_HISTORY");
        // The key is written while the viewer is closed. Opening it again must both return from
        // page 17 to page 1 and read the found pages afresh.
        Korda.Game.Core.KeyCatalogue.Write("BOOK_0", 1);
        host.Click("OPEN_HISTORY");
        Assert.Equal("FRAGMENT 1 / 17", v.FRAGMENT.text);
        Assert.Equal("Birth of the Legend (part 1)", v.HEADER.text);
        Assert.False(Active(v.EMPTY));
    }
}
