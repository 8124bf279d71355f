/*
 * Records contact callbacks as text lines of step, kind and the other collider's name, so a test
 * can compare whole sequences. FixedUpdate advances the step before that step's callbacks arrive,
 * so the first step is 1.
 */
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Tests.Physics;

/// <summary>Writes down every contact callback its object gets, with the step it came in.</summary>
public sealed class ContactLog : Behaviour
{
    public readonly List<string> events = new();
    /// <summary>
    /// Holds the enters only; stays and exits leave nothing but their text line.
    /// </summary>
    public readonly List<Collision> collisions = new();
    public int step;

    protected override void FixedUpdate() => step++;

    protected internal override void OnTriggerEnter(Collider other) => events.Add($"{step} trigger enter {other.name}");
    protected internal override void OnTriggerStay(Collider other) => events.Add($"{step} trigger stay {other.name}");
    protected internal override void OnTriggerExit(Collider other) => events.Add($"{step} trigger exit {other.name}");

    protected internal override void OnCollisionEnter(Collision c) { events.Add($"{step} collision enter {c.collider.name}"); collisions.Add(c); }
    protected internal override void OnCollisionStay(Collision c) => events.Add($"{step} collision stay {c.collider.name}");
    protected internal override void OnCollisionExit(Collision c) => events.Add($"{step} collision exit {c.collider.name}");

    /// <summary>
    /// Accepts the text at the end of a line or followed by a space: both "enter BOX" and "trigger
    /// enter" count "3 trigger enter BOX", while "enter BO" does not.
    /// </summary>
    public int Count(string what) => events.Count(e => e.EndsWith(what, StringComparison.Ordinal) || e.Contains(what + " ", StringComparison.Ordinal));
}
