using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>
/// A sheep, a goat or a deer standing by the road: the truck's body at 21 km/h or more kills it (the sensor does
/// not count). It falls silent with its death clip, its trigger goes, and an animal hit is fined by the fine rule.
/// </summary>
public sealed class ANIMAL_DEATH_TRIGGER : Behaviour
{
    public const int SlowestHit = 21;
    public static readonly FineRange Fine = new(1300, 1999);

    public AnimationClip? DEATH_ANIM;
    public AudioClip? SND;
    public int h;
    /// <summary>The animal's trigger.</summary>
    public BoxCollider? cld;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled || h != 0 || !other.gameObject.CompareTag("Player") || TRUCK_PHYSICS.CAR_SPEED < SlowestHit) return;
        if (GetComponent<AudioSource>() is { } voice) Destroy(voice);
        if (cld != null) Destroy(cld);
        PoliceScene.PlayAtCamera(SND);
        if (DEATH_ANIM != null && GetComponent<Animation>() is { } clips)
        {
            clips.enabled = true;
            clips.CrossFade(DEATH_ANIM.name, 0.2f);
        }
        FineRule.Add(FineKind.Animal, Fine, Fine);
        h = 1;
        enabled = false;
    }
}
