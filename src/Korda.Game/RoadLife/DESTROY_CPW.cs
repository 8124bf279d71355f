using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>
/// A cow standing by the road: the truck's body at 21 km/h or more kills it (the sensor does not count). It falls
/// with its death clip, lows no more, and only a chase fines it; its box stops being a trigger.
/// </summary>
public sealed class DESTROY_CPW : Behaviour
{
    public const int SlowestHit = 21;
    public static readonly FineRange ChaseFine = new(4000, 7999);

    public AnimationClip? DEATH;
    public AudioClip? SND;
    public int h;

    protected override void OnTriggerEnter(Collider other)
    {
        if (h != 0 || !other.gameObject.CompareTag("Player") || TRUCK_PHYSICS.CAR_SPEED < SlowestHit) return;
        if (DEATH != null && GetComponent<Animation>() is { } clips)
        {
            clips.enabled = true;
            clips.CrossFade(DEATH.name, 0.2f);
        }
        PoliceScene.PlayAtCamera(SND);
        if (GetComponent<AudioSource>() is { } voice) voice.enabled = false;
        FineRule.Add(FineKind.Animal, FineRange.None, ChaseFine);
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.enabled = false;
            box.isTrigger = false;
        }
        h = 1;
        Destroy(this);
    }
}
