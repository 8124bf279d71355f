using System.Numerics;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.PoliceUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.RoadLife;

/// <summary>
/// The police without the world: flat ground, the police panels under "Canvas/EVENTS", the check controller, and
/// a stand-in truck "KORDA_MAIN" (a kinematic box with its "Player2" trigger) that a test moves by hand. The game
/// runs at the driving time scale; the truck's speed is whatever the test writes to the shared speed.
/// </summary>
public sealed class PoliceDesk : IDisposable
{
    public GameHost Host { get; } = new();
    public GameObject Truck { get; }
    public PoliceUi.Panels Ui { get; }
    public DPS_SERVICE_ Control { get; }
    public GameObject PatrolTemplate { get; }

    public PoliceDesk()
    {
        TestGround.Flat();
        UiFactory.EnsureEventSystem();
        var canvas = UiFactory.Canvas("Canvas");
        var events = UiFactory.Element("EVENTS", canvas.transform);
        Ui = PoliceUi.Build(events.transform);

        Truck = new GameObject(GAME.PLAYER_NAME) { tag = "Player" };
        Truck.transform.position = new Vector3(0f, 0.5f, -300f);
        var body = Truck.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.constraints = FreezeAxes.All;
        var box = Truck.AddComponent<BoxCollider>();
        box.size = new Vector3(2.4f, 3f, 7.6f);
        var sensor = new GameObject("PLAYER_TRIGGER") { tag = "Player2" };
        sensor.transform.SetParent(Truck.transform, false);
        var trigger = sensor.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(2.6f, 3.2f, 7.9f);
        GAME.PLAYER = Truck;

        var templates = new GameObject("TEMPLATES");
        templates.SetActive(false);
        PatrolTemplate = PolicePatrol.Create();
        PatrolTemplate.transform.SetParent(templates.transform, false);
        PatrolTemplate.SetActive(true);
        var blockPost = PolicePatrol.Create(blockPost: true);
        blockPost.transform.SetParent(templates.transform, false);
        blockPost.SetActive(true);

        var host = new GameObject("DPS_CONTROL");
        Control = host.AddComponent<DPS_SERVICE_>();
        Control.DPS_PREFAB_BLOCKPOST = blockPost;
        Control.DPS_SEARCH_UI = Ui.Search;
        Control.DPS_SEARCH_POLOSA = Ui.SearchFill;
        Control.DPS_UI = Ui.Dialog;
        (Control.TARGET_OBJ, Control.FINISH_OBJ, Control.RESPECT_TEXT) = (Ui.Target, Ui.Finish, Ui.Respect);
        (Control.QUIT_BUTTON, Control.CANCEL_BUTTON, Control.ACCEPT_BUTTON, Control.BRIBE_BUTTON) =
            (Ui.Quit.gameObject, Ui.Cancel.gameObject, Ui.Accept.gameObject, Ui.Bribe.gameObject);
        Control.BRIBE_UI = Ui.BribeWindow.gameObject;
        (Control.WELCOME_TEXT, Control.TARGET_TEXT, Control.CHECK_PERCENT, Control.CHECK_POLOSA) = (Ui.Welcome, Ui.TargetText, Ui.CheckState, Ui.CheckBar);
        Control.UI_STOP_ENGINE = Ui.StopPrompt.gameObject;
        Control.GOOD_LUCK_UI = Ui.Farewell;
        Control.BlockPosts = new Dictionary<int, (Vector3, Vector3)[]> { [3] = [(new Vector3(0f, 0f, 10f), Vector3.Zero), (new Vector3(0f, 0f, 900f), Vector3.Zero)] };
        Ui.Sheet.BRAKE_BUTTON = null;
        Time.timeScale = TimeScales.Driving;
    }

    /// <summary>A patrol placed at a spot, as a police point places it.</summary>
    public DPS_PATRUL Place(Vector3 at, float yaw = 0f)
    {
        var go = EngineObject.Instantiate(PatrolTemplate, at, Rotation.Euler(0f, yaw, 0f));
        go.SetActive(true);
        return go.GetComponent<DPS_PATRUL>()!;
    }

    /// <summary>Puts the stand-in truck at a point on the ground.</summary>
    public void TruckAt(Vector3 at) => Truck.transform.position = at + new Vector3(0f, 0.5f, 0f);

    /// <summary>Runs up to and through the next frame whose count divides by <paramref name="every"/>.</summary>
    public void RunThrough(int every)
    {
        Host.RunUntil(() => Time.frameCount % every == 0, every + 1);
        Host.RunFrames(1);
    }

    /// <summary>The game's seconds of driving as frames of the host.</summary>
    public static int Frames(float gameSeconds) => (int)MathF.Round(gameSeconds / (GameHost.FrameTime * TimeScales.Driving));

    public static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    public void Dispose() => Host.Dispose();
}
