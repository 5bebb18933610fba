/*
 * Writes small JSON texts to a scratch file, reads them through ContentJson.Read and compares the
 * faults it reports. The nested types give the reader a required field, an enum and a polymorphic
 * array to fail on, and SampleJson supplies their generated metadata. That nested generated
 * context is why the test class is partial.
 */
using System.Text.Json.Serialization;

namespace Ashvale.Engine.Tests.Content;

public sealed partial class ContentJsonTests : EngineTest
{
    /// <summary>
    /// A row without faults must read cleanly, here despite a byte order mark and a comment. In the
    /// next row name is absent as well, yet only the three listed faults are expected.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF// Saved by an editor that marks its files.\r\n{ \"name\": \"a\" }")]
    [InlineData("""{ "nam": "a", "items": [{ "kind": "one", "count": "x" }, { "kind": "one", "cont": 1 }] }""",
        "nam: unknown member", "items[0].count: cannot have this value", "items[1].cont: unknown member")]
    [InlineData("""{ "name": null, "day": "Moonday" }""", "name: cannot be null", "day: cannot have this value")]
    [InlineData("""{ "name": "a", "items": [{ "count": 1 }] }""", "items[0]: ")]
    [InlineData("""{ "name": "a", "name": "b" }""", "file: ")]
    [InlineData("{}", "file: ")]
    [InlineData("{\n\"name\" \"a\" }", "line 2: ")]
    [InlineData("null", "the file holds nothing")]
    [InlineData(null, "missing")]
    public void EveryFaultOfAFileIsReportedWithItsField(string? text, params string[] faults)
    {
        string file = Path.Combine(Scratch.FullName, "sample.json");
        // A null text leaves the file unwritten, which is the "missing" case.
        if (text is not null)
            File.WriteAllText(file, text);

        var error = Record.Exception(() => ContentJson.Read<Sample>(file, SampleJson.Default));

        var found = error is null ? [] : Assert.IsType<ContentException>(error).Faults;
        // Zip stops at the shorter list, so the counts must agree first. The faults are then
        // matched in order, by their beginnings.
        Assert.Equal(faults.Length, found.Count);
        Assert.All(faults.Zip(found), pair => Assert.StartsWith($"{file}: {pair.First}", pair.Second));
    }

    public sealed class Sample
    {
        public required string name;
        public DayOfWeek day;
        public Item[] items = [];
    }

    /// <summary>
    /// The kind member picks the type to build. Without it only the abstract Item is left, which
    /// cannot be created, so the fault names the whole item.
    /// </summary>
    [JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
    [JsonDerivedType(typeof(OneItem), "one")]
    public abstract class Item
    {
        public int count;
    }

    public sealed class OneItem : Item;

    [JsonSerializable(typeof(Sample))]
    private sealed partial class SampleJson : JsonSerializerContext;
}
