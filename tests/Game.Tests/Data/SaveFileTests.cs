using System.Formats.Nrbf;
using System.Text.Json.Nodes;

namespace Ashvale.Game.Tests.Data;

public class SaveFileTests : DataTest
{
    private static string Wallet => GameData.resource.FileName;
    private static string LegacyWallet => GameData.resource.OldFileName;

    [Fact]
    public void Stored_files_load_to_their_values_and_survive_a_round_trip()
    {
        CopyFixtures("current");
        Restart();
        AssertRecords(ListedValues("current.json"));

        Disk.Files.Clear();
        GameData.SaveData();
        Restart();
        AssertRecords(ListedValues("current.json"));
        Assert.Empty(Logged);
    }

    [Fact]
    public void Legacy_files_win_once_and_come_back_repaired()
    {
        var expected = ListedValues("legacy.json");
        var current = ListedValues("current.json");
        foreach (var record in (string[])["skill", "wall"])
            expected[record] = current[record]!.DeepClone();
        expected["statistic"]!["versionNo"] = 1;
        expected["statistic"]!["damageDealt"] = 0;
        expected["hero"]!["catalyst"] = JsonNode.Parse("[0,0,0,0,0,0,0,0]");
        expected["weapon"]!["weaponDiscovered"] = current["weapon"]!["weaponDiscovered"]!.DeepClone();
        foreach (var weapon in expected["weapon"]!["weaponList"]!.AsArray().OfType<JsonObject>())
            weapon["rune"] = JsonNode.Parse("[-1,-1,-1,-1]");

        GameData.SaveData();
        CopyFixtures("legacy");
        Restart();
        AssertRecords(expected);
        Assert.DoesNotContain(Disk.Files.Keys, name => name.EndsWith(".dat"));

        Restart();
        AssertRecords(expected);
    }

    [Fact]
    public void A_legacy_file_stays_until_its_successor_is_written()
    {
        CopyFixtures("legacy");
        Disk.FailWrites = true;
        Restart();
        Assert.True(Disk.Exists(LegacyWallet));
        Assert.Contains($"Failed to save /data/{Wallet}: The disk is full.", Logged);

        Disk.FailWrites = false;
        GameData.resource.data.AddGold(1);
        GameData.resource.Save();
        Restart();
        Assert.Equal(250_001, GameData.resource.data.gold);
    }

    [Fact]
    public void A_legacy_file_that_cannot_be_deleted_still_wins_only_once()
    {
        CopyFixtures("legacy");
        Disk.ReadOnlyFile = LegacyWallet;
        Restart();
        GameData.resource.data.AddGold(1);
        GameData.resource.Save();

        Restart();
        Assert.Equal(250_001, GameData.resource.data.gold);
    }

    [Fact]
    public void A_save_that_failed_is_made_up_for_with_the_next_save_of_any_record()
    {
        GameData.wall.data.wall[7] = Disk.FailWrites = true;
        GameData.wall.Save();
        Disk.FailWrites = false;
        GameData.resource.Save();

        Restart();
        Assert.True(GameData.wall.data.wall[7]);
    }

    [Fact]
    public void An_unreadable_legacy_file_does_not_replace_the_current_one()
    {
        CopyFixtures("current");
        Disk.Files[LegacyWallet] = [1, 2, 3];
        Restart();

        AssertRecords(ListedValues("current.json"));
        Assert.Equal([1, 2, 3], Disk.Read(LegacyWallet + ".damaged"));
    }

    [Fact]
    public void Each_file_that_fails_to_load_is_kept_before_it_is_overwritten()
    {
        CopyFixtures("current");
        var otherRecord = Disk.Files[Wallet] = Disk.Read(GameData.stat.FileName);
        Disk.FailMoves = true;
        Restart();
        GameData.resource.Save();
        Assert.StartsWith($"Failed to load /data/{Wallet}: ", Logged[0]);
        Assert.Equal((1, 90), (GameData.resource.data.stage, GameData.statistic.data.maxStage));
        Assert.Equal(otherRecord, Disk.Read(Wallet));

        Disk.FailMoves = false;
        GameData.resource.Save();
        Disk.Files[Wallet] = [7];
        Restart();
        Assert.Equal(otherRecord, Disk.Read(Wallet + ".damaged"));
        Assert.Equal([7], Disk.Read(Wallet + ".damaged2"));
    }

    [Fact]
    public void A_first_start_leaves_empty_files_that_read_as_a_new_game()
    {
        Restart();
        var newGame = LiveRecords();
        Assert.Empty(Logged);

        Restart();
        AssertRecords(newGame);
        Assert.Equal(13, Logged.Count);
        Assert.Equal(13, Disk.Files.Count);
    }

    [Fact]
    public void Lists_and_maps_are_written_under_the_names_that_the_stored_files_use()
    {
        var stored = File.ReadAllBytes(Fixture("snapshot.bin"));
        GameData.LoadData(GameData.FromBytes(stored));

        Assert.Equal(ClassNames(stored), ClassNames(GameData.ToBytes()));

        static string[] ClassNames(byte[] bytes)
        {
            NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
            return [.. records.Values.OfType<ClassRecord>().Select(record => record.TypeName.FullName).Distinct().Order()];
        }
    }

    [Fact]
    public void Only_a_new_hub_reads_the_files_again()
    {
        SceneDirector.Root.Add<GameData>();
        GameData.resource.data.AddGold(5);
        SceneDirector.Root.Add<GameData>();
        Assert.Equal(5, GameData.resource.data.gold);

        SceneDirector.Enter(new SceneObject("Next").With(new GameData()));
        Assert.Equal(0, GameData.resource.data.gold);
    }
}
