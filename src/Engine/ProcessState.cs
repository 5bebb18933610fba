using System.Reflection;

namespace Ashvale.Engine;

/// <summary>
/// The one way to put process-wide state back as a fresh start finds it, so that tests can restart the game in place.
/// Assignable static fields of a tracked assembly are restored by themselves. Only state that is changed in place
/// (a static collection or object) and the engine's own statics need <see cref="OnReset"/>.
/// </summary>
public static class ProcessState
{
    private static readonly HashSet<Assembly> Tracked = [];
    private static readonly List<(FieldInfo Field, object? Value)> InitialValues = [];
    private static Action? resets;

    /// <summary>Registers a reset, usually from a static constructor.</summary>
    public static void OnReset(Action reset) => resets += reset;

    /// <summary>Remembers the present values of an assembly's assignable static fields. Call it before they first change.</summary>
    public static void Track(Assembly assembly)
    {
        if (!Tracked.Add(assembly))
            return;

        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        InitialValues.AddRange(
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
            from field in type.GetFields(statics)
            where !field.IsLiteral && !field.IsInitOnly
            select (field, field.GetValue(null)));
    }

    public static void Reset()
    {
        SceneDirector.Shutdown();
        foreach (var (field, value) in InitialValues)
            field.SetValue(null, value);
        resets?.Invoke();
    }
}
