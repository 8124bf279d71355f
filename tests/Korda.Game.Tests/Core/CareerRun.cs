using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Scenes;
using Korda.Game.Scenes.Templates;
using Korda.Game.Tests.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

/// <summary>
/// The career scene started from a stored career (the first-launch and new-career profiles, then the test's
/// own keys), headless. Parts of the scene that the tree does not build yet get a stand-in: a main camera,
/// and the truck on flat ground.
/// </summary>
public sealed class CareerRun : IDisposable
{
    public GameHost Host { get; } = new();

    /// <param name="story">
    /// Let the story missions run. Without it the store holds every story mission done and the stadium news seen,
    /// so no phone opens over a test of another part of the game (the test's own store may still change that).
    /// </param>
    public CareerRun(Action? store = null, bool start = true, bool story = false)
    {
        DefaultProfiles.FirstLaunch(1280, 720);
        DefaultProfiles.WriteNewCareer();
        KeyCatalogue.Write("RATE_AFTER_GAME", 1); // no random write at the start
        if (!story)
        {
            for (int id = 0; id < Korda.Game.Missions.MISSION_MANAGER.MissionCount; id++) KeyCatalogue.Write(Korda.Game.Missions.MISSION_MANAGER.MissionKey(id), 1);
            KeyCatalogue.Write("ZADANIE_STADION", 1);
        }
        store?.Invoke();
        Prefs.Save();
        SceneManager.Register(GameScenes.CARRER, 4, BuildWithStandIns, typeof(GAME));
        if (start) Start();
    }

    /// <summary>Loads the career scene and runs its first frame.</summary>
    public void Start()
    {
        Host.LoadScene(GameScenes.CARRER);
        Host.RunFrames(1);
    }

    static void BuildWithStandIns(Scene scene)
    {
        CareerScene.Build(scene);
        if (GameObject.FindWithTag("MainCamera") == null)
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            cam.AddComponent<Camera>();
            cam.AddComponent<AudioListener>();
            cam.transform.position = new Vector3(0f, 4f, -12f);
        }
        if (GameObject.Find(GAME.PLAYER_NAME) == null)
        {
            TestGround.Flat(400f);
            KordaTruck.Create().transform.position = new Vector3(0f, 0.2f, 0f);
        }
    }

    public GAME Game => Host.Find("GAME_MANAGMENT").GetComponent<GAME>()!;
    public Camera MainCamera => GameObject.FindWithTag("MainCamera")!.GetComponent<Camera>()!;
    public VehicleController Truck => Host.Find(GAME.PLAYER_NAME).GetComponent<VehicleController>()!;

    /// <summary>Visible in the scene (active in the hierarchy).</summary>
    public static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    /// <summary>Runs up to and through the next frame whose count divides by 200; returns the frames run.</summary>
    public int RunThroughSlowStep()
    {
        int n = Host.RunUntil(() => Time.frameCount % GAME.SlowStep == 0, GAME.SlowStep + 1, "a 200th frame");
        Host.RunFrames(1);
        return n + 1;
    }

    /// <summary>Presses and releases Escape: the release comes in the second frame.</summary>
    public void PressBack()
    {
        Host.Input.Hold(KeyCode.Escape, 1);
        Host.RunFrames(2);
    }

    public void Dispose() => Host.Dispose();
}
