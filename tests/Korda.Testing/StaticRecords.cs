using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korda.Testing;

/// <summary>
/// Puts every static field of the game back to the value it had when the game's classes were first set up,
/// so each test starts from a fresh career record, truck record, job record and so on. Arrays and lists are
/// copied, so a test that filled one leaves nothing behind.
/// </summary>
public static class StaticRecords
{
    static readonly object gate = new();
    static List<(FieldInfo field, object? value)>? snapshot;

    public static void Restore(params Assembly[] assemblies)
    {
        lock (gate)
        {
            snapshot ??= Take(assemblies);
            foreach (var (field, value) in snapshot) field.SetValue(null, Copy(value));
        }
    }

    public static int FieldCount => snapshot?.Count ?? 0;

    static List<(FieldInfo, object?)> Take(Assembly[] assemblies)
    {
        var result = new List<(FieldInfo, object?)>();
        foreach (var asm in assemblies)
            foreach (var type in SafeTypes(asm))
            {
                if (type.IsGenericTypeDefinition || type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsLiteral || f.IsInitOnly || f.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                    result.Add((f, Copy(f.GetValue(null))));
                }
            }
        return result;
    }

    static IEnumerable<Type> SafeTypes(Assembly asm)
    {
        try { return asm.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t != null)!; }
    }

    static object? Copy(object? value) => value switch
    {
        null => null,
        Array a => a.Clone(),
        IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            Activator.CreateInstance(value.GetType(), list),
        IDictionary dict when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(Dictionary<,>) =>
            Activator.CreateInstance(value.GetType(), dict),
        _ => value,
    };
}
