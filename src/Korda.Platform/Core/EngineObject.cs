namespace Korda.Platform.Core;

/// <summary>
/// The base of game objects and components. A destroyed object compares equal to null, so
/// <c>if (thing != null)</c> reads "if the thing still exists".
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyPending;

    public virtual string name { get; set; } = "";

    /// <summary>True once the object has been destroyed (at the end of the frame of the destroy call).</summary>
    public bool IsDestroyed => destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        if (ReferenceEquals(a, b)) return true;
        bool aDead = a is null || a.destroyed;
        bool bDead = b is null || b.destroyed;
        if (aDead && bDead) return true;
        return false;
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    public override int GetHashCode() => base.GetHashCode();

    /// <summary>True when the object exists and is not destroyed.</summary>
    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    /// <summary>Destroys a game object (with its children) or a component at the end of the frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.destroyed || obj.destroyPending) return;
        if (obj is Transform) throw new InvalidOperationException("A transform goes with its game object; destroy the object.");
        obj.destroyPending = true;
        Engine.QueueDestroy(obj);
    }

    /// <summary>Destroys after the given seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds)
    {
        if (obj is null) return;
        if (delaySeconds <= 0f) { Destroy(obj); return; }
        Engine.QueueDelayedDestroy(obj, Time.time + delaySeconds);
    }

    /// <summary>A copy of a game object (with its children and components) or of a component's object.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject => Cloner.Instantiate(original, null, null, null);

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject =>
        Cloner.Instantiate(original, parent, null, null);

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation,
        Transform? parent = null) where T : EngineObject => Cloner.Instantiate(original, parent, position, rotation);

    internal object ShallowCopy() => MemberwiseClone();

    public override string ToString() => $"{GetType().Name} {name}";
}
