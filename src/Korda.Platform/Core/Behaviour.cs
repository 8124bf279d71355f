using System.Collections;
using Korda.Platform.Physics;

namespace Korda.Platform.Core;

/// <summary>
/// A component with engine callbacks. Awake runs once, when the object is first active; OnEnable on every
/// show; Start before the first Update, after every Awake of its scene; OnDisable on every hide; OnDestroy
/// when destroyed. Callbacks that a type does not override cost nothing per frame.
/// </summary>
public abstract class Behaviour : Component
{
    bool isEnabled = true;
    internal bool awoken, started, running, startQueued;
    internal BehaviourHooks hooks;
    internal List<Routine>? routines;
    internal int listMembership;
    /// <summary>A mesh renderer on this object was in a camera's view at the last visibility pass.</summary>
    internal bool seenByCamera;

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            Engine.EnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy, and awake.</summary>
    public bool isActiveAndEnabled => running;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    /// <summary>The mesh renderer on this object came into the view of a camera (checked once a frame, after LateUpdate).</summary>
    protected virtual void OnBecameVisible() { }
    /// <summary>The mesh renderer on this object left the view of every camera, or stopped being drawn.</summary>
    protected virtual void OnBecameInvisible() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnBecameVisible() => OnBecameVisible();
    internal void CallOnBecameInvisible() => OnBecameInvisible();

    /// <summary>
    /// Starts a resumable routine, run at once to its first wait and then stepped once per frame after Update.
    /// It stops when the object is hidden or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines == null) return;
        foreach (var r in routines.ToArray()) r.Stop();
        routines.Clear();
    }

    /// <summary>Calls the named method after the given seconds of game time.</summary>
    public void Invoke(Action action, float delaySeconds) => StartRoutine(InvokeAfter(action, delaySeconds));

    static IEnumerator InvokeAfter(Action action, float delaySeconds)
    {
        yield return new WaitSeconds(delaySeconds);
        action();
    }
}

[Flags]
internal enum BehaviourHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    Triggers = 8,
    Collisions = 16,
    Visibility = 32,
}
