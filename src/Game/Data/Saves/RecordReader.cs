using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Ashvale.Game.Data.Saves;

/// <summary>
/// Reads a record from an MS-NRBF stream that nobody vouches for. The record's own class decides what is read and what is
/// created: no type is loaded by name, and since no record class contains itself, cycles and deep nesting are never followed.
/// </summary>
public static class RecordReader
{
    /// <summary>A whole game takes about 10 KB.</summary>
    public const int MaxBytes = 256 * 1024;

    /// <summary>The longest real array has 64 entries.</summary>
    private const int MaxEntries = 256;

    // Stored class names may carry a library name that is not well formed; it is never looked at.
    private static readonly PayloadOptions Options = new() { UndoTruncatedTypeNames = true };

    /// <summary>The record as it was stored: no constructor has run, and members that the stream lacks are zero or null.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no such record.</exception>
    public static T Read<T>(byte[] bytes) where T : class
    {
        if (bytes.Length > MaxBytes)
            throw new InvalidDataException("The data is too large to be a save.");
        try
        {
            return (T)ReadRecord(typeof(T), NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes), Options));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder answers damaged input with exceptions of many kinds, and promises no list of them.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static object? ReadValue(Type type, object? stored) => stored switch
    {
        null when !type.IsValueType => null,
        ArrayRecord array when type.IsArray => ReadArray(type.GetElementType()!, array),
        ClassRecord value when type.IsEnum => Enum.ToObject(type, Member<int>(value, "value__")),
        ClassRecord list when RecordLayout.Is(type, typeof(List<>)) => ReadList(type, list),
        ClassRecord map when RecordLayout.Is(type, typeof(Dictionary<,>)) => ReadMap(type, map),
        ClassRecord record when type is { IsClass: true, IsArray: false } => ReadRecord(type, record),

        // Some counters have been widened since older versions stored them.
        int number when type == typeof(long) => (long)number,
        int or long or float when type == typeof(double) => Convert.ToDouble(stored, null),
        _ when stored?.GetType() == type => stored,
        _ => throw new InvalidDataException($"A value of type {type.Name} was expected."),
    };

    private static object ReadRecord(Type type, ClassRecord stored)
    {
        var name = RecordLayout.NameOf(type);
        if (stored.TypeName.FullName != name)
            throw new InvalidDataException($"A {name} record was expected.");

        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in RecordLayout.FieldsOf(type).Where(field => stored.HasMember(field.Name)))
            field.SetValue(record, ReadValue(field.FieldType, stored.GetRawValue(field.Name)));
        return record;
    }

    private static Array ReadArray(Type element, ArrayRecord stored)
    {
        var entries = Entries(stored);
        var array = Array.CreateInstance(element, entries.Length);
        for (var i = 0; i < entries.Length; i++)
            array.SetValue(ReadValue(element, entries.GetValue(i)), i);
        return array;
    }

    private static IList ReadList(Type type, ClassRecord stored)
    {
        var entries = Entries(Member<ArrayRecord>(stored, "_items"));
        var size = Member<int>(stored, "_size");
        if (size < 0 || size > entries.Length)
            throw new InvalidDataException("A list is longer than its storage.");

        var list = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < size; i++)
            list.Add(ReadValue(type.GenericTypeArguments[0], entries.GetValue(i)));
        return list;
    }

    private static IDictionary ReadMap(Type type, ClassRecord stored)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        if (!stored.HasMember("KeyValuePairs") || stored.GetArrayRecord("KeyValuePairs") is not { } pairs)
            return map;

        foreach (var pair in Entries(pairs).OfType<ClassRecord>())
        {
            if (ReadValue(type.GenericTypeArguments[1], pair.GetRawValue("value")) is { } value)
                map[Member<int>(pair, "key")] = value;
        }
        return map;
    }

    private static Array Entries(ArrayRecord stored)
    {
        // A few bytes can declare millions of nulls, so the length is checked before the array is made.
        if (stored.Rank != 1 || stored.Lengths[0] > MaxEntries)
            throw new InvalidDataException("An array is too large to be part of a save.");
        return stored switch
        {
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<float> numbers => numbers.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw new InvalidDataException("An array holds values that no record uses."),
        };
    }

    private static TMember Member<TMember>(ClassRecord stored, string name) =>
        stored.HasMember(name) && stored.GetRawValue(name) is TMember value
            ? value
            : throw new InvalidDataException($"The member {name} is missing.");
}
