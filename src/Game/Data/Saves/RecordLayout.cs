using System.Reflection;

namespace Ashvale.Game.Data.Saves;

/// <summary>What is saved of a record class: its public instance fields, in the order they are declared.</summary>
internal static class RecordLayout
{
    private static readonly Dictionary<Type, FieldInfo[]> Layouts = [];

    public static FieldInfo[] FieldsOf(Type record)
    {
        if (!Layouts.TryGetValue(record, out var fields))
            Layouts[record] = fields = [.. record.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)];
        return fields;
    }

    /// <summary>The name under which a record class or an enumeration is stored.</summary>
    public static string NameOf(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}+{type.Name}" : type.Name;

    public static bool Is(Type type, Type genericDefinition) => type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition;
}
