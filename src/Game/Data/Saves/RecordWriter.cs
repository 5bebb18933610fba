/*
 * Flattens a record and all that it holds into one byte stream, breadth first. Primitives and
 * structs are written in place inside their owner, while a class instance or array leaves only a
 * reference there and joins a queue, which WriteGraph empties after the root. The first object of
 * a type carries the full description of its members, and later ones point back to it. Ids,
 * descriptions and the queue belong to one instance, so each call of Write starts afresh.
 * RecordReader looks members up by the names written here, so the two must agree.
 */
using System.Collections;

namespace Ashvale.Game.Data.Saves;

/// <summary>Writes a record as an MS-NRBF stream that any reader of the format can load.</summary>
public sealed class RecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    // The format's PrimitiveTypeEnumeration.
    private static readonly Dictionary<Type, byte> Primitives = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    private readonly BinaryWriter output;
    private readonly Queue<(int id, object value)> referenced = new();
    /// <summary>
    /// Maps a type to the id of the first object written with it, negative if that was a struct.
    /// </summary>
    private readonly Dictionary<Type, int> described = [];
    /// <summary>
    /// Starts at the library's id, so the first object after the root gets 3. References and
    /// structs draw on the same counter, which keeps ids distinct.
    /// </summary>
    private int lastId = LibraryId;

    private RecordWriter(BinaryWriter output) => this.output = output;

    private enum Tag : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
    }

    /// <summary>
    /// Tells a reader how to take a member or array entry, whereas Tag opens a whole record. The
    /// numbers of both go into the stream, so they cannot be changed.
    /// </summary>
    private enum Kind : byte
    {
        Primitive = 0,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    public static byte[] Write(object record)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new RecordWriter(output).WriteGraph(record);
        return bytes.ToArray();
    }

    /// <summary>
    /// The order of the cases matters: the last one takes the public fields of whatever the earlier
    /// ones did not claim. A list of three is stored with an array of exactly three and a _size of
    /// 3.
    /// </summary>
    private static Member[] MembersOf(object value) => value switch
    {
        Enum => [new("value__", typeof(int), Convert.ToInt32(value, null))],
        IEqualityComparer => [],
        IList list => [Of("_items", ToArray(list, value.GetType().GenericTypeArguments[0])), Of("_size", list.Count), Of("_version", 0)],
        Dictionary<int, HeroData> map =>
        [
            Of("Version", 0),
            Of("Comparer", EqualityComparer<int>.Default),
            Of("HashSize", map.Count),
            Of("KeyValuePairs", map.ToArray()),
        ],
        KeyValuePair<int, HeroData> pair => [Of("key", pair.Key), Of("value", pair.Value)],
        _ => [.. RecordLayout.FieldsOf(value.GetType()).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))],
    };

    /// <summary>
    /// Uses the runtime type, so the value must not be null.
    /// </summary>
    private static Member Of(string name, object value) => new(name, value.GetType(), value);

    private static Array ToArray(IList list, Type element)
    {
        var array = Array.CreateInstance(element, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private static Kind KindOf(Type type)
    {
        if (Primitives.ContainsKey(type))
            return Kind.Primitive;
        if (type.IsArray && Primitives.ContainsKey(type.GetElementType()!))
            return Kind.PrimitiveArray;
        return StoredType.IsOurs(type) ? Kind.Class : Kind.SystemClass;
    }

    private void WriteGraph(object root)
    {
        Begin(Tag.Header, RootId);
        output.Write(-1); // No remoting headers.
        output.Write(1); // Version 1.0.
        output.Write(0);
        Begin(Tag.Library, LibraryId);
        output.Write(StoredType.GameLibrary);

        WriteClass(RootId, root);
        // Writing one object may queue more, so this ends only when nothing new is referred to.
        // Objects already written are not remembered: one that is shared is written once per
        // reference, and a cycle would never end.
        while (referenced.TryDequeue(out var next))
        {
            if (next.value is Array array)
                WriteArray(next.id, array);
            else
                WriteClass(next.id, next.value);
        }
        output.Write((byte)Tag.End);
    }

    private void WriteClass(int id, object value)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        if (described.TryAdd(type, id))
        {
            Describe(id, type, members);
        }
        else
        {
            Begin(Tag.ClassWithId, id);
            output.Write(described[type]);
        }
        foreach (var member in members)
            WriteValue(member.Value);
    }

    private void Describe(int id, Type type, Member[] members)
    {
        Begin(StoredType.IsOurs(type) ? Tag.Class : Tag.SystemClass, id);
        output.Write(StoredType.NameOf(type));
        output.Write(members.Length);
        // The format wants columns, not one member after another: for an int a and a bool b, the
        // names a and b, then the kinds 0 and 0, then the details 8 and 1.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        if (StoredType.IsOurs(type))
            output.Write(LibraryId);
    }

    private void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        if (KindOf(element) == Kind.Primitive)
        {
            Begin(Tag.PrimitiveArray, id);
            output.Write(array.Length);
        }
        else
        {
            Begin(Tag.Array, id);
            output.Write((byte)0); // Zero-based, with one dimension.
            output.Write(1);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
        }
        WriteTypeDetail(element);
        foreach (var entry in array)
            WriteValue(entry);
    }

    /// <summary>
    /// An int and an int[] both give 8 here, since their kind already tells them apart.
    /// </summary>
    private void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write(Primitives[type.GetElementType() ?? type]);
        else
            output.Write(StoredType.NameOf(type));
        if (kind == Kind.Class)
            output.Write(LibraryId);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)Tag.Null);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            // Ticks need fewer than 62 bits, which leaves the top two for the kind: UTC, 1, sets
            // bit 62, and local, 2, sets bit 63.
            case DateTime time:
                // Not ToBinary, which would shift a local time to UTC.
                output.Write(time.Ticks | (long)time.Kind << 62);
                break;
            // Must follow the primitive cases, which are value types too. Enums also come here.
            case ValueType:
                // Values are written in place, under a negative id since nothing refers to them.
                WriteClass(-++lastId, value);
                break;
            default:
                Begin(Tag.Reference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    private void Begin(Tag tag, int id)
    {
        output.Write((byte)tag);
        output.Write(id);
    }

    /// <summary>
    /// Type stands beside Value because a null field must still be described by its declared type.
    /// </summary>
    private readonly record struct Member(string Name, Type Type, object? Value);
}
