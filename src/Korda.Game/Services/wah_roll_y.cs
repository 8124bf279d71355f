using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Services;

/// <summary>
/// The wash's top roller: it sinks onto the truck, bounces up while touching it, slows with each touch and
/// speeds up again while free, so it follows the truck's outline.
/// </summary>
public sealed class wah_roll_y : Behaviour
{
    public bool contact;
    /// <summary>Descent speed, units per second.</summary>
    public float speed;

    protected override void OnEnable() => speed = 2f;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (speed < 2f && !contact) speed += dt;
        if (transform.localPosition.Y > -5f && !contact) transform.position -= Vector3.UnitY * speed * dt;
        if (contact) transform.position += Vector3.UnitY * 3f * dt;
    }

    protected override void OnTriggerStay(Collider other) => Touch(other);

    protected override void OnCollisionStay(Collision c) => Touch(c.collider);

    void Touch(Collider? other)
    {
        if (other == null || !other.gameObject.CompareTag("Player")) return;
        if (speed > 0f) speed -= 5f * Time.deltaTime;
        contact = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) contact = false;
    }
}
