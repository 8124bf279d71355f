using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

/// <summary>
/// A loading base without the world around it: the freight forwarder's windows, base 1's zone on flat ground
/// at its layout place, the mafia window, the driving screen's engine-start prompt, and a bare truck body ("KORDA_MAIN", tagged "Player") with a vehicle
/// controller whose speed follows the body's velocity. The story mark and the first-order answer are set.
/// </summary>
sealed class BaseDesk : IDisposable
{
    public GameHost Host { get; }
    public CargoWindows Windows { get; }
    public BASE_SERVICE Base { get; }
    public MAFIA_SERVICE_ Mafia { get; }
    public GameObject Truck { get; }
    public VehicleController Controller { get; }
    public GameObject EngineRun { get; }
    public Rigidbody Body { get; }
    public ZoneRecord Zone { get; }

    public BaseDesk(int place = 1, int seed = 20, bool firstOrderDone = true, string language = "ENGLISH")
    {
        Host = new GameHost(seed);
        Prefs.SetInt("ZADANIE_1", 1);
        Prefs.SetInt("FIRST_GRUZ", firstOrderDone ? 1 : 0);
        GAME.LANGUAGE = language;
        GAME.PLAYER_LEVEL = 20;
        Time.timeScale = TimeScales.Driving;

        Truck = new GameObject("KORDA_MAIN") { tag = "Player" };
        Body = Truck.AddComponent<Rigidbody>();
        Body.useGravity = false;
        Body.mass = 5000f;
        Truck.AddComponent<BoxCollider>().size = new Vector3(2.5f, 3f, 7f);
        Controller = Truck.AddComponent<VehicleController>();
        GAME.PLAYER = Truck;

        // the driving screen's own engine-start prompt, on its canvas
        EngineRun = Korda.Game.Scenes.TruckUi.TruckWindowsUi.EnginePrompt(Korda.Platform.UI.UiFactory.Canvas("TRUCK_WINDOWS", 10).transform).Prompt.gameObject;
        Windows = CargoWindows.Build();
        var summer = MapLayout.Load(MapLayout.SummerMap);
        Zone = summer.LoadingBase(place) ?? MapLayout.Load(MapLayout.SnowMap).LoadingBase(place)!;
        Base = CargoSites.LoadingBase(Zone, 0f, null);
        Windows.Wire(Base, Truck, EngineRun, null, null);
        Windows.Bind(Base);
        Mafia = new GameObject("MAFIA_SERVICE").AddComponent<MAFIA_SERVICE_>();
        Mafia.MAFIA_UI = Windows.MafiaWindow;
        Mafia.ENGINE_RUN = EngineRun;
        Windows.MafiaLeaveButton.Bind(Mafia, nameof(MAFIA_SERVICE_.OTMENA));
        Park();
    }

    /// <summary>The truck standing still in the middle of the base's zone.</summary>
    public void Park()
    {
        Truck.transform.position = new Vector3(Zone.X, 1.6f, Zone.Z);
        Body.velocity = Vector3.Zero;
        Host.RunFrames(3);
    }

    /// <summary>The truck far from the zone (its exit runs).</summary>
    public void DriveAway()
    {
        Truck.transform.position = new Vector3(Zone.X + 500f, 1.6f, Zone.Z);
        Host.RunFrames(3);
    }

    /// <summary>Stops, opens the board and shows category list <paramref name="index"/> (0 .. 9).</summary>
    public void OpenBoard(int index = 0)
    {
        Host.Click("STOP_ENGINE_BUTTON");
        Host.RunFrames(2);
        if (Menu.value != index)
        {
            Menu.value = index;
            Host.RunFrames(1);
        }
    }

    public Korda.Platform.UI.Dropdown Menu =>
        (GAME.LANGUAGE == "RUSSIAN" ? Windows.Board.CARGO_SELECT_RUS : Windows.Board.CARGO_SELECT_ENG)!.GetComponent<Korda.Platform.UI.Dropdown>()!;

    /// <summary>The cards on view in category list <paramref name="index"/> (or the mafia list), in list order.</summary>
    public List<OfferCard> Cards(int index = 0, bool mafia = false)
    {
        var list = mafia ? Windows.MafiaBoard.CATEGORY[0] : Windows.Lists[index];
        var content = list.GetComponent<CARGO_GENERATOR>()!.ParentPanel!.transform;
        var cards = new List<OfferCard>();
        for (int i = 0; i < content.childCount; i++)
        {
            var go = content.GetChild(i).gameObject;
            if (go.activeInHierarchy && !go.IsDestroyed && go.GetComponent<OfferCard>() is { Removed: false } c) cards.Add(c);
        }
        return cards;
    }

    /// <summary>The offers on view as comparable text, in no particular order (a showing re-sorts them).</summary>
    public string Offers(int index = 0, bool mafia = false) =>
        string.Join(" | ", Cards(index, mafia).Select(c => $"{c.NameText}>{c.DestinationText}:{c.MONEY_}").Order(StringComparer.Ordinal));

    /// <summary>True when the store's file on disk holds the key.</summary>
    public bool OnDisk(string key)
    {
        var path = Path.Combine(Host.DataDir, "prefs.txt");
        return File.Exists(path) && File.ReadAllText(path).Contains(key, StringComparison.Ordinal);
    }

    public void Dispose() => Host.Dispose();
}
