using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.RoadLife;

/// <summary>
/// A history book by the road: the truck's body driving into it opens the book's page over the game, stores the
/// find at once and takes the book away. A found book takes itself away whenever its sector is built again.
/// A book touched while another window holds the game keeps its page until that window has closed.
/// </summary>
public sealed class BOOK : Behaviour
{
    /// <summary>The book's number, which is also its page (0 to 16).</summary>
    public int ID_;
    /// <summary>The stored found flag, read when the book is shown.</summary>
    public int this_ID;
    /// <summary>The in-world page; found under "BOOK_CANVAS" when not set.</summary>
    public GameObject? UI_;
    public AudioClip? OPEN_;
    /// <summary>The book count after this find.</summary>
    public int ALL_;

    /// <summary>The number of books that completes the history.</summary>
    public const int AllBooks = 17;

    bool waiting, found;

    protected override void OnEnable()
    {
        this_ID = ReadInt("BOOK_" + ID_);
        if (this_ID == 1) Destroy(gameObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (found || !other.gameObject.CompareTag("Player")) return;
        // another window (a fine, a police check, a base) holds the game: the page waits for it to close
        if (GAME.BLUR_UI || ModalWindows.Up()) waiting = true;
        else Find();
    }

    protected override void Update()
    {
        if (waiting && !found && !GAME.BLUR_UI && !ModalWindows.Up()) Find();
    }

    void Find()
    {
        found = true;
        waiting = false;
        PHOTO_COLLAGE.SHOW_PAGE = ID_;
        PoliceScene.PlayAtCamera(OPEN_);
        (UI_ ??= PHOTO_COLLAGE.WorldPage())?.SetActive(true);
        Write("BOOK_" + ID_, 1);
        ALL_ = ReadInt("ALL_BOOK") + 1;
        if (ALL_ == AllBooks && GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_all_books, 100);
        Write("ALL_BOOK", ALL_);
        Prefs.Save();
        Destroy(gameObject);
    }
}
