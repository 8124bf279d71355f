using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Modes;

/// <summary>A collectable checkpoint of the traffic run: taken once by the truck's body, counted, with the flash and the sound, then gone.</summary>
public sealed class TRAFFIC_CHECKPOINT1 : Behaviour
{
    public AudioClip? CHECKPOINT;
    public GameObject? EFFECT;
    public int h;

    protected override void OnTriggerEnter(Collider other)
    {
        if (h != 0 || other.gameObject.name != TRAFFIC_CHECKPOINT.Taker) return;
        TRAFFIC_MANAGMENT.COLLECT_CHECKPOINTS += 1;
        EFFECT = TRAFFIC_CHECKPOINT.Taken(CHECKPOINT);
        h = 1;
        Destroy(gameObject);
    }
}
