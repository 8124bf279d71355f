/*
 * Runs a two-state loop of walking and pausing with a startle laid over it. Awake stores home and
 * a zero pause, so the first Update sends the animal off at once. Update then alternates between
 * walking to currentDestination and counting down pauseTimeout, while a sparser check inside it
 * handles the horn, the calming and the ground height. OnTriggerEnter ends the loop by disabling
 * the component.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>
/// A grazing animal: it walks to random spots within <see cref="wanderRadius"/> of home and idles 2..6 s between;
/// the horn (checked every 150th frame, heard at any distance) startles it into a faster walk until it calms; the
/// truck's body at 21 km/h or more kills it once, fined 1300..1999 roubles in view and in a chase.
/// </summary>
public sealed class WanderBehavior : Behaviour
{
    public const int CheckEvery = 150, SlowestHit = 21;
    public const float Calming = 13f, Arrived = 0.1f, Fade = 0.2f;
    public static readonly FineRange Fine = new(1300, 1999);

    public float wanderRadius = 8f;
    public float wanderPauseTimeMin = 2f, wanderPauseTimeMax = 6f;
    public float speed = 2f;
    public string wanderWalkAnimation = "walk";
    public string[] wanderIdleAnimationList = ["idle"];
    public string DEATH_ANIM = "death";
    public AudioClip? SND;

    public Vector3 basePosition, currentDestination;
    public WanderingState currentState;
    public float pauseTimeout;
    public int th;
    /// <summary>
    /// Startle level: set to 1 by the horn, 0 when calm. While it is above 0, speed includes
    /// speed_up and arriving brings no pause.
    /// </summary>
    public float speed_;
    public float speed_up = 3f;

    Animation? clips;

    protected override void Awake()
    {
        clips = GetComponent<Animation>();
        speed_ = 0f;
        speed_up = 3f;
        // Home must be stored before ChooseNextDestination, which measures from it.
        basePosition = transform.position;
        ChooseNextDestination();
        currentState = WanderingState.Pausing;
        pauseTimeout = 0f;
        // an animal without idle clips stands still in its pose
        if (wanderIdleAnimationList.Length > 0) clips?.Play(wanderIdleAnimationList[0]);
        transform.localRotation = Rotation.Euler(0f, Rand.Range(0, 359), 0f);
        SnapToGround();
    }

    public void ChooseNextDestination()
    {
        var p = Rand.insideUnitCircle * wanderRadius;
        currentDestination = new Vector3(basePosition.X + p.X, basePosition.Y, basePosition.Z + p.Y);
    }

    public void PlayRandomIdleAnimation()
    {
        if (wanderIdleAnimationList.Length == 0) return;
        clips?.CrossFade(wanderIdleAnimationList[Rand.Range(0, wanderIdleAnimationList.Length - 1)], Fade);
    }

    void SnapToGround()
    {
        var p = transform.position;
        transform.position = p with { Y = AnimalGround.Height(p.X, p.Z) };
    }

    protected override void Update()
    {
        if (Time.frameCount % CheckEvery == 0)
        {
            // Only a calm animal reacts, so speed_up is added once per fright and taken off once
            // on calming: 2 rises to 5, then returns to 2.
            if (DRIVE_BUTTONS.GUDOK_PLAY == 1 && speed_ == 0f)
            {
                speed_ = 1f;
                speed += speed_up;
                ChooseNextDestination();
                currentState = WanderingState.Moving;
                clips?.CrossFade(wanderWalkAnimation, Fade);
            }
            if (speed_ > 0f)
            {
                // Falls on checked frames only, beginning with the check that startled it: at 60
                // frames a second each takes off 13/60, about 0.22, so 1 reaches 0 at the fifth
                // check, 600 frames after the first.
                speed_ -= Calming * Time.deltaTime;
                if (speed_ < 0.1f)
                {
                    speed_ = 0f;
                    speed -= speed_up;
                }
            }
            SnapToGround();
        }

        if (currentState == WanderingState.Moving)
        {
            var pos = transform.position;
            // Levels the target with the animal, so it turns without tilting and arrival is
            // measured on the flat.
            currentDestination.Y = pos.Y;
            var to = currentDestination - pos;
            // Skips a near-zero vector, which has no direction to normalize or look along.
            if (to.LengthSquared() > 1e-8f)
            {
                transform.rotation = Rotation.LookRotation(to);
                // The cap keeps a long frame from overshooting the destination.
                float step = MathF.Min(speed * Time.deltaTime, to.Length());
                transform.position = pos + Vector3.Normalize(to) * step;
            }
            // A startled animal that gets there stays in Moving until it calms.
            if (Vector3.Distance(transform.position, currentDestination) < Arrived && speed_ == 0f)
            {
                currentState = WanderingState.Pausing;
                pauseTimeout = Rand.Range(wanderPauseTimeMin, wanderPauseTimeMax);
                PlayRandomIdleAnimation();
            }
        }
        else
        {
            pauseTimeout -= Time.deltaTime;
            if (pauseTimeout <= 0f)
            {
                ChooseNextDestination();
                currentState = WanderingState.Moving;
                clips?.CrossFade(wanderWalkAnimation, Fade);
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player") || th != 0 || TRUCK_PHYSICS.CAR_SPEED < SlowestHit) return;
        PoliceScene.PlayAtCamera(SND);
        clips?.CrossFade(DEATH_ANIM, 0.1f);
        enabled = false;
        if (GetComponent<BoxCollider>() is { } box) box.enabled = false;
        FineRule.Add(FineKind.Animal, Fine, Fine);
        // Latches the kill, so a later entry returns before the sound and the fine.
        th = 1;
    }
}
