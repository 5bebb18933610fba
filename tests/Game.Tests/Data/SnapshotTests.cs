/*
 * Checks when GameData.LoadData takes over a whole snapshot, when it takes single records from it
 * and when it must leave the local game alone. The choice rests on statistic.cumulativeStage,
 * which is 225 in the stored snapshot. Tests set the local side, load the snapshot, and mostly
 * Restart so that the files are judged and not just memory.
 */
namespace Ashvale.Game.Tests.Data;

public class SnapshotTests : DataTest
{
    private readonly GameDataManager snapshot = GameData.FromBytes(File.ReadAllBytes(Fixture("snapshot.bin")))!;

    [Theory]
    [InlineData(224, true)]
    [InlineData(225, false)]
    [InlineData(226, false)]
    public void ASnapshotIsAdoptedAndSavedOnlyWhenItIsFurtherAhead(int localDays, bool adopted)
    {
        // Against the snapshot's 225, a local 224 is behind and gives way, while 225 is a tie and
        // keeps the local game.
        GameData.statistic.data.cumulativeStage = localDays;
        GameData.dailies.data.OnWeeklyReset();
        GameData.SaveData();
        var local = LiveRecords();

        GameData.LoadData(snapshot);
        Restart();

        AssertRecords(adopted ? ListedValues("current.json") : local);
    }

    [Theory]
    [InlineData(225, true)]
    [InlineData(226, false)]
    public void ARecordThatCouldNotBeReadIsTakenFromACloudSaveThatIsLevelOrAhead(int localDays, bool fromCloud)
    {
        GameData.statistic.data.cumulativeStage = localDays;
        GameData.SaveData();
        // With the wallet unreadable a tie is enough: at 225 the snapshot supplies stage 70, at
        // 226 the wallet stays at its new-game stage 1. The local statistics stand in both rows.
        Disk.Files[GameData.resource.FileName] = [1, 2, 3];
        Restart();

        GameData.LoadData(snapshot);
        Restart();
        Assert.Equal((fromCloud ? 70 : 1, localDays), (GameData.resource.data.stage, GameData.statistic.data.cumulativeStage));
    }

    [Fact]
    public void AnAdoptionThatCouldNotBeWrittenWholeIsRepeatedAtTheNextStart()
    {
        // The weapon file refuses the write, so the adoption is only partly on the disk. The
        // second LoadData must finish it although the stored progress may already be level with
        // the snapshot.
        Disk.ReadOnlyFile = GameData.weapon.FileName;
        GameData.LoadData(snapshot);
        Disk.ReadOnlyFile = null;
        Restart();

        GameData.LoadData(snapshot);
        Restart();
        AssertRecords(ListedValues("current.json"));
    }

    [Fact]
    public void ARecordThatTheSnapshotLacksStaysAsItWas()
    {
        GameData.wall.data.wall[7] = true;
        snapshot.wall = null;

        // Going through bytes shows that a null record survives writing and reading, and then
        // leaves the local wall untouched while the wallet is adopted.
        GameData.LoadData(GameData.FromBytes(RecordWriter.Write(snapshot)));

        Assert.Equal(70, GameData.resource.data.stage);
        Assert.True(GameData.wall.data.wall[7]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASnapshotWithoutStatisticsOrBeyondRepairChangesNothing(bool hasStatistics)
    {
        var local = LiveRecords();
        // One rune above the limit spoils one record, and the other row leaves no statistics to
        // compare progress by. Both must be refused before anything is changed or written, hence
        // the empty disk.
        if (hasStatistics)
            snapshot.rune!.rune = [.. Enumerable.Range(0, RunesData.MAX_SLOTS + 1).Select(_ => new RuneData())];
        else
            snapshot.statistic = null;

        GameData.LoadData(snapshot);

        AssertRecords(local);
        Assert.Empty(Disk.Files);
    }

    /// <summary>
    /// The bytes are a readable record, but their root is not a GameDataManager, so FromBytes must
    /// return null instead of throwing.
    /// </summary>
    [Fact]
    public void ASingleRecordIsNoSnapshot() => Assert.Null(GameData.FromBytes(RecordWriter.Write(GameData.statistic.data)));
}
