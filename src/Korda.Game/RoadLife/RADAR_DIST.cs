using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// The radar detector's zone round a speed camera. While the truck speeds through it the cab's lamp beats
/// faster the nearer the camera is (every dist / 40 s within 140 m, every dist / 10 s out to 180 m), and within
/// 140 m at more than 25 km/h over the limit <see cref="GAME.RADAR_ALERT"/> flashes the speedometer.
/// </summary>
public sealed class RADAR_DIST : Behaviour
{
    /// <summary>The lamp below the truck's detector unit (wherever the unit sits in the truck).</summary>
    public const string LampUnit = "ANTIRADAR", LampName = "LIGHT";
    public const float FarBeat = 180f, NearBeat = 140f;
    /// <summary>Km/h over the limit that raise the alert.</summary>
    public const int AlertOver = 25;

    /// <summary>The last distance to the main camera, metres; 0 before the first measurement, kept between visits.</summary>
    public float dist;
    public GameObject? RADAR_LIGHT;
    public float timer;
    public int RADAR_SPEED;

    Transform? mainCamera;

    protected override void OnEnable()
    {
        if (RADAR_LIGHT == null) RADAR_LIGHT = FindLamp();
        timer = 0f;
    }

    /// <summary>"KORDA_MAIN/ANTIRADAR/LIGHT": the lamp of the detector unit in the truck, found hidden or shown.</summary>
    public static GameObject? FindLamp()
    {
        var truck = GAME.PLAYER != null ? GAME.PLAYER : GameObject.Find(GAME.PLAYER_NAME);
        return truck?.transform.FindDeep(LampUnit)?.Find(LampName)?.gameObject;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2")) return;
        if (TRUCK_PHYSICS.CAR_SPEED > RADAR_SPEED)
        {
            if (Time.frameCount % 10 == 0)
            {
                if (mainCamera == null) mainCamera = GameObject.FindWithTag("MainCamera")?.transform;
                if (mainCamera != null) dist = System.Numerics.Vector3.Distance(transform.position, mainCamera.position);
            }
            // the first visit divides by a distance of 0: the beat is full at once and the lamp flashes
            if (dist < FarBeat) timer += Time.fixedDeltaTime / dist * 5f;
            if (dist < NearBeat)
            {
                if (TRUCK_PHYSICS.CAR_SPEED > RADAR_SPEED + AlertOver) GAME.RADAR_ALERT = true;
                timer += Time.fixedDeltaTime / dist * 15f;
            }
            else GAME.RADAR_ALERT = false;
        }
        else GAME.RADAR_ALERT = false;
        if (timer > 0.5f)
        {
            if (RADAR_LIGHT != null) RADAR_LIGHT.SetActive(true);
            timer = 0f;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) GAME.RADAR_ALERT = false;
    }
}
