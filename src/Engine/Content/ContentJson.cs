using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Ashvale.Engine.Content;

/// <summary>
/// Reads the JSON files of the content folder, all by the same rules: fields count, enumerations go by name and colours in
/// hexadecimal, comments are allowed, and a member that no type has is a fault.
/// </summary>
public static partial class ContentJson
{
    private static readonly JsonSerializerOptions Rules = new()
    {
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new HexColorConverter() },
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <param name="types">A generated context that lists <typeparamref name="T"/>.</param>
    /// <exception cref="ContentException">The file is missing, is not JSON or does not fit the type.</exception>
    public static T Read<T>(string file, JsonSerializerContext types)
    {
        var type = TypeOf<T>(types);
        string text = ReadText(file);
        try
        {
            return JsonSerializer.Deserialize(text, type) ?? throw new ContentException(file, "the file holds nothing");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            // A member that is missing is often one that was misspelt, so it is reported only when nothing else is.
            var faults = FaultsOf(text, TypeOf<T>(types.WithAddedModifier(RequireNothing))).DefaultIfEmpty(Describe(error));
            throw new ContentException([.. faults.Select(fault => $"{file}: {fault}")], error);
        }
    }

    private static JsonTypeInfo<T> TypeOf<T>(IJsonTypeInfoResolver types) =>
        (JsonTypeInfo<T>)new JsonSerializerOptions(Rules) { TypeInfoResolver = types }.GetTypeInfo(typeof(T));

    private static void RequireNothing(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.IsRequired = false;
    }

    private static string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(ContentFolder.PathOf(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw ContentException.Unreadable(file, error);
        }
    }

    // The serialiser stops at its first fault, so each faulty member is taken out and the rest is read again.
    private static List<string> FaultsOf(string text, JsonTypeInfo type)
    {
        JsonNode? root;
        try
        {
            var syntax = new JsonDocumentOptions { CommentHandling = Rules.ReadCommentHandling, AllowDuplicateProperties = false };
            root = JsonNode.Parse(text, documentOptions: syntax);
        }
        catch (JsonException error)
        {
            return [$"{(error.LineNumber is { } line ? $"line {line + 1}" : "file")}: {Place().Replace(error.Message, "")}"];
        }

        var faults = new List<string>();
        while (true)
        {
            try
            {
                root.Deserialize(type);
                return faults;
            }
            catch (Exception error) when (error is JsonException or NotSupportedException)
            {
                faults.Add(Describe(error));
                if (!RemoveMember(root, PathOf(error)))
                    return faults;
            }
        }
    }

    private static string PathOf(Exception error) => (error as JsonException)?.Path ?? Place().Match(error.Message).Groups["path"].Value;

    private static string Describe(Exception error)
    {
        string message = error.Message, field = PathOf(error).TrimStart('$', '.');
        string problem = message.Contains("could not be mapped") ? "unknown member"
            : message.Contains("could not be converted") ? "cannot have this value"
            : message.Contains("null values") ? "cannot be null"
            : Place().Replace(message, "");
        return $"{(field.Length > 0 ? field : "file")}: {problem}";
    }

    private static bool RemoveMember(JsonNode? root, string path) =>
        path.LastIndexOf('.') is > 0 and var dot && Find(root, path[..dot]) is JsonObject parent && parent.Remove(path[(dot + 1)..]);

    private static JsonNode? Find(JsonNode? node, string path)
    {
        if (node is null || node.GetPath() == path)
            return node;

        var children = node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [];
        return children.Select(child => Find(child, path)).FirstOrDefault(found => found is not null);
    }

    /// <summary>The place that the serialiser appends to its messages.</summary>
    [GeneratedRegex(@" (Path: (?<path>\S+) \| )?LineNumber: .*")]
    private static partial Regex Place();

    private sealed class HexColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParseHex(reader.GetString(), out var color) ? color : throw new JsonException("is not a colour");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }
}
