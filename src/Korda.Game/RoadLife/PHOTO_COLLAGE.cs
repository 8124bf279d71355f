using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.RoadLife;

/// <summary>
/// A page of the KORDA's history with its slideshow of photos. As the page a book opens in the world it holds the
/// game still (blur on, driving controls away, engine off) until its Close; as the menu's viewer it leafs through
/// all seventeen pages, showing the text of the pages found and an empty sheet for the others.
/// </summary>
public sealed class PHOTO_COLLAGE : Behaviour
{
    /// <summary>False for the page a book opens, true for the menu's viewer.</summary>
    public bool MENU;
    /// <summary>The page the in-world page shows, written by the book that was found.</summary>
    public static int SHOW_PAGE;
    public int ID_;
    public int ID_FRAGMENT = 1;
    public Text? HEADER, MAIN_TEXT, FRAGMENT;
    public GameObject? EMPTY;
    /// <summary>The slideshow's photos, shown on this object's own image.</summary>
    public Texture2D[] IMG = [];
    public float timer, alpha = 1f;
    public int rnd;
    public AudioClip? CLICK, CLOSE_BOOK_;
    public GameObject? ENGINE_, PLAYER_, BRAKE_BUTTON, UI_CANVAS;

    /// <summary>Seconds a photo stays before the next.</summary>
    public const float PhotoSeconds = 7f;
    /// <summary>How fast the photo dims before a change and brightens after it, per second.</summary>
    public const float FadeRate = 4f;

    /// <summary>The canvas and the object of the page a book opens in the world.</summary>
    public const string WorldCanvas = "BOOK_CANVAS", WorldPageName = "BOOK_UI";

    Image? image;

    /// <summary>The in-world page of the career scene (hidden until a book opens it), or null.</summary>
    public static GameObject? WorldPage() => GameObject.Find(WorldCanvas)?.transform.Find(WorldPageName)?.gameObject;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    protected override void OnEnable()
    {
        if (MENU)
        {
            ID_ = 0;
            ShowPage();
        }
        else
        {
            alpha = 1f;
            SHOW_TEXT(SHOW_PAGE);
        }
    }

    protected override void Update()
    {
        if (!MENU) HoldGame();
        Slideshow(Time.deltaTime);
    }

    /// <summary>While a book's page is open the game stands: blur on, brake picture and driving controls away, engine off.</summary>
    void HoldGame()
    {
        GAME.BLUR_UI = true;
        if (BRAKE_BUTTON != null && BRAKE_BUTTON.GetComponent<Image>() is { } brake) brake.enabled = false;
        if (UI_CANVAS != null && UI_CANVAS.activeSelf) UI_CANVAS.SetActive(false);
        var truck = (PLAYER_ ??= GAME.PLAYER)?.GetComponent<VehicleController>();
        if (truck != null) truck.engineRunning = false;
    }

    /// <summary>The title and body of a page (0 to 16) in the current language; any other index changes nothing.</summary>
    public void SHOW_TEXT(int page)
    {
        if (page is < 0 or >= HistoryPages.Count) return;
        var p = HistoryPages.Pages[page];
        if (HEADER != null) HEADER.text = Russian ? p.TitleRu : p.TitleEn;
        if (MAIN_TEXT != null) MAIN_TEXT.text = Russian ? p.BodyRu : p.BodyEn;
    }

    public void NEXT()
    {
        PoliceScene.PlayAtCamera(CLICK);
        ID_ = ID_ >= HistoryPages.Count - 1 ? 0 : ID_ + 1;
        ShowPage();
    }

    public void PREVIOS()
    {
        PoliceScene.PlayAtCamera(CLICK);
        ID_ = ID_ <= 0 ? HistoryPages.Count - 1 : ID_ - 1;
        ShowPage();
    }

    /// <summary>The viewer's page: its number, and its text once its book is found, else the empty sheet.</summary>
    void ShowPage()
    {
        ID_FRAGMENT = ID_ + 1;
        if (FRAGMENT != null) FRAGMENT.text = (Russian ? "ФРАГМЕНТ " : "FRAGMENT ") + ID_FRAGMENT + " / 17";
        bool open = ReadInt("BOOK_" + ID_) == 1;
        HEADER?.gameObject.SetActive(open);
        MAIN_TEXT?.gameObject.SetActive(open);
        EMPTY?.SetActive(!open);
        if (open) SHOW_TEXT(ID_);
    }

    /// <summary>The in-world page's Close: the engine-start prompt comes back and the blur goes.</summary>
    public void CLOSE_BOOK()
    {
        PoliceScene.PlayAtCamera(CLOSE_BOOK_);
        ENGINE_?.SetActive(true);
        GAME.BLUR_UI = false;
    }

    /// <summary>One frame of the slideshow: the photo dims just before it changes every seven seconds and brightens after.</summary>
    public void Slideshow(float dt)
    {
        image ??= GetComponent<Image>();
        if (image != null) image.color = new Color(1f, 1f, 1f, Math.Clamp(alpha, 0f, 1f));
        timer += dt / PhotoSeconds;
        if (timer > 0.99f && alpha > 0f) alpha -= FadeRate * dt;
        else if (timer < 0.99f && alpha < 1f) alpha += FadeRate * dt;
        if (timer > 1f)
        {
            SET_PHOTO();
            timer = 0f;
        }
    }

    /// <summary>A new photo drawn at random from the list (the same one may come again).</summary>
    public void SET_PHOTO()
    {
        // a list shorter than ten draws only among the photos it has
        if (IMG.Length == 0) return;
        rnd = Rand.Range(0, IMG.Length - 1);
        image ??= GetComponent<Image>();
        if (image != null) image.sprite = IMG[rnd];
    }
}
