/*
 * Compares the collider pairs of the current step with those of the step before, and turns the
 * difference into enter, stay and exit callbacks on behaviours. BeginStep rotates the two
 * generations, RecordOverlap fills in trigger pairs while the engine steps, and EndStep reads
 * solid contacts from the engine's arbiters and then sends the callbacks. Callbacks may disable or
 * destroy colliders, which reaches Forget in the middle of a dispatch, so the loops run over a
 * copied key list and look pairs up again before each call.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>
/// Our own record of touching and overlapping pairs, step to step: enter when a pair appears, stay every step
/// it lasts, exit at the first step it is gone. A removed collider's pairs are dropped without an exit (the
/// engine reports nothing on removal either).
/// </summary>
internal sealed class ContactTracker
{
    readonly PhysicsSimulation sim;
    Dictionary<ContactPair, (Collider a, Collider b)> overlapsNow = new(), overlapsBefore = new();
    Dictionary<ContactPair, ContactRecord> touchesNow = new(), touchesBefore = new();
    /// <summary>
    /// Scratch list for one dispatch loop at a time; refilling it inside a running loop would break
    /// that loop's enumeration.
    /// </summary>
    readonly List<ContactPair> keys = new();
    /// <summary>
    /// Finished records waiting for reuse, so that lasting contacts need not allocate new ones each
    /// step.
    /// </summary>
    readonly List<ContactRecord> spare = new();

    public ContactTracker(PhysicsSimulation sim) => this.sim = sim;

    public void Clear()
    {
        overlapsNow.Clear(); overlapsBefore.Clear();
        touchesNow.Clear(); touchesBefore.Clear();
    }

    public void BeginStep()
    {
        (overlapsBefore, overlapsNow) = (overlapsNow, overlapsBefore);
        overlapsNow.Clear();
        // At this point touchesBefore still holds the records of two steps ago, whose exits have
        // been sent. Last step's records must stay out of the pool, since the coming exits read
        // them.
        foreach (var r in touchesBefore.Values) spare.Add(r);
        (touchesBefore, touchesNow) = (touchesNow, touchesBefore);
        touchesNow.Clear();
    }

    /// <summary>Called by the engine's narrow phase for a pair with a trigger that overlaps.</summary>
    public void RecordOverlap(Collider x, Collider y)
    {
        var key = ContactPair.Of(x, y);
        // Colliders with several shapes can report the same pair repeatedly; the first report
        // stands. The tuple is put in the same order as the key.
        if (!overlapsNow.ContainsKey(key)) overlapsNow[key] = x.order <= y.order ? (x, y) : (y, x);
    }

    /// <summary>Drops a collider's pairs without callbacks (disabled or destroyed).</summary>
    public void Forget(Collider c)
    {
        RemoveWhere(overlapsNow, c);
        RemoveWhere(overlapsBefore, c);
        RemoveWhere(touchesNow, c);
        RemoveWhere(touchesBefore, c);
    }

    static void RemoveWhere<T>(Dictionary<ContactPair, T> map, Collider c)
    {
        if (map.Count == 0) return;
        // Pair keys are built from the colliders' order values, so matching either half finds each
        // pair the collider is in.
        long id = c.order;
        List<ContactPair>? doomed = null;
        foreach (var k in map.Keys)
            if (k.keyA == id || k.keyB == id) (doomed ??= new()).Add(k);
        if (doomed != null) foreach (var k in doomed) map.Remove(k);
    }

    public void EndStep()
    {
        // Gathering comes first because a touch counts as ended when it is missing from
        // touchesNow. It also keeps user callbacks out of the walk over the engine's contacts.
        GatherTouches();
        DispatchOverlaps();
        DispatchTouches();
    }

    void GatherTouches()
    {
        var moving = sim.MovingBodies;
        for (int i = 0; i < moving.Count; i++)
        {
            var jb = moving[i].jbody;
            if (jb == null) continue;
            foreach (var arbiter in jb.Contacts)
            {
                // a pair of moving bodies shares one arbiter: take it from its first body only
                if (!ReferenceEquals(arbiter.Body1, jb) && arbiter.Body1.Tag is PhysicsBody { isStatic: false }) continue;
                Gather(arbiter);
            }
        }
        foreach (var r in touchesNow.Values)
        {
            if (r.points.Count == 0) continue;
            var p = r.points[0].point;
            // The solver has already changed the velocities by now, hence the pre-step ones. Only
            // the first contact point is used, and a record without points keeps zero.
            r.relativeVelocity = r.a.body!.PreStepPointVelocity(p) - r.b.body!.PreStepPointVelocity(p);
        }
    }

    /// <summary>
    /// Adds one arbiter's contacts to the record of its collider pair; arbiters from several shapes
    /// of the same two colliders merge into one record.
    /// </summary>
    unsafe void Gather(Arbiter arbiter)
    {
        ref var cd = ref arbiter.Handle.Data;
        var ca = sim.OwnerOfShape(cd.Key.Key1);
        var cb = sim.OwnerOfShape(cd.Key.Key2);
        // Trigger pairs are left out here because they arrive through RecordOverlap.
        if (ca is null || cb is null || ca.isTrigger || cb.isTrigger || !ca.registered || !cb.registered) return;
        // The shape keys need not follow the order of the bodies. The contact data does, so ca has
        // to be the collider on Body1.
        if (ca.body?.jbody != arbiter.Body1) (ca, cb) = (cb, ca);
        var key = ContactPair.Of(ca, cb);
        if (!touchesNow.TryGetValue(key, out var rec))
        {
            rec = Take();
            rec.a = ca;
            rec.b = cb;
            touchesNow[key] = rec;
        }
        // The first arbiter fixes which collider is a. If a later one for the same pair has its
        // bodies the other way round, its normals are negated to keep running from a to b.
        bool flip = !ReferenceEquals(rec.a, ca);
        var p1 = JitterMath.ToV(cd.Body1.Data.Position);
        var p2 = JitterMath.ToV(cd.Body2.Data.Position);
        AddPoint(rec, cd.UsageMask & ContactData.MaskContact0, ref cd.Contact0, p1, p2, flip);
        AddPoint(rec, cd.UsageMask & ContactData.MaskContact1, ref cd.Contact1, p1, p2, flip);
        AddPoint(rec, cd.UsageMask & ContactData.MaskContact2, ref cd.Contact2, p1, p2, flip);
        AddPoint(rec, cd.UsageMask & ContactData.MaskContact3, ref cd.Contact3, p1, p2, flip);
    }

    static void AddPoint(ContactRecord rec, uint used, ref ContactData.Contact c, Vector3 body1, Vector3 body2, bool flip)
    {
        if (used == 0) return;
        var onA = body1 + JitterMath.ToV(c.RelativePosition1);
        var onB = body2 + JitterMath.ToV(c.RelativePosition2);
        var n = JitterMath.ToV(c.Normal);
        // Negative when the shapes overlap: with the normal (0, 1, 0), onA at height 1.02 and onB
        // at 1.00, it is -0.02. It uses the normal before the flip, because onA and onB follow the
        // arbiter's bodies.
        float separation = -Vector3.Dot(onA - onB, n);
        if (flip) n = -n;
        if (rec.points.Count == 0) rec.normal = n;
        rec.impulse += c.Impulse;
        // At most 16 points are kept, but the impulse above still counts the contacts beyond that.
        if (rec.points.Count < 16) rec.points.Add(new ContactPoint((onA + onB) * 0.5f, n, separation));
    }

    /// <summary>
    /// Hands out a pooled record with the last use wiped; a and b keep old values until Gather sets
    /// them.
    /// </summary>
    ContactRecord Take()
    {
        if (spare.Count == 0) return new ContactRecord();
        var r = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        r.points.Clear();
        r.impulse = 0f;
        r.normal = default;
        r.relativeVelocity = default;
        return r;
    }

    // ---------------- callbacks ----------------

    void DispatchOverlaps()
    {
        // Copying the keys lets callbacks drop pairs during the loop, and sorting makes the call
        // order independent of the dictionary's.
        SortedKeys(overlapsNow.Keys);
        foreach (var k in keys)
        {
            if (!overlapsNow.TryGetValue(k, out var pair)) continue;
            // A pair present for three steps gets enter, stay, stay, and then exit in the fourth.
            var kind = overlapsBefore.ContainsKey(k) ? CallbackKinds.TriggerStay : CallbackKinds.TriggerEnter;
            Trigger(pair.a, pair.b, kind);
            // The first side's callback may have removed either collider, so the pair is checked
            // again before the second side is told.
            if (overlapsNow.ContainsKey(k)) Trigger(pair.b, pair.a, kind);
        }
        SortedKeys(overlapsBefore.Keys);
        foreach (var k in keys)
        {
            // Only pairs that were there last step and are missing now get an exit.
            if (overlapsNow.ContainsKey(k) || !overlapsBefore.TryGetValue(k, out var pair)) continue;
            if (!pair.a.registered || !pair.b.registered) continue;
            Trigger(pair.a, pair.b, CallbackKinds.TriggerExit);
            if (pair.a.registered && pair.b.registered) Trigger(pair.b, pair.a, CallbackKinds.TriggerExit);
        }
    }

    void DispatchTouches()
    {
        SortedKeys(touchesNow.Keys);
        foreach (var k in keys)
        {
            if (!touchesNow.TryGetValue(k, out var rec)) continue;
            var kind = touchesBefore.ContainsKey(k) ? CallbackKinds.CollisionStay : CallbackKinds.CollisionEnter;
            Touch(rec, true, kind);
            // As with overlaps, the other side is skipped if the first callback made the pair
            // vanish.
            if (touchesNow.ContainsKey(k)) Touch(rec, false, kind);
        }
        SortedKeys(touchesBefore.Keys);
        foreach (var k in keys)
        {
            if (touchesNow.ContainsKey(k) || !touchesBefore.TryGetValue(k, out var rec)) continue;
            if (!rec.a.registered || !rec.b.registered) continue;
            // This is last step's record; Touch passes on its colliders but none of its points,
            // velocity or impulse.
            Touch(rec, true, CallbackKinds.CollisionExit);
            if (rec.a.registered && rec.b.registered) Touch(rec, false, CallbackKinds.CollisionExit);
        }
    }

    void SortedKeys(IEnumerable<ContactPair> source)
    {
        keys.Clear();
        keys.AddRange(source);
        // Sorts by the first key, then the second: (1, 9), (2, 3), (2, 5).
        keys.Sort(static (x, y) => x.keyA != y.keyA ? x.keyA.CompareTo(y.keyA) : x.keyB.CompareTo(y.keyB));
    }

    static void Trigger(Collider self, Collider other, CallbackKinds kind)
    {
        if (!self.registered || !other.registered) return;
        ForEachReceiver(self, kind, other, null);
    }

    static void Touch(ContactRecord rec, bool fromA, CallbackKinds kind)
    {
        var self = fromA ? rec.a : rec.b;
        var other = fromA ? rec.b : rec.a;
        // Looking for a receiver first avoids building the point array and Collision when nobody
        // listens.
        if (!self.registered || !other.registered || !HasReceiver(self, kind)) return;
        // A fresh array per side, because the record is pooled and will be overwritten while a
        // behaviour may still hold the Collision.
        var points = new ContactPoint[kind == CallbackKinds.CollisionExit ? 0 : rec.points.Count];
        // the engine's normal runs from a towards b; each side sees it pointing towards itself
        for (int i = 0; i < points.Length; i++)
        {
            var p = rec.points[i];
            points[i] = fromA ? p with { normal = -p.normal } : p;
        }
        // With a normal of (0, 1, 0) and an impulse of 10, b is given (0, 10, 0) and a (0, -10,
        // 0).
        var n = fromA ? -rec.normal : rec.normal;
        var collision = new Collision
        {
            collider = other,
            contacts = points,
            relativeVelocity = kind == CallbackKinds.CollisionExit ? Vector3.Zero : fromA ? rec.relativeVelocity : -rec.relativeVelocity,
            impulse = kind == CallbackKinds.CollisionExit ? Vector3.Zero : n * rec.impulse,
        };
        ForEachReceiver(self, kind, other, collision);
    }

    /// <summary>
    /// Must look at the same objects as ForEachReceiver, or callbacks would be lost before they are
    /// sent.
    /// </summary>
    static bool HasReceiver(Collider self, CallbackKinds kind)
    {
        if (Receives(self.gameObject, kind)) return true;
        var rb = self.attachedRigidbody;
        return rb != null && !ReferenceEquals(rb.gameObject, self.gameObject) && Receives(rb.gameObject, kind);
    }

    static bool Receives(GameObject go, CallbackKinds kind)
    {
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Behaviour { isActiveAndEnabled: true } b && (CallbackTable.Of(b.GetType()) & kind) != 0) return true;
        return false;
    }

    /// <summary>
    /// Behaviours on the collider's object, then on its body's object, that take this callback: a trigger
    /// callback gets the other collider, a collision callback the collision.
    /// </summary>
    static void ForEachReceiver(Collider self, CallbackKinds kind, Collider other, Collision? collision)
    {
        var go = self.gameObject;
        // Read before any callback runs, so a callback that changes the collider's body does not
        // change who is told.
        var rbObject = self.attachedRigidbody?.gameObject;
        CallOn(go, kind, other, collision);
        // A collider on the body's own object would otherwise be called twice.
        if (rbObject != null && !ReferenceEquals(rbObject, go)) CallOn(rbObject, kind, other, collision);
    }

    /// <summary>
    /// Expects exactly one flag in kind; a combination would fall through to the collision exit.
    /// </summary>
    static void Call(Behaviour b, CallbackKinds kind, Collider other, Collision? collision)
    {
        switch (kind)
        {
            case CallbackKinds.TriggerEnter: b.OnTriggerEnter(other); break;
            case CallbackKinds.TriggerStay: b.OnTriggerStay(other); break;
            case CallbackKinds.TriggerExit: b.OnTriggerExit(other); break;
            case CallbackKinds.CollisionEnter: b.OnCollisionEnter(collision!); break;
            case CallbackKinds.CollisionStay: b.OnCollisionStay(collision!); break;
            default: b.OnCollisionExit(collision!); break;
        }
    }

    static void CallOn(GameObject go, CallbackKinds kind, Collider other, Collision? collision)
    {
        var list = go.components;
        // Count is read again on each pass, since a callback may change the object's components.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour { isActiveAndEnabled: true } b) continue;
            if ((CallbackTable.Of(b.GetType()) & kind) == 0) continue;
            // An exception is reported against its behaviour, and the remaining receivers still
            // get their call.
            try { Call(b, kind, other, collision); }
            catch (Exception e) { Engine.ReportError(b, kind.ToString(), e); }
        }
    }
}
