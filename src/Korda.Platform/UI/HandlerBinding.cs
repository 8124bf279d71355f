using System.Reflection;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A control's call to a named public method of an object, as a scene wires it: the target (a component, or
/// a game object for its own methods such as SetActive), the handler's name and an optional fixed int
/// argument. A handler that takes a bool gets the argument as "not 0". Without a fixed argument a handler
/// with one parameter gets the control's value (a toggle's state, a slider's value, a field's text).
/// </summary>
public sealed class HandlerBinding
{
    static readonly Dictionary<(Type, string), MethodInfo[]> methodCache = new();

    public EngineObject target { get; internal set; }
    public string handler { get; }
    public int? argument { get; }
    readonly MethodInfo method;

    internal HandlerBinding(EngineObject target, string handler, int? argument, Type? valueType)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(handler);
        this.target = target;
        this.handler = handler;
        this.argument = argument;
        method = Resolve(target.GetType(), handler, argument, valueType)
            ?? throw new ArgumentException(
                $"{target.GetType().Name} on '{target.name}' has no public method {handler}" +
                (argument.HasValue ? "(int)" : valueType != null ? $"() or {handler}({valueType.Name})" : "()"));
    }

    HandlerBinding(HandlerBinding other, EngineObject newTarget)
    {
        target = newTarget;
        handler = other.handler;
        argument = other.argument;
        method = other.method;
    }

    internal HandlerBinding WithTarget(EngineObject newTarget) => new(this, newTarget);

    /// <summary>Calls the handler; a destroyed target is skipped. The handler's own errors reach the caller.</summary>
    public void Invoke(object? value = null)
    {
        if (target == null) return;
        var ps = method.GetParameters();
        object?[] args;
        if (ps.Length == 0) args = [];
        else if (argument.HasValue) args = [Convert(argument.Value, ps[0].ParameterType)];
        else args = [value];
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null);
    }

    static object Convert(int v, Type to) => to == typeof(bool) ? v != 0 : to == typeof(float) ? (object)(float)v : v;

    public override string ToString() => $"{target.name}.{handler}({argument?.ToString() ?? ""})";

    static MethodInfo? Resolve(Type type, string name, int? argument, Type? valueType)
    {
        MethodInfo[] candidates;
        lock (methodCache)
        {
            if (!methodCache.TryGetValue((type, name), out candidates!))
            {
                candidates = type.GetMethods(BindingFlags.Public | BindingFlags.Instance).Where(m => m.Name == name).ToArray();
                methodCache[(type, name)] = candidates;
            }
        }
        if (argument.HasValue)
            return candidates.FirstOrDefault(m => m.GetParameters() is [var p] && (p.ParameterType == typeof(int) || p.ParameterType == typeof(bool) || p.ParameterType == typeof(float)))
                ?? candidates.FirstOrDefault(m => m.GetParameters().Length == 0);
        if (valueType != null)
        {
            var typed = candidates.FirstOrDefault(m => m.GetParameters() is [var p] && p.ParameterType == valueType);
            if (typed != null) return typed;
        }
        return candidates.FirstOrDefault(m => m.GetParameters().Length == 0);
    }
}
