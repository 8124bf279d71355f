/*
 * Finds by reflection which contact callbacks a behaviour type implements itself and caches the
 * answer as flags, so a caller can test a kind with one bitwise and.
 */
using System.Reflection;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>Which contact callbacks a behaviour type overrides, so the others cost nothing.</summary>
internal static class CallbackTable
{
    static readonly Dictionary<Type, CallbackKinds> cache = new();

    public static CallbackKinds Of(Type t)
    {
        // The lock covers lookup and fill together, because a Dictionary must not be read while
        // another thread writes to it.
        lock (cache)
        {
            if (cache.TryGetValue(t, out var k)) return k;
            k = CallbackKinds.None;
            if (Overrides(t, "OnTriggerEnter", typeof(Collider))) k |= CallbackKinds.TriggerEnter;
            if (Overrides(t, "OnTriggerStay", typeof(Collider))) k |= CallbackKinds.TriggerStay;
            if (Overrides(t, "OnTriggerExit", typeof(Collider))) k |= CallbackKinds.TriggerExit;
            if (Overrides(t, "OnCollisionEnter", typeof(Collision))) k |= CallbackKinds.CollisionEnter;
            if (Overrides(t, "OnCollisionStay", typeof(Collision))) k |= CallbackKinds.CollisionStay;
            if (Overrides(t, "OnCollisionExit", typeof(Collision))) k |= CallbackKinds.CollisionExit;
            cache[t] = k;
            return k;
        }
    }

    static bool Overrides(Type t, string name, Type arg)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [arg]);
        // The lookup finds the most derived declaration, so Behaviour is the declaring type only
        // when no class below it declares the method.
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
