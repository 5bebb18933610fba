/*
 * Checks what the save managers keep when disks fail, writes are cut short, bytes are damaged or
 * old-format files turn up. A test changes the live records or plants bytes in Disk.Files, calls
 * Restart to load again, then compares the live records with listed values or reads the Logged
 * lines. Disk's fault switches stay on until a test clears them, so a test that needs later writes
 * or moves to succeed turns them off first. Values expected after a Restart must have come from
 * the disk, which is why changes to memory alone prove nothing here.
 */
using System.Formats.Nrbf;
using System.Text.Json.Nodes;

namespace Ashvale.Game.Tests.Data;

public class SaveFileTests : DataTest
{
    /// <summary>
    /// Evaluated at each use, so the name comes from whichever manager GameData.resource holds at
    /// that moment.
    /// </summary>
    private static string Wallet => GameData.resource.FileName;
    private static string LegacyWallet => GameData.resource.OldFileName;

    [Fact]
    public void StoredFilesLoadToTheirValuesAndSurviveARoundTrip()
    {
        CopyFixtures("current");
        Restart();
        AssertRecords(ListedValues("current.json"));

        // The values are still in memory but their files are gone, so the second load can only
        // succeed on what SaveData writes itself, not on the fixtures.
        Disk.Files.Clear();
        GameData.SaveData();
        Restart();
        AssertRecords(ListedValues("current.json"));
        Assert.Empty(Logged);
    }

    [Fact]
    public void LegacyFilesWinOnceAndComeBackRepaired()
    {
        var expected = ListedValues("legacy.json");
        var current = ListedValues("current.json");
        // After the legacy load these two records must equal the ones listed for the current
        // files, not the ones in legacy.json.
        foreach (var record in (string[])["skill", "wall"])
            expected[record] = current[record]!.DeepClone();
        // From here the expectation takes on what loading must supply or replace: version 1, no
        // damage dealt, eight zero catalysts and the current list of discovered weapons.
        expected["statistic"]!["versionNo"] = 1;
        expected["statistic"]!["damageDealt"] = 0;
        expected["hero"]!["catalyst"] = JsonNode.Parse("[0,0,0,0,0,0,0,0]");
        expected["weapon"]!["weaponDiscovered"] = current["weapon"]!["weaponDiscovered"]!.DeepClone();
        // OfType skips the null entries of the weapon list, so only slots that hold a weapon
        // expect four rune places of -1.
        foreach (var weapon in expected["weapon"]!["weaponList"]!.AsArray().OfType<JsonObject>())
            weapon["rune"] = JsonNode.Parse("[-1,-1,-1,-1]");

        // Files in the current format are written first, so the legacy fixtures have something to
        // win over.
        GameData.SaveData();
        CopyFixtures("legacy");
        Restart();
        AssertRecords(expected);
        // With no .dat file left, the second restart can read the values only from the successors.
        Assert.DoesNotContain(Disk.Files.Keys, name => name.EndsWith(".dat"));

        Restart();
        AssertRecords(expected);
    }

    [Fact]
    public void ALegacyFileStaysUntilItsSuccessorIsWritten()
    {
        CopyFixtures("legacy");
        // The legacy values can be loaded but their successor cannot be written, so deleting the
        // legacy file now would lose the only copy on the disk.
        Disk.FailWrites = true;
        Restart();
        Assert.True(Disk.Exists(LegacyWallet));
        Assert.Contains($"Failed to save /data/{Wallet}: The disk is full.", Logged);

        Disk.FailWrites = false;
        GameData.resource.data.AddGold(1);
        GameData.resource.Save();
        Restart();
        // The legacy wallet holds 250,000 gold. The extra coin shows that the successor was read;
        // had the legacy file won again, the result would be 250,000.
        Assert.Equal(250_001, GameData.resource.data.gold);
    }

    [Fact]
    public void ALegacyFileThatCannotBeDeletedStillWinsOnlyOnce()
    {
        CopyFixtures("legacy");
        // The old wallet outlives its own conversion, so the second restart finds both files and
        // must prefer the newer one, or the coin added below would vanish.
        Disk.ReadOnlyFile = LegacyWallet;
        Restart();
        GameData.resource.data.AddGold(1);
        GameData.resource.Save();

        Restart();
        Assert.Equal(250_001, GameData.resource.data.gold);
    }

    [Fact]
    public void ASaveThatFailedIsMadeUpForWithTheNextSaveOfAnyRecord()
    {
        // The chained assignment sets wall slot 7 and the write fault together. The wall's save
        // then fails, and only the wallet is saved afterwards, so the slot survives only if that
        // save also writes the overdue wall.
        GameData.wall.data.wall[7] = Disk.FailWrites = true;
        GameData.wall.Save();
        Disk.FailWrites = false;
        GameData.resource.Save();

        Restart();
        Assert.True(GameData.wall.data.wall[7]);
    }

    [Fact]
    public void AnUnreadableLegacyFileDoesNotReplaceTheCurrentOne()
    {
        CopyFixtures("current");
        // Three bytes that hold no record stand beside a good current file. Loading must move them
        // aside under .damaged and leave the current values alone.
        Disk.Files[LegacyWallet] = [1, 2, 3];
        Restart();

        AssertRecords(ListedValues("current.json"));
        Assert.Equal([1, 2, 3], Disk.Read(LegacyWallet + ".damaged"));
    }

    [Fact]
    public void EachFileThatFailsToLoadIsKeptBeforeItIsOverwritten()
    {
        CopyFixtures("current");
        // These bytes are a well-formed record, but of another kind than the wallet, so loading
        // must reject them by type and not only by format.
        var otherRecord = Disk.Files[Wallet] = Disk.Read(GameData.stat.FileName);
        // While moves fail the rejected file cannot be set aside, so the following Save must leave
        // it in place instead of overwriting the only copy. The wallet starts anew at stage 1,
        // while the statistics still load their 90.
        Disk.FailMoves = true;
        Restart();
        GameData.resource.Save();
        Assert.StartsWith($"Failed to load /data/{Wallet}: ", Logged[0]);
        Assert.Equal((1, 90), (GameData.resource.data.stage, GameData.statistic.data.maxStage));
        Assert.Equal(otherRecord, Disk.Read(Wallet));

        Disk.FailMoves = false;
        GameData.resource.Save();
        // A second bad file arrives while .damaged is taken. It must go to .damaged2, so that the
        // first one kept is not lost.
        Disk.Files[Wallet] = [7];
        Restart();
        Assert.Equal(otherRecord, Disk.Read(Wallet + ".damaged"));
        Assert.Equal([7], Disk.Read(Wallet + ".damaged2"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void AKillInsideAnActionKeepsWhatWasPaidAndWhatWasGotOrNeither(int changesBeforeKill, bool paid)
    {
        // The row's number is how many disk changes succeed before the kill. With 0, nothing of
        // the action is stored: 100 gold and no weapon. From 1 on, the journal is on the disk and
        // the restart completes both halves: 100 - 60 = 40 gold, and weapon 3.
        GameData.resource.data.AddGold(100);
        GameData.SaveData();

        Disk.ChangesBeforeKill = changesBeforeKill;
        Assert.Throws<KilledException>(() => SaveJournal.Together(() =>
        {
            GameData.resource.data.SpendGold(60);
            GameData.resource.Save();
            GameData.weapon.data.weaponList[1] = new WeaponData { id = 3, level = 1, rune = [-1, -1, -1, -1] };
            GameData.weapon.Save();
        }));
        // Completing the journal and removing it are disk changes too, so the kill switch must be
        // off before the restart.
        Disk.ChangesBeforeKill = null;
        Restart();

        Assert.Equal(paid ? (40, true) : (100, false), (GameData.resource.data.gold, GameData.weapon.data.ContainsWeapon(3)));
        Assert.False(Disk.Exists(SaveJournal.FileName));
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(null)]
    public void AnUnreadableOrMissingRecordComesBackFromItsLastGoodCopy(byte[]? spoiled)
    {
        // The wallet is saved at 5 and then at 10. Spoiling the file loses the 10, and the copy
        // kept from the save before brings back 5.
        foreach (var gold in (int[])[5, 5])
        {
            GameData.resource.data.AddGold(gold);
            GameData.resource.Save();
        }
        if (spoiled is null)
            Disk.Files.Remove(Wallet);
        else
            Disk.Files[Wallet] = spoiled;
        Restart();
        Assert.Equal(5, GameData.resource.data.gold);
        Assert.Contains($"Restored /data/{Wallet} from its last good copy", Logged);

        Restart();
        Assert.Equal(5, GameData.resource.data.gold);
        // For the missing-file row both sides are null: nothing was there to set aside, so no
        // .damaged file may appear.
        Assert.Equal(spoiled, Disk.Files.GetValueOrDefault(Wallet + ".damaged"));
    }

    [Fact]
    public void AJournalCutShortIsRolledBack()
    {
        GameData.resource.data.AddGold(5);
        GameData.SaveData();
        GameData.resource.data.AddGold(5);
        // One change lets the journal reach the disk and stops before the record files are
        // touched, so those still hold 5 while the journal carries 10.
        Disk.ChangesBeforeKill = 1;
        Assert.Throws<KilledException>(GameData.SaveData);
        Disk.ChangesBeforeKill = null;

        // Dropping the last byte makes the journal incomplete. It must then be discarded whole,
        // not applied in part, which leaves the 5.
        Disk.Files[SaveJournal.FileName] = Disk.Read(SaveJournal.FileName)[..^1];
        Restart();
        Assert.Equal(5, GameData.resource.data.gold);
        Assert.Equal($"Failed to load /data/{SaveJournal.FileName}: The journal is incomplete.", Logged.Single());
        Assert.False(Disk.Exists(SaveJournal.FileName));
    }

    [Fact]
    public void ARecordBeyondRepairStartsAnewKeepingWhatAWipeKeeps()
    {
        GameData.rune.data.fusionNotif = false;
        // One rune above MAX_SLOTS can be written but is refused on loading. The false fusionNotif
        // must come through, while the runes and the slot count go back to their defaults.
        GameData.rune.data.rune = [.. Enumerable.Range(0, RunesData.MAX_SLOTS + 1).Select(_ => new RuneData())];
        GameData.rune.Save();
        Restart();

        Assert.StartsWith($"Failed to load /data/{GameData.rune.FileName}: More than 50", Logged.Single());
        Assert.Equal((false, false, RunesData.DEFAULT_SLOTS), (GameData.rune.data.fusionNotif, GameData.rune.data.ContainsRunes(), GameData.rune.data.GetNumSlots()));
    }

    [Fact]
    public void AManagerThatIsBehindWritesWhenANewHubWouldReadIt()
    {
        GameData.SaveData();
        GameData.resource.data.AddGold(7);
        Disk.FailWrites = true;
        GameData.resource.Save();
        // The 7 gold exist only in memory, because the save above failed. A new GameData in the
        // Title scene must not replace them with the older files.
        SceneDirector.Enter(new SceneObject("Title").With(new GameData()));
        Assert.Equal(7, GameData.resource.data.gold);

        Disk.FailWrites = false;
        // Now that writes work, entering the Hub must store the overdue wallet before the files
        // are read. The Restart after it proves that the 7 reached the disk.
        SceneDirector.Enter(new SceneObject("Hub").With(new GameData()));
        Restart();
        Assert.Equal(7, GameData.resource.data.gold);
    }

    [Fact]
    public void AFirstStartLeavesEmptyFilesThatReadAsANewGame()
    {
        Restart();
        var newGame = LiveRecords();
        Assert.Empty(Logged);

        Restart();
        AssertRecords(newGame);
        // The second start logs 13 lines for the 13 files left by the first, yet its values equal
        // those of a new game.
        Assert.Equal(13, Logged.Count);
        Assert.Equal(13, Disk.Files.Count);
    }

    [Fact]
    public void ListsAndMapsAreWrittenUnderTheNamesThatTheStoredFilesUse()
    {
        var stored = File.ReadAllBytes(Fixture("snapshot.bin"));
        GameData.LoadData(GameData.FromBytes(stored));

        Assert.Equal(ClassNames(stored), ClassNames(GameData.ToBytes()));

        static string[] ClassNames(byte[] bytes)
        {
            // The out parameter receives the nested records as well as the root, so list and map
            // classes are compared too. Distinct and Order make the comparison independent of how
            // often and in what order they occur.
            NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
            return [.. records.Values.OfType<ClassRecord>().Select(record => record.TypeName.FullName).Distinct().Order()];
        }
    }

    [Fact]
    public void OnlyANewHubReadsTheFilesAgain()
    {
        // Adding GameData to the scene already running must not reload. The 5 gold are never
        // saved, so they last until the new scene below reads the files and finds 0.
        SceneDirector.Root.Add<GameData>();
        GameData.resource.data.AddGold(5);
        SceneDirector.Root.Add<GameData>();
        Assert.Equal(5, GameData.resource.data.gold);

        SceneDirector.Enter(new SceneObject("Next").With(new GameData()));
        Assert.Equal(0, GameData.resource.data.gold);
    }
}
