namespace Ashvale.Game.Tests.Data;

public class SnapshotTests : DataTest
{
    private readonly GameDataManager snapshot = GameData.FromBytes(File.ReadAllBytes(Fixture("snapshot.bin")))!;

    [Theory]
    [InlineData(224, true)]
    [InlineData(225, false)]
    [InlineData(226, false)]
    public void A_snapshot_is_adopted_and_saved_only_when_it_is_further_ahead(int localDays, bool adopted)
    {
        GameData.statistic.data.cumulativeStage = localDays;
        GameData.dailies.data.OnWeeklyReset();
        GameData.SaveData();
        var local = LiveRecords();

        GameData.LoadData(snapshot);
        Restart();

        AssertRecords(adopted ? ListedValues("current.json") : local);
    }

    [Fact]
    public void An_adoption_that_could_not_be_written_whole_is_repeated_at_the_next_start()
    {
        Disk.ReadOnlyFile = GameData.weapon.FileName;
        GameData.LoadData(snapshot);
        Disk.ReadOnlyFile = null;
        Restart();

        GameData.LoadData(snapshot);
        Restart();
        AssertRecords(ListedValues("current.json"));
    }

    [Fact]
    public void A_record_that_the_snapshot_lacks_stays_as_it_was()
    {
        GameData.wall.data.wall[7] = true;
        snapshot.wall = null;

        GameData.LoadData(GameData.FromBytes(RecordWriter.Write(snapshot)));

        Assert.Equal(70, GameData.resource.data.stage);
        Assert.True(GameData.wall.data.wall[7]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_snapshot_without_statistics_or_beyond_repair_changes_nothing(bool hasStatistics)
    {
        var local = LiveRecords();
        if (hasStatistics)
            snapshot.hero!.equippedHeroes = [4];
        else
            snapshot.statistic = null;

        GameData.LoadData(snapshot);

        AssertRecords(local);
        Assert.Empty(Disk.Files);
    }

    [Fact]
    public void A_single_record_is_no_snapshot() => Assert.Null(GameData.FromBytes(RecordWriter.Write(GameData.statistic.data)));
}
