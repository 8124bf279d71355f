using Korda.Game.Services;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Menu;

/// <summary>
/// The main menu's controller, on the menu's controller object: it brings the menu up (creation and enable
/// routines in <c>MENU_MANAGER.Start.cs</c>), switches the room's two views when the player idles, and serves the
/// menu's buttons (panels in <c>MENU_MANAGER.Panels.cs</c>, outside links, sharing, the games service, the
/// consent options and the permission answers in <c>MENU_MANAGER.Links.cs</c>). Its fields are wired by the
/// menu scene.
/// </summary>
public partial class MENU_MANAGER : Behaviour
{
    /// <summary>Puzzle parts found, counted at menu start.</summary>
    public int prt;
    /// <summary>The finished-puzzle picture on the garage wall.</summary>
    public GameObject? FRAME;
    /// <summary>Summer and snow marks of the continue choice.</summary>
    public GameObject? SUMMER_LOAD, WINTER_LOAD;
    /// <summary>Continue on the summer map / on the snow map (objects with a button).</summary>
    public GameObject? SUMMER_LOAD_BUT, WINTER_LOAD_BUT;
    /// <summary>1 once this run has asked the games service to sign in.</summary>
    public static int GPG_CONNECT;
    /// <summary>Lock icons on the racing and rally entries.</summary>
    public GameObject? RACING_ZAMOK, RALLY_ZAMOK;
    /// <summary>The cup window.</summary>
    public GameObject? KUBOK_UI;
    /// <summary>The two blur effects behind every open panel, on the cameras of view 1 and view 2.</summary>
    public BlurEffect? BLUR, BLUR2;
    /// <summary>View 1 and view 2 of the menu room (a camera and a fade each), and the prize-shelf view.</summary>
    public GameObject? CAMERA_1, CAMERA_2, CAMERA_3;
    /// <summary>Scene dressing shown with view 1 / view 2.</summary>
    public GameObject? CAMERA_1_EFFECT, CAMERA_2_EFFECT;
    /// <summary>Key "FIRST_LAUNCH" as read at this start; 1 once the first-launch profile is written.</summary>
    public int FIRST_MENU;
    /// <summary>Idle seconds counted towards the view switch.</summary>
    public float change_camera_animation;
    /// <summary>View shown: 0 view 1, 1 view 2.</summary>
    public int current_camera;
    /// <summary>Prize-shelf position (0 at menu start).</summary>
    public int prize_position;
    /// <summary>Click of every button; closing the history book.</summary>
    public AudioClip? CLICK, CLOSE_BOOK;
    public GameObject? MAIN_MENU_UI, ADDON_MENU_UI, PRIZES, QUIT_GAME, HISTORY_UI;
    /// <summary>The add-on menu's rate panel; the rate prompt at menu start.</summary>
    public GameObject? RATE, RATE_AFTER_GAME;
    /// <summary>The maker's games, the ad-free edition, the two share panels, the gallery panel.</summary>
    public GameObject? ANOTHER_GAMES, NO_ADS, FACE_BOOK, VK, GALLERY;
    /// <summary>The first-launch welcome panel.</summary>
    public GameObject? WELCOME_;
    /// <summary>The career page, the new-career confirmation, the new-career wizard.</summary>
    public GameObject? CARRER_MENU, NEW_CARRER, NEW_CARRER_UI;
    /// <summary>The settings screens.</summary>
    public GameObject? OPTIONS;
    /// <summary>The room's shadow objects.</summary>
    public GameObject? SHADOW, SHADOW2;
    /// <summary>The garage wallpaper index.</summary>
    public int DESIGN;
    /// <summary>One wallpaper texture per garage design (index = "GARAGE_DESIGN").</summary>
    public List<Texture2D> GARAGE_TEXTURE = new();
    /// <summary>The garage wall material.</summary>
    public Material? GARAGE_MATERIAL;
    /// <summary>The consent panel, its options and their yes and no toggles.</summary>
    public GameObject? GDPR_UI, GDPR_OPTIONS;
    public Toggle? YES_TOGGLE, NO_TOGGLE;
    /// <summary>The tweet page used by sharing.</summary>
    public const string Address = OutsideLinks.TWEET_PAGE;

    /// <summary>The short message line at the bottom of the menu (an outside link that did not open, the gallery).</summary>
    public MenuMessage? MESSAGE;

    protected override void Awake() => INIT_MENU();

    protected override void OnEnable() => SETUP_MENU();

    protected override void Update() => CAMERA_ANIM();

    /// <summary>Plays a clip once at the main camera's place.</summary>
    void Play(AudioClip? clip)
    {
        var cam = Camera.main;
        AudioSource.PlayClipAtPoint(clip, cam != null ? cam.transform.position : transform.position);
    }

    void Blurs(bool on)
    {
        if (BLUR != null) BLUR.enabled = on;
        if (BLUR2 != null) BLUR2.enabled = on;
    }

    static void Show(GameObject? go, bool on) => go?.SetActive(on);
}
