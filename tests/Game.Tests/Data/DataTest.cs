using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Ashvale.Game.Tests.Data;

/// <summary>A new game with no scenes, on a data folder in memory and a clock that stands still.</summary>
public abstract class DataTest : IDisposable
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    private readonly Action<string> outerSink = Log.Sink;

    protected DataTest()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        ProcessState.Track(typeof(GameData).Assembly);
        Log.Sink = Logged.Add;
        (Host.Files, Host.Time) = (Disk, Calendar);
        ProcessState.Reset();
        GameData.ResetData();
    }

    protected MemoryStore Disk { get; } = new();
    protected HandClock Calendar { get; } = new();
    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        ProcessState.Reset();
        Log.Sink = outerSink;
        GC.SuppressFinalize(this);
    }

    protected static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Saves", name);

    protected static void Restart()
    {
        ProcessState.Reset();
        GameData.LoadData();
    }

    /// <summary>Every field of every live record, to compare whole games by.</summary>
    protected static JsonNode LiveRecords()
    {
        var snapshot = new GameDataManager();
        snapshot.LoadData();

        // Times are stored as the clock on the wall showed them; the zone of the machine under test is beside the point.
        return JsonNode.Parse(Regex.Replace(JsonSerializer.Serialize(snapshot, Fields), @"(T[\d:]{8})[+-][\d:]{5}", "$1+00:00"))!;
    }

    protected static void AssertRecords(JsonNode expected)
    {
        var live = LiveRecords();
        foreach (var (name, record) in expected.AsObject())
            Assert.True(JsonNode.DeepEquals(record, live[name]), $"{name} should be {record} but is {live[name]}");
    }

    protected static JsonNode ListedValues(string name) => JsonNode.Parse(File.ReadAllText(Fixture(name)))!;

    protected void CopyFixtures(string folder)
    {
        foreach (var path in Directory.GetFiles(Fixture(folder)))
            Disk.Files[Path.GetFileName(path)] = File.ReadAllBytes(path);
    }
}
