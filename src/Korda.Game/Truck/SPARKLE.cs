using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>
/// Sparks from a broken cable or a welder: on every 200th frame, one time in two and only within 100 units
/// of the main camera, a crackle and a shower of sparks a little below the object. The sparks remove themselves.
/// </summary>
public class SPARKLE : Behaviour
{
    public const int CheckFrames = 200;
    public const float Reach = 100f;
    public static readonly Vector3 SparkOffset = new(0f, -1.3f, 0f);

    public GameObject? SPARK;
    public AudioClip? SOUND_EFFECT;
    public int rnd;

    protected override void Update()
    {
        if (Time.frameCount % CheckFrames != 0) return;
        rnd = Rand.Range(0, 1);
        if (rnd != 1) return;
        var cam = Camera.main;
        if (cam == null || Vector3.Distance(transform.position, cam.transform.position) >= Reach) return;
        AudioSource.PlayClipAtPoint(SOUND_EFFECT, transform.position);
        // the template waits hidden in the scene; its copy shows at once
        if (SPARK != null) Instantiate(SPARK, transform.position + SparkOffset, transform.rotation).SetActive(true);
    }
}
