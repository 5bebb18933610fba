/*
 * Sets the rules by which System.Text.Json reads a StoreDirectory from the catalogue. Public
 * fields are filled from camelCase names, enums are given by name, and comments are skipped. An
 * unknown property is an error, so a misspelt field stops the read instead of leaving its default
 * in place.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashvale.Game.Store.Offers.Catalogue;

/// <summary>How the store's catalogue is read: as the other catalogues are, with colours in hexadecimal.</summary>
[JsonSourceGenerationOptions(
    Converters = [typeof(HexColorConverter)],
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(StoreDirectory))]
internal sealed partial class StoreJson : JsonSerializerContext;

internal sealed class HexColorConverter : JsonConverter<Color>
{
    /// <summary>
    /// Text that TryParseHex refuses ends the read with an exception, not with a default colour.
    /// </summary>
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParseHex(reader.GetString(), out var color) ? color : throw new JsonException("This is not a colour.");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToHex());
}
