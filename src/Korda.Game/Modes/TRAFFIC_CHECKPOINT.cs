using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

/// <summary>
/// A time pickup of the traffic run (+20 s, the clock capped at 60), or with <see cref="IS_BENZ"/> the fuel
/// station's pickup (a full tank and +20 s, uncapped): taken once by the truck's body, with the screen flash and
/// the sound, then gone.
/// </summary>
public sealed class TRAFFIC_CHECKPOINT : Behaviour
{
    public const int AddSeconds = 20, MaxSeconds = 60;
    /// <summary>The object whose contact takes a pickup: the truck's body colliders.</summary>
    public const string Taker = "Colliders";

    public AudioClip? CHECKPOINT;
    public GameObject? EFFECT;
    public int h;
    public bool IS_BENZ;

    protected override void OnTriggerEnter(Collider other)
    {
        if (h != 0 || other.gameObject.name != Taker) return;
        if (IS_BENZ)
        {
            TRAFFIC_MANAGMENT.BENZIN = 1f;
            TRAFFIC_MANAGMENT.ADD_BENZ = true;
            TRAFFIC_MANAGMENT.ADD_TIME = true;
            TRAFFIC_MANAGMENT.TIME += AddSeconds;
        }
        else
        {
            TRAFFIC_MANAGMENT.TIME += AddSeconds;
            TRAFFIC_MANAGMENT.ADD_TIME = true;
            if (TRAFFIC_MANAGMENT.TIME > MaxSeconds) TRAFFIC_MANAGMENT.TIME = MaxSeconds;
        }
        EFFECT = Taken(CHECKPOINT);
        h = 1;
        Destroy(gameObject);
    }

    /// <summary>The screen flash under the chase camera's view object switched on (none found, none shown) and the sound at the camera.</summary>
    internal static GameObject? Taken(AudioClip? sound)
    {
        var cam = Camera.main;
        GameObject? flash = null;
        if (cam != null)
        {
            var view = cam.gameObject.name;
            flash = GameObject.Find("MainCamera/Pivot/" + view + "/DAMAGE_EFFECT") ?? FindFlash(cam.transform);
            flash?.SetActive(true);
            if (sound != null) AudioSource.PlayClipAtPoint(sound, cam.transform.position);
        }
        return flash;
    }

    /// <summary>The run's own flash (under the camera, or the run controller's); none is fine.</summary>
    static GameObject? FindFlash(Transform cam) => cam.Find("DAMAGE_EFFECT")?.gameObject ?? GameObject.FindObjectOfType<TRAFFIC_MANAGMENT>()?.PICKUP_EFFECT;
}
