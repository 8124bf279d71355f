using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Services.AccessoryGoods;

namespace Korda.Game.Services;

/// <summary>
/// The station's accessory page: 22 cab decorations in two categories, the cab seen from inside with the
/// applied ones in place, the selected one previewed the frame after its tile is clicked (never stored). A
/// purchase writes its key and the money in one flush; applying replaces the other member of its group.
/// </summary>
public partial class ACCSESUAR : Behaviour
{
    /// <summary>1 asks the page to redraw the accessory preview on its next frame.</summary>
    public static int chk;

    /// <summary>The dashboard accessories 0 to 10 and the hanging ones 11 to 21 in the cab (the truck's own, when not set).</summary>
    public List<GameObject?> STATIC_ = new(), DYNAMIC_ = new();
    public GameObject? CAT_1_, CAT_2_;
    public Button? CAT1_BUTT, CAT2_BUTT;
    public ScrollRect? _SCROLL, _SCROLL1;
    public float scrl = 1f;
    public GameObject? UI, MAIN_UI, BUY_UI, GUDOK_UI;
    public Text? BUY_NAME, BUY_COST;
    /// <summary>The horn panel and the accessory panel, which change places with the category.</summary>
    public RectTransform? GUDOK, UI2;
    /// <summary>Their places for category 1 and for category 2, in the interface's units.</summary>
    public Vector2 GUDOK_AT1, UI2_AT1, GUDOK_AT2, UI2_AT2;
    public GameObject? INTERIER, INTERIER2, INTERIER3, DRIVER, HANDS;
    public GameObject? CAMERA;
    public bool CTO_1, CTO_2, CTO_3;
    public AudioClip? BUY_AUDIO, APPLY_AUDIO;
    public int BUY_COST_;

    static readonly Color Grey = new(0.7f, 0.7f, 0.7f, 1f);
    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    protected override void OnEnable()
    {
        Wire();
        CHECK_ITEMS();
        Tint(CAT1_BUTT, true);
        Tint(CAT2_BUTT, false);
        Show(CAT_1_, true);
        Show(CAT_2_, false);
        Place(GUDOK_AT1, UI2_AT1);
        scrl = 0.98f;
        foreach (var go in new[] { INTERIER, INTERIER2, INTERIER3 }) Show(go, true);
        Show(DRIVER, false);
        Show(HANDS, false);
        (CTO_1, CTO_2, CTO_3) = (CTO_SERVICE.CTO_1_, CTO_SERVICE.CTO_2_, CTO_SERVICE.CTO_3_);
        if (CabView() is { } cab) PlaceCamera(cab);
        else PlaceCamera(PaintViews.Cab(CTO_1, CTO_2, CTO_3, MAP_CHANGER.CURRENT_MAP_SNOW));
        Show(BUY_UI, false);
    }

    /// <summary>The truck's cab objects, taken from the scene when the builder left them unset.</summary>
    void Wire()
    {
        if (STATIC_.Count == 0 && GameObject.FindObjectOfType<WEATHER_CONTROL>() is { } w)
        {
            STATIC_.AddRange(w.STATIC_);
            DYNAMIC_.AddRange(w.DYNAMIC_);
        }
        if (INTERIER == null && GameObject.FindObjectOfType<TRUCK_CAMERA>() is { } views)
        {
            INTERIER = views.KABINA_INTERIER;
            DRIVER ??= views.DRIVER;
        }
    }

    protected override void Update()
    {
        if (Camera?.GetComponent<BlurEffect>() is { enabled: true } blur) blur.enabled = false;
        if (scrl < 1f)
        {
            scrl = MathF.Min(1f, scrl + Time.deltaTime);
            if (_SCROLL != null) _SCROLL.verticalNormalizedPosition = scrl;
            if (_SCROLL1 != null) _SCROLL1.verticalNormalizedPosition = scrl;
        }
        if (chk != 1) return;
        chk = 0;
        HIDE_ALL();
        int id = SKIN_.SHOW_ITEM;
        if (id < FirstHanging)
        {
            if (InGroup(id))
                foreach (int g in Group)
                    if (g != id) Show(Static(g), false);
            Show(Static(id), true);
        }
        else
        {
            for (int i = 0; i < DYNAMIC_.Count; i++) Show(DYNAMIC_[i], false);
            Show(Dynamic(id - FirstHanging), true);
        }
    }

    /// <summary>Exactly the accessories in state 2 shown.</summary>
    public void CHECK_ITEMS()
    {
        for (int n = 0; n < STATIC_.Count; n++) Show(STATIC_[n], Prefs.GetInt("ITEM_" + n) == 2);
        for (int i = 0; i < DYNAMIC_.Count; i++) Show(DYNAMIC_[i], Prefs.GetInt("ITEM_" + (FirstHanging + i)) == 2);
    }

    public void HIDE_ALL()
    {
        foreach (var go in STATIC_) Show(go, false);
        foreach (var go in DYNAMIC_) Show(go, false);
        CHECK_ITEMS();
    }

    public void SEL_CAT_1() => Category(1);
    public void SEL_CAT_2() => Category(2);

    void Category(int n)
    {
        scrl = 0.98f;
        Show(CAT_1_, n == 1);
        Show(CAT_2_, n == 2);
        Tint(CAT1_BUTT, n == 1);
        Tint(CAT2_BUTT, n == 2);
        if (n == 1) Place(GUDOK_AT1, UI2_AT1);
        else Place(GUDOK_AT2, UI2_AT2);
    }

    /// <summary>Opens the confirm window for the selected accessory.</summary>
    public void BUY_(int _)
    {
        Show(GUDOK_UI, false);
        Show(BUY_UI, true);
        SetText(BUY_COST, SKIN_.COST + (Russian ? " Руб" : " Rub"));
        BUY_COST_ = SKIN_.COST;
        if (Name(SKIN_.SHOW_ITEM, Russian) is { } name) SetText(BUY_NAME, name);
    }

    /// <summary>Buys the selected accessory; short of money, or for one already bought, nothing happens.</summary>
    public void ACCEPT_BUY()
    {
        int id = SKIN_.ID;
        if (id is < 0 or >= Count || Prefs.GetInt("ITEM_" + id) != 0 || GAME.PLAYER_MONEY < SKIN_.COST) return;
        Show(GUDOK_UI, true);
        Show(BUY_UI, false);
        GAME.PLAYER_MONEY -= SKIN_.COST;
        Prefs.SetInt("ITEM_" + id, 1);
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        Play(BUY_AUDIO);
        HIDE_ALL();
        UPD_BUY();
    }

    public void CANCEL_BUY()
    {
        Show(GUDOK_UI, true);
        Show(BUY_UI, false);
        BUY_COST_ = 0;
    }

    /// <summary>Shows the selected bought accessory in the cab; the other member of its group goes back to bought.</summary>
    public void APPLY_ITEM()
    {
        if (SKIN_.ID is < 0 or >= Count || Prefs.GetInt("ITEM_" + SKIN_.ID) == 0) return;
        Play(APPLY_AUDIO);
        int shown = SKIN_.SHOW_ITEM;
        if (shown >= FirstHanging)
            for (int n = FirstHanging; n < Count; n++)
                if (Prefs.GetInt("ITEM_" + n) == 2)
                {
                    Show(Dynamic(n - FirstHanging), false);
                    Prefs.SetInt("ITEM_" + n, 1);
                }
        if (InGroup(shown))
            foreach (int g in Group)
                if (g != shown && Prefs.GetInt("ITEM_" + g) == 2) Prefs.SetInt("ITEM_" + g, 1);
        Prefs.SetInt("ITEM_" + SKIN_.ID, 2);
        Prefs.Save();
        CHECK_ITEMS();
        UPD_BUY();
    }

    /// <summary>Takes every accessory out of the cab; they all stay bought.</summary>
    public void DELETE_ITEM()
    {
        for (int n = 0; n < Count; n++)
            if (Prefs.GetInt("ITEM_" + n) == 2) Prefs.SetInt("ITEM_" + n, 1);
        HIDE_ALL();
        UPD_BUY();
    }

    /// <summary>The open category's list shown again, so its tiles read their keys.</summary>
    public void UPD_BUY()
    {
        var open = CAT_1_ != null && CAT_1_.activeSelf ? CAT_1_ : CAT_2_;
        if (open == null) return;
        open.SetActive(false);
        open.SetActive(true);
    }

    /// <summary>Leaving: the driver back, the camera at the station's main view, the blur on, the main page.</summary>
    public void EXIT()
    {
        foreach (var go in new[] { INTERIER, INTERIER2, INTERIER3 }) Show(go, false);
        Show(DRIVER, true);
        Show(HANDS, true);
        CHECK_ITEMS();
        PlaceCamera(UpgradeViews.Main(CTO_1, CTO_2, CTO_3));
        if (Camera?.GetComponent<BlurEffect>() is { } blur) blur.enabled = true;
        Show(UI, false);
        Show(MAIN_UI, true);
    }

    /// <summary>The truck parked at the station; the camera looks into its cab from the driver's seat.</summary>
    public GameObject? TRUCK;
    public static readonly Vector3 CabEye = new(-0.45f, 2.95f, 2.7f), CabLook = new(14f, 18f, 0f);

    /// <summary>From beside the driver's head over the dashboard and the mirror, wherever the truck parked; null without a truck.</summary>
    UpgradeViews.View? CabView()
    {
        var truck = TRUCK ??= GAME.PLAYER;
        if (truck == null) return null;
        var t = truck.transform;
        var at = Vector3.Transform(CabEye, t.rotation) + t.position;
        var yaw = Korda.Platform.Core.Rotation.ToEuler(t.rotation).Y;
        return new UpgradeViews.View(at, new Vector3(CabLook.X, yaw + CabLook.Y, CabLook.Z));
    }

    GameObject? Static(int n) => n >= 0 && n < STATIC_.Count ? STATIC_[n] : null;
    GameObject? Dynamic(int i) => i >= 0 && i < DYNAMIC_.Count ? DYNAMIC_[i] : null;

    void Place(Vector2 gudok, Vector2 ui2)
    {
        if (GUDOK != null) GUDOK.anchoredPosition = gudok;
        if (UI2 != null) UI2.anchoredPosition = ui2;
    }

    GameObject? Camera => CAMERA ??= GameObject.FindWithTag("MainCamera");

    void PlaceCamera(UpgradeViews.View? view)
    {
        if (Camera == null || view is not { } v) return;
        Camera.transform.SetPositionAndRotation(v.Position, Rotation.Euler(v.Angles));
    }

    void Play(AudioClip? clip)
    {
        if (clip != null) AudioSource.PlayClipAtPoint(clip, Camera?.transform.position ?? default);
    }

    static void Tint(Button? b, bool chosen)
    {
        if (b?.targetGraphic is { } g) g.color = chosen ? Grey : Color.white;
    }

    static void SetText(Text? t, string s)
    {
        if (t != null) t.text = s;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
