using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The station's paint page (and, with <see cref="GARAGE_MENU"/>, the menu garage's copy): the body colour from
/// the palette, the four gloss finishes, the plate and the skins. Colour and gloss are previewed on the truck's
/// paint material; every purchase writes its keys and the money and flushes once. Each showing starts from the
/// stored look: the palette's own showing runs first, then the page sets the picker to the stored body colour.
/// </summary>
public partial class CTO_COLORS : Behaviour
{
    /// <summary>The price of the purchase waiting in a shop's confirm window, roubles; the confirm guard reads it.</summary>
    public static int COST_;

    /// <summary>The menu garage's copy: no camera, fade, blur, page switching, plates or live preview.</summary>
    public bool GARAGE_MENU;
    /// <summary>The truck's paint material and the reflection maps of gloss 0 to 3.</summary>
    public Material? KORDA_COLOR;
    public Texture2D? STANDART_TEXTURE, GLOSS, METTALIC, CHROME;
    /// <summary>The skin decal's material and its plain picture; the five 3D kits.</summary>
    public Material? KORDA_ALPHA;
    public Texture2D? KORDA_ALPHA_NORM;
    public List<GameObject?> SKIN_3D_OBJ = new();
    /// <summary>The weather component that shows skins on the truck.</summary>
    public WEATHER_CONTROL? WEATHER;
    public ColorPicker? cPicker;
    /// <summary>This page, the station's main page, the confirm window and the plate editor.</summary>
    public GameObject? UI, MAIN_UI, BUY_UI, NOMER_UI;
    public Text? BUY_NAME, BUY_COST, GLOSS_TEXT;
    public GameObject? SKIN_CAT1, SKIN_CAT2, SKIN_CAT3, BUY_SKIN1, BUY_SKIN2, BUY_SKIN3;
    public Button? CAT1_BUTT, CAT2_BUTT, CAT3_BUTT;
    public ScrollRect? SKIN_SCROLL, SKIN_SCROLL1, SKIN_SCROLL2, SKIN_SCROLL3;
    public Button? GLOSS_BUT, PAINT_BUT, ACCEPT_NOMER, APPLY_BUTTON;
    /// <summary>The station camera.</summary>
    public GameObject? CAMERA;
    public AudioClip? PAINT_AUDIO, TUK_TUK;

    /// <summary>The gloss being previewed, the open confirm window's kind and price.</summary>
    public int temp_gloss, ID_, BUY_COST_;
    /// <summary>The stored colour.</summary>
    public float R, G, B, A;
    public float scrl = 1f;
    public int current_skin;
    public bool CTO_1, CTO_2, CTO_3;

    public static readonly Color Grey = new(0.7f, 0.7f, 0.7f, 1f);
    /// <summary>The live preview follows the palette on every 10th frame.</summary>
    public const int PreviewEvery = 10;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    protected override void OnEnable() => RESET_PAGE();

    /// <summary>Every showing: category 1, the stored gloss and colour on the truck, the main view, the stored plate.</summary>
    public void RESET_PAGE()
    {
        ShowCategory(1, buyButtons: true);
        (CTO_1, CTO_2, CTO_3) = (CTO_SERVICE.CTO_1_, CTO_SERVICE.CTO_2_, CTO_SERVICE.CTO_3_);
        GAME.POLIROVKA_TYPE = Prefs.GetInt("POLIROVKA_TYPE");
        scrl = 0.98f;
        temp_gloss = GAME.POLIROVKA_TYPE;
        (R, G, B, A) = (Prefs.GetFloat("R_COLOR"), Prefs.GetFloat("G_COLOR"), Prefs.GetFloat("B_COLOR"), Prefs.GetFloat("A_COLOR"));
        // the palette's own showing first, so the preview starts from the stored body colour
        cPicker?.Shown();
        if (cPicker != null) cPicker.pickedColor = new Color(R, G, B, A);
        StoredGlossLook();
        if (!GARAGE_MENU) PlaceCamera(UpgradeViews.Main(CTO_1, CTO_2, CTO_3));
        ShowStoredPlate();
        Show(BUY_UI, false);
        Show(NOMER_UI, false);
    }

    /// <summary>The stored gloss's look with the picker's colour (gloss 0: the plain map and its label).</summary>
    void StoredGlossLook()
    {
        var c = Picked;
        if (KORDA_COLOR != null)
        {
            WEATHER_CONTROL.Paint(KORDA_COLOR, c);
            if (GAME.POLIROVKA_TYPE != 0) KORDA_COLOR.SetColor("_ReflectColor", Color.white);
        }
        if (GAME.POLIROVKA_TYPE != 0) UPDATE_GLOSS();
        else
        {
            if (KORDA_COLOR != null) WEATHER_CONTROL.Reflect(KORDA_COLOR, STANDART_TEXTURE);
            SetText(GLOSS_TEXT, PaintGoods.GlossLabel(0, Russian));
        }
    }

    Color Picked => cPicker != null ? cPicker.pickedColor : new Color(R, G, B, A);

    protected override void Update()
    {
        Interactable(GLOSS_BUT, temp_gloss != GAME.POLIROVKA_TYPE);
        if (scrl < 1f)
        {
            scrl = MathF.Min(1f, scrl + Time.deltaTime);
            Scroll(SKIN_SCROLL);
            Scroll(SKIN_SCROLL1);
            Scroll(SKIN_SCROLL2);
            Scroll(SKIN_SCROLL3);
        }
        if (GARAGE_MENU) return;
        if (Camera?.GetComponent<BlurEffect>() is { enabled: true } blur) blur.enabled = false;
        if (Time.frameCount % PreviewEvery == 0) UPD_CLR();
    }

    void Scroll(ScrollRect? s)
    {
        if (s != null) s.verticalNormalizedPosition = scrl;
    }

    /// <summary>The stored gloss's map and label (gloss 0 leaves them).</summary>
    public void UPDATE_GLOSS()
    {
        if (GAME.POLIROVKA_TYPE is < 1 or > 3) return;
        GlossLook(GAME.POLIROVKA_TYPE);
    }

    /// <summary>The previewed gloss's map and label.</summary>
    public void UPDATE_GLOSS2() => GlossLook(temp_gloss);

    void GlossLook(int gloss)
    {
        if (KORDA_COLOR != null) WEATHER_CONTROL.Reflect(KORDA_COLOR, gloss switch { 1 => GLOSS, 2 => METTALIC, 3 => CHROME, _ => STANDART_TEXTURE });
        SetText(GLOSS_TEXT, PaintGoods.GlossLabel(gloss, Russian));
    }

    public void NEXT_GLOSS()
    {
        temp_gloss = PaintGoods.NextGloss(temp_gloss);
        UPDATE_GLOSS2();
    }

    public void PREV_GLOSS()
    {
        temp_gloss = PaintGoods.PrevGloss(temp_gloss);
        UPDATE_GLOSS2();
    }

    /// <summary>The picked colour on the truck now.</summary>
    public void UPD_CLR()
    {
        if (KORDA_COLOR != null) WEATHER_CONTROL.Paint(KORDA_COLOR, Picked);
    }

    public void PAINT_BUTT() => Interactable(PAINT_BUT, true);

    /// <summary>A skin tile's click: the selected skin on the truck as a preview.</summary>
    public void SHOW_SKIN() => Weather?.SHOW_SKINS();

    WEATHER_CONTROL? Weather => WEATHER ??= GameObject.FindObjectOfType<WEATHER_CONTROL>();

    /// <summary>Leaving: the stored look back on the truck, the main page again, the money and the picks flushed.</summary>
    public void EXIT()
    {
        foreach (var kit in SKIN_3D_OBJ) kit?.SetActive(false);
        (R, G, B, A) = (Prefs.GetFloat("R_COLOR"), Prefs.GetFloat("G_COLOR"), Prefs.GetFloat("B_COLOR"), Prefs.GetFloat("A_COLOR"));
        if (KORDA_COLOR != null) WEATHER_CONTROL.Paint(KORDA_COLOR, new Color(R, G, B, A));
        RESET_PAGE();
        Weather?.APPLY_SKINS();
        if (!GARAGE_MENU)
        {
            if (Camera?.GetComponent<BlurEffect>() is { } blur) blur.enabled = true;
            Show(UI, false);
            Show(MAIN_UI, true);
        }
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        GAME.PLAYER_MONEY = Prefs.GetInt("PLAYER_MONEY");
        Prefs.Save();
    }

    GameObject? Camera => CAMERA ??= GameObject.FindWithTag("MainCamera");

    void PlaceCamera(UpgradeViews.View? view)
    {
        if (Camera == null || view is not { } v) return;
        Camera.transform.SetPositionAndRotation(v.Position, Rotation.Euler(v.Angles));
    }

    void Play(AudioClip? clip)
    {
        if (clip == null) return;
        var at = Korda.Platform.Rendering.Camera.main != null ? Korda.Platform.Rendering.Camera.main.transform.position : Camera?.transform.position ?? default;
        AudioSource.PlayClipAtPoint(clip, at);
    }

    /// <summary>The full-screen fade-in from black, played again.</summary>
    void FadeIn()
    {
        if (GARAGE_MENU) return;
        if (GameObject.Find("FADER")?.GetComponent<Korda.Game.Core.ScreenFader>() is { } fader)
        {
            fader.enabled = true;
            fader.enabled = false;
            fader.enabled = true;
        }
    }

    static void SetText(Text? t, string s)
    {
        if (t != null && t.text != s) t.text = s;
    }

    static void Interactable(Selectable? b, bool on)
    {
        if (b != null && b.interactable != on) b.interactable = on;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
