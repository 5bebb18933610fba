using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ashvale.Engine.Content;

/// <summary>Reads the JSON files of the content folder.</summary>
public static class ContentJson
{
    /// <exception cref="ContentException">The file is missing, is not JSON or does not fit the type.</exception>
    public static T Read<T>(string file, JsonTypeInfo<T> type)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(ContentFolder.PathOf(file)), type)
                ?? throw new ContentException(file, "the file holds nothing");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"line {error.LineNumber + 1}, {error.Path}: {error.Message}", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
