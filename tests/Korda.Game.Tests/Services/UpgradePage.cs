using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Services;

/// <summary>
/// The truck on flat ground with the service station's window as the career builds it (the upgrade page in it),
/// a main camera with its blur, English texts and 100000 roubles. <see cref="Open"/> shows the upgrade page as
/// the station's upgrade button does.
/// </summary>
public sealed class UpgradePage : IDisposable
{
    public TruckScene S { get; }
    public ServiceWindow Window { get; private set; } = null!;
    public GameObject Camera { get; private set; } = null!;
    public List<string> Reported { get; } = new();

    public UpgradePage(Action? store = null, string language = "ENGLISH")
    {
        S = new TruckScene(store: store, extra: Build);
        GAME.LANGUAGE = language;
        GAME.PLAYER_MONEY = 100000;
        ServiceAchievements.Reported = Reported.Add;
        S.Frames(2);
    }

    void Build(CareerSceneContext ctx)
    {
        var canvas = UiFactory.Canvas("Canvas");
        ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
        Camera = ctx.Keep(new GameObject(CareerScene.MAIN_CAMERA) { tag = "MainCamera" });
        Camera.AddComponent<Camera>();
        Camera.AddComponent<BlurEffect>();
        Window = StationWindowUi.Build(ctx);
    }

    public GameObject Page => Window.Part("CTO_UPGRADE_UI")!;
    public CTO_UPGRADE U => Page.GetComponent<CTO_UPGRADE>()!;

    /// <summary>Shows the station window and the page in it (its opening runs), and one frame.</summary>
    public CTO_UPGRADE Open()
    {
        Window.Part("CTO_UI")!.SetActive(true);
        Page.SetActive(true);
        S.Frames(1);
        return U;
    }

    /// <summary>Selects, presses Buy and accepts, as the buttons do.</summary>
    public void Buy(int id)
    {
        U.SELECT(id);
        Assert.True(U.BUY!.interactable, $"Buy is disabled for {id}");
        U.BUY_();
        U.ACCEPT_BUY();
    }

    public static string TextOf(Text? t) => t!.text;

    /// <summary>The height each wheel's collider centre stands at: the front wheels first, then the rear.</summary>
    public (float front, float rear) Heights()
    {
        var wheels = S.Controller.wheels;
        return (wheels.First(w => w.isFront).wheelCollider.center.Y, wheels.First(w => !w.isFront).wheelCollider.center.Y);
    }

    public bool ShownSet(GameObject? set) => set != null && set.activeSelf;

    public void Dispose() => S.Dispose();
}
