/*
 * Splits random walking into an occasional choice and a smooth turn. Awake picks a random starting
 * heading and starts the routine, which redraws heading and writes targetRotation once per
 * interval. LateUpdate reads targetRotation, eases the body part of the way toward it, and drives
 * the controller along the direction the body faces at that moment.
 */
using System.Collections;
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A wanderer (a dog): it keeps walking forward on its ground mover while its heading drifts by up to
/// <see cref="maxHeadingChange"/> degrees every <see cref="directionChangeInterval"/> seconds, held within 0..360.
/// </summary>
public sealed class Wander1 : Behaviour
{
    public float speed = 5f;
    public float directionChangeInterval = 1f;
    public float maxHeadingChange = 30f;

    public CharacterController? controller;
    public float heading;
    public Vector3 targetRotation;

    protected override void Awake()
    {
        controller = GetComponent<CharacterController>();
        heading = Rand.Range(0, 359);
        transform.eulerAngles = new Vector3(0f, heading, 0f);
        StartRoutine(NewHeading());
    }

    IEnumerator NewHeading()
    {
        // Built once, so changing directionChangeInterval later leaves this routine's wait as it
        // was.
        var wait = new WaitSeconds(directionChangeInterval);
        while (true)
        {
            NewHeadingRoutine();
            yield return wait;
        }
    }

    public void NewHeadingRoutine()
    {
        // Clamping stops at the ends instead of wrapping: with a drift of 30, heading 350 draws
        // from 320..360, not on into 0..20.
        float floor = Math.Clamp(heading - maxHeadingChange, 0f, 360f);
        float ceil = Math.Clamp(heading + maxHeadingChange, 0f, 360f);
        heading = Rand.Range(floor, ceil);
        targetRotation = new Vector3(0f, heading, 0f);
    }

    protected override void LateUpdate()
    {
        transform.rotation = Rotation.Slerp(transform.rotation, Rotation.Euler(targetRotation.X, targetRotation.Y, targetRotation.Z),
            Time.deltaTime * directionChangeInterval);
        if (controller == null) return;
        var forward = transform.forward;
        controller.SimpleMove(forward * speed * 2f);
        controller.SimpleMove(forward * speed * 2.5f);
    }
}
