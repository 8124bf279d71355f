using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>
/// A traffic car's lifetime, on its root. A career car beeps back at the truck's horn within 80 m, lights up at
/// night and in rain, and goes once the truck is more than 360 m away; a car of the traffic side mode slides
/// along the world x axis, keeps the lights rule and goes once it is 250 m behind the camera. The periodic work
/// runs on every 80th frame.
/// </summary>
public sealed class AI_CAR_OFFON : Behaviour
{
    public const int CheckEvery = 80;
    public const float BeepRange = 80f, RemoveRange = 360f, SideModeBehind = 250f;

    public GameObject? NIGHT_LIGHT;
    /// <summary>The car's body: its position is the car's position.</summary>
    public GameObject? CAR_OBJ;
    public AudioClip? BIP_SND;
    /// <summary>The car belongs to the traffic side mode.</summary>
    public bool TRAFFIC;
    /// <summary>Side mode: true moves the car towards increasing x.</summary>
    public bool TRAFFIC_SIDE;
    /// <summary>Side mode: metres per second.</summary>
    public int SPEED;
    public GameObject? PLAYER;
    public float distance;

    /// <summary>
    /// The car is one of the live cars the spawn points count. It gives its place back once, however it goes
    /// (far away, a lost path, an unloaded sector), so lost cars never block the traffic.
    /// </summary>
    public bool counted;

    Transform? camera;

    protected override void Start()
    {
        if (!TRAFFIC) PLAYER = GAME.PLAYER;
    }

    protected override void Update()
    {
        if (TRAFFIC)
            transform.position += new Vector3((TRAFFIC_SIDE ? 1f : -1f) * SPEED * Time.deltaTime, 0f, 0f);
        if (Time.frameCount % CheckEvery != 0) return;
        var body = CAR_OBJ != null ? CAR_OBJ.transform : transform;
        if (!TRAFFIC && PLAYER != null)
        {
            distance = Vector3.Distance(PLAYER.transform.position, body.position);
            if (distance < BeepRange && DRIVE_BUTTONS.GUDOK_PLAY == 1 && BIP_SND != null)
                AudioSource.PlayClipAtPoint(BIP_SND, body.position);
        }
        bool lit = LightsOn(WEATHER_CONTROL.WEATHER_STATUS, GAME_CLOCK.GAME_HOUR);
        if (NIGHT_LIGHT != null && NIGHT_LIGHT.activeSelf != lit) NIGHT_LIGHT.SetActive(lit);
        if (TRAFFIC)
        {
            camera ??= GameObject.FindWithTag("MainCamera")?.transform;
            if (camera != null && transform.position.X < camera.position.X - SideModeBehind) Destroy(gameObject);
            return;
        }
        if (distance > RemoveRange) Destroy(gameObject);
    }

    /// <summary>A traffic car's lights are on in rain, before 6 and after 18.</summary>
    public static bool LightsOn(string weather, int hour) => weather == WEATHER_CONTROL.RAIN || hour < 6 || hour > 18;

    protected override void OnDestroy()
    {
        if (!counted) return;
        counted = false;
        TrafficCount.Remove();
    }
}
