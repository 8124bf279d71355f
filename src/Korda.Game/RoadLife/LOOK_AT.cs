using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>
/// A roadside police watcher. Every 30th frame it measures the truck: its body shows within 250 m; within 110 m
/// it turns its back to the truck and keeps a running police search from running out.
/// </summary>
public sealed class LOOK_AT : Behaviour
{
    public const float ShowWithin = 250f, WatchWithin = 110f;
    public const int MeasureEvery = 30;

    public GameObject? PLAYER;
    public GameObject? BASE;
    public Vector3 posCam;
    public Quaternion lastPos = Quaternion.Identity;
    public float turnSpeed = 10f;
    /// <summary>The last measured distance to the truck; 0 until the first measurement, so a new watcher counts the truck as near.</summary>
    public float distance;

    protected override void Start()
    {
        PLAYER = GameObject.Find(GAME.PLAYER_NAME);
        if (PLAYER == null)
        {
            enabled = false;
            return;
        }
        posCam = PLAYER.transform.position - transform.position;
        transform.localRotation = Rotation.Euler(0f, Rand.Range(0, 359), 0f);
        if (BASE != null) BASE.SetActive(false);
    }

    protected override void Update()
    {
        if (PLAYER == null) return;
        if (Time.frameCount % MeasureEvery == 0)
        {
            var offset = PLAYER.transform.position - transform.position;
            distance = offset.Length();
            if (BASE != null && BASE.activeSelf != distance < ShowWithin) BASE.SetActive(distance < ShowWithin);
            if (distance < WatchWithin) posCam = offset with { Y = 0f };
        }
        if (distance >= WatchWithin) return;
        if (DPS_SERVICE_.DPS_SEARCH_TIME > 0f) DPS_SERVICE_.DPS_SEARCH_TIME = 1f;
        if (posCam.LengthSquared() > 1e-6f) lastPos = Rotation.LookRotation(-posCam);
        transform.rotation = Rotation.Slerp(transform.rotation, lastPos, Time.deltaTime * turnSpeed);
    }
}
