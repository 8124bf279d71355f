using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>
/// A pedestrian. Touched by anything it stops and idles, and cannot be run over after that; the truck's body
/// at 6 km/h or more runs it over once: it falls, and a patrol that sees it fines 2500..3999 roubles.
/// </summary>
public sealed class PED_DIE : Behaviour
{
    public const int SlowestHit = 6;
    public static readonly FineRange InView = new(2500, 3999);

    public bool DIE;
    public BoxCollider? collider;
    public AudioClip? DIE_SND;

    Animation? clips;

    protected override void OnCollisionEnter(Collision collision)
    {
        DIE = true;
        Show(PedestrianClips.Idle);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player") || DIE || TRUCK_PHYSICS.CAR_SPEED < SlowestHit) return;
        FineRule.Add(FineKind.Pedestrian, InView, FineRange.None);
        if (collider != null) collider.enabled = false;
        DIE = true;
        transform.localRotation = Rotation.Euler(0f, Rand.Range(0, 359), 0f);
        Show(PedestrianClips.Death);
        PoliceScene.PlayAtCamera(DIE_SND);
    }

    void Show(string name)
    {
        if (clips == null) clips = GetComponent<Animation>();
        if (clips == null) return;
        clips.clip = clips.GetClip(name);
        clips.enabled = true;
        clips.Play();
    }
}
