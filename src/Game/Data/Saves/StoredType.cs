/*
 * Builds the names that types are stored under by recursion: arrays from their element, own types
 * through RecordLayout, the rest from the runtime's names. Each generic argument is named the same
 * way and paired with its library.
 */
namespace Ashvale.Game.Data.Saves;

/// <summary>The class names that MS-NRBF readers know our records, and the standard lists and maps, by.</summary>
internal static class StoredType
{
    public const string GameLibrary = "GameRecords, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static bool IsOurs(Type type) => type.IsArray ? IsOurs(type.GetElementType()!) : type.Assembly == typeof(StoredType).Assembly;

    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (IsOurs(type))
            return RecordLayout.NameOf(type);
        if (!type.IsGenericType)
            return type.FullName!;

        // Every argument gets its own brackets, because a library name holds commas too: List<int>
        // ends in [[System.Int32, mscorlib, ...]].
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
        return $"{type.Namespace}.{type.Name}[{string.Join(',', arguments)}]";
    }

    private static string LibraryOf(Type type) => IsOurs(type) ? GameLibrary : SystemLibrary;
}
