using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Services;

/// <summary>
/// The truck with the service station's window as the career builds it (the paint page in it), a main camera
/// with its blur, English texts, the first-launch look (colour (0, 0.68, 1, 1), gloss 0, no skin) and 20000
/// roubles. <see cref="Open"/> shows the paint page as the station's paint button does.
/// </summary>
public sealed class PaintPage : IDisposable
{
    public TruckScene S { get; }
    public ServiceWindow Window { get; private set; } = null!;
    public GameObject Camera { get; private set; } = null!;

    public PaintPage(int money = 20000)
    {
        S = new TruckScene(extra: Build);
        GAME.LANGUAGE = "ENGLISH";
        Prefs.SetFloat("R_COLOR", 0f);
        Prefs.SetFloat("G_COLOR", 0.68f);
        Prefs.SetFloat("B_COLOR", 1f);
        Prefs.SetFloat("A_COLOR", 1f);
        Prefs.SetInt("POLIROVKA_TYPE", 0);
        Prefs.SetInt("CURRENT_SKIN", -1);
        Prefs.SetString("NOMER", "MORVEL89");
        Prefs.SetString("REGION", "18");
        Prefs.Save();
        GAME.PLAYER_MONEY = money;
        S.Frames(2);
    }

    void Build(CareerSceneContext ctx)
    {
        var canvas = UiFactory.Canvas("Canvas");
        ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
        Camera = ctx.Keep(new GameObject(CareerScene.MAIN_CAMERA) { tag = "MainCamera" });
        Camera.AddComponent<Camera>();
        Camera.AddComponent<BlurEffect>();
        // the truck's look layers, which the page paints
        var look = ctx.Keep(new GameObject("GAME_MANAGMENT")).AddComponent<WEATHER_CONTROL>();
        var truck = ctx.Require(KordaTruck.NAME);
        look.PLAYER = truck;
        KordaLook.Fit(truck, look);
        Window = StationWindowUi.Build(ctx);
    }

    public GameObject Page => Window.Part("CTO_COLORS_UI")!;
    public CTO_COLORS C => Page.GetComponent<CTO_COLORS>()!;

    public CTO_COLORS Open()
    {
        Window.Part("CTO_UI")!.SetActive(true);
        Page.SetActive(true);
        S.Frames(1);
        return C;
    }

    /// <summary>Opens the confirm window of a kind and accepts it as the buttons would, after a frame for the guard.</summary>
    public bool Buy(int kind)
    {
        C.BUY_(kind);
        S.Frames(1);
        bool could = Accept.interactable;
        C.ACCEPT_BUY();
        return could;
    }

    public Button Accept => C.BUY_UI!.transform.Find("ACCEPT_BUY")!.GetComponent<Button>()!;

    /// <summary>The skin tile of an id.</summary>
    public SKIN_ Tile(int id) => GameObject.FindObjectsOfType<SKIN_>().Single(t => t.ID_ == id);

    public static PrefValue? OnDisk(string key) => Prefs.File!.Read().TryGetValue(key, out var v) ? v : null;

    public void Dispose() => S.Dispose();
}
