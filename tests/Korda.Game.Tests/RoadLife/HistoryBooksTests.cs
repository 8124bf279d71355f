/*
 * Plays out finds in a truck scene: an item's trigger sphere is dropped on the truck or far from
 * it, and the test reads what reached the store, the page and the game flags. A book writes its
 * BOOK_ key, raises the ALL_BOOK count and opens the shared page; a puzzle part writes its
 * PAZL_PART key and raises a flag on MAP_CHANGER. For both, a stored 1 means found, and the item
 * removes itself. Picture slots and the slideshow need only a bare GameHost, and the page texts no
 * scene at all.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.RoadLife;

/// <summary>The history books and puzzle parts in the world: finds stored at once, the count and its achievement, the page over the game.</summary>
public class HistoryBooksTests
{
    /// <summary>The truck standing on flat ground with the book page's canvas, and a book (or part) dropped onto it later.</summary>
    sealed class BookScene : IDisposable
    {
        /// <summary>
        /// The extra callback builds the page's canvas together with the scene, so the page exists
        /// before any book is touched.
        /// </summary>
        public TruckScene S { get; } = new(extra: ctx => Korda.Game.Scenes.CareerUi.BookPageUi.Build(ctx));
        public GameObject Page => PHOTO_COLLAGE.WorldPage()!;

        /// <summary>
        /// Without a position the item lands on the truck itself, so its 3 m trigger overlaps at
        /// once; a distant position keeps it out of reach. The number has to be set before
        /// activation, because an item already found removes itself by that number.
        /// </summary>
        public T Drop<T>(int id, Vector3? at = null) where T : Behaviour, new()
        {
            var go = new GameObject(typeof(T).Name + id);
            go.SetActive(false); // shown once its number is set, as a sector builds it
            go.transform.position = at ?? S.Truck.transform.position;
            var c = go.AddComponent<SphereCollider>();
            c.isTrigger = true;
            c.radius = 3f;
            var item = go.AddComponent<T>();
            // The two types keep their number under different names, ID_ and ID, so each needs its
            // own assignment.
            if (item is BOOK b) b.ID_ = id;
            if (item is PUZLLE_PART p) p.ID = id;
            go.SetActive(true);
            return item;
        }

        public void Dispose() => S.Dispose();
    }

    [Theory]
    [InlineData(3, 4, false)]
    [InlineData(16, 17, true)]
    [InlineData(17, 18, false)] // a count already above 16 never reports again
    public void A_find_opens_its_page_stores_the_count_at_once_and_the_17th_unlocks_the_history(int before, int after, bool unlocked)
    {
        using var s = new BookScene();
        GamesService.Authenticate();
        Write("ALL_BOOK", before);
        Write("BOOK_7", 2); // any stored value but 1 is not found
        // The store starts clean, so the later IsDirty check shows that the find saved its own
        // writes.
        Prefs.Save();
        var book = s.Drop<BOOK>(7);
        s.S.Frames(3);

        // The book may be destroyed or merely switched off; either counts as gone.
        Assert.True(book == null || !book.gameObject.activeInHierarchy);
        Assert.True(s.Page.activeSelf);
        Assert.Equal(7, PHOTO_COLLAGE.SHOW_PAGE);
        Assert.Equal((1, after), (ReadInt("BOOK_7"), ReadInt("ALL_BOOK")));
        Assert.False(Prefs.IsDirty);
        // The achievement is tied to reaching exactly 17: 16 + 1 unlocks it, while 3 + 1 and 17 +
        // 1 do not.
        Assert.Equal(unlocked, GamesService.IsUnlocked(AchievementIds.achievement_all_books));
        Assert.True(GAME.BLUR_UI);
        Assert.False(s.S.Controller.engineRunning);
        Assert.Equal("Body", s.Page.transform.FindDeep("HEADER")!.gameObject.GetComponent<Text>()!.text);

        s.Page.transform.FindDeep("CLOSE_BOOK")!.gameObject.GetComponent<Button>()!.Press();
        Assert.False(s.Page.activeSelf);
        Assert.False(GAME.BLUR_UI);
    }

    [Fact]
    public void A_book_touched_under_another_window_waits_for_it_and_a_found_book_or_part_takes_itself_away()
    {
        using var s = new BookScene();
        Write("BOOK_2", 1);
        Write("PAZL_PART7", 1);
        // At 400 m the truck cannot touch these two, so they can only disappear because of their
        // stored 1.
        var gone = s.Drop<BOOK>(2, new Vector3(0f, 0f, 400f));
        var goneToo = s.Drop<PUZLLE_PART>(7, new Vector3(0f, 0f, 400f));
        GAME.BLUR_UI = true; // a fine notice is up
        // This book lies on the truck from the start, and the truck does not move. The find after
        // the window closes must therefore come from lasting contact, not only from the first
        // touch.
        var book = s.Drop<BOOK>(9);
        s.S.Frames(3);
        Assert.False(gone != null && gone.gameObject.activeInHierarchy);
        Assert.False(goneToo != null && goneToo.gameObject.activeInHierarchy);
        Assert.False(s.Page.activeSelf);
        Assert.Equal(0, ReadInt("BOOK_9"));

        GAME.BLUR_UI = false; // the notice closed
        s.S.Frames(2);
        Assert.True(s.Page.activeSelf);
        Assert.Equal(1, ReadInt("BOOK_9"));
        // The count is 1, not 2: book 2 was already found and removed itself without being counted
        // again.
        Assert.Equal(1, ReadInt("ALL_BOOK"));
    }

    [Fact]
    public void A_part_touched_by_the_truck_is_stored_at_once_and_asks_for_the_puzzle_view()
    {
        using var s = new BookScene();
        // A stored 2 does not count as found, so the part stays in the world until the truck
        // touches it and the value becomes 1.
        Write("PAZL_PART3", 2);
        var part = s.Drop<PUZLLE_PART>(3);
        s.S.Frames(3);
        Assert.Equal(1, ReadInt("PAZL_PART3"));
        Assert.False(Prefs.IsDirty);
        Assert.True(MAP_CHANGER.PUZZLE_FOUND);
        Assert.False(part != null && part.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)] // a slot shows on any stored value but 0
    public void A_picture_slot_shows_its_piece_on_any_value_but_0(int stored, bool shown)
    {
        using var host = new Korda.Testing.GameHost();
        Write("PAZL_PART4", stored);
        var slot = new GameObject("SLOT");
        // The slot reads its stored value when it is activated, so ID and PICTURE must be assigned
        // first; the check then needs no frame.
        slot.SetActive(false);
        var part = slot.AddComponent<PAZL_PART>();
        part.ID = 4;
        part.PICTURE = new GameObject("PICTURE").AddComponent<Image>();
        slot.SetActive(true);
        Assert.Equal(shown, part.PICTURE.enabled);
    }

    [Fact]
    public void The_slideshow_changes_its_photo_every_seven_seconds_dimming_round_the_change_and_never_leaves_a_short_list()
    {
        using var host = new Korda.Testing.GameHost();
        var go = new GameObject("PHOTO");
        var image = go.AddComponent<Image>();
        var c = go.AddComponent<PHOTO_COLLAGE>();
        c.MENU = true;
        // Only three of the ten photos are given, so a choice made from the full set would show up
        // as a picture outside c.IMG.
        c.IMG = [.. HistoryPictures.Photos.Take(3)];
        var seen = new HashSet<Texture2D?>();
        float lowest = 1f;
        // 3600 steps of 1/60 s make 60 seconds, enough for about eight changes at seven seconds
        // each.
        for (int i = 0; i < 60 * 60; i++)
        {
            c.Slideshow(1f / 60f);
            seen.Add(image.sprite);
            lowest = MathF.Min(lowest, c.alpha);
        }
        // The image may have no sprite before the first change, so nulls are left out of the
        // check.
        Assert.All(seen.Where(p => p != null), p => Assert.Contains(p, c.IMG));
        Assert.InRange(lowest, 0.6f, 0.8f); // about 0.28 below full in the last 0.07 s
        Assert.True(seen.Count > 1);
        Assert.Equal(10, HistoryPictures.Photos.Length);
        Assert.Equal(24, HistoryPictures.PuzzlePieces.Length);
    }

    [Fact]
    public void Every_page_has_its_title_and_a_body_in_both_languages()
    {
        // The constant and the array are kept separately and must agree. Indexes start at zero, so
        // Pages[16] below is the seventeenth page.
        Assert.Equal(HistoryPages.Count, HistoryPages.Pages.Length);
        Assert.Equal(("Birth of the Legend (part 1)", "Рождение Легенды (часть 1)"), (HistoryPages.Pages[0].TitleEn, HistoryPages.Pages[0].TitleRu));
        Assert.Equal("Main Technical Characteristics", HistoryPages.Pages[11].TitleEn);
        Assert.Equal("Спрос на грузовик в наши дни (часть 3)", HistoryPages.Pages[16].TitleRu);
        // The minimum of 80 characters catches a body left empty or cut to a stub in either
        // language.
        Assert.All(HistoryPages.Pages, p => Assert.True(p.BodyRu.Length > 80 && p.BodyEn.Length > 80));
    }
}
