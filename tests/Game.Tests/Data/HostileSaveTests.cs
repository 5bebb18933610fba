/*
 * Loads damaged and deliberately malformed save data and checks that the damage stays contained.
 * Damage spoils valid bytes at random, while Skills, Array and Nest build malformed streams by
 * hand. After a load the tests bound the memory it took, look at the log, and in the random tests
 * call UseTheRecords to prove that the game can work with what was loaded. The data lies in the
 * in-memory Disk, so a round can put back what it spoiled.
 */
using System.Text;

namespace Ashvale.Game.Tests.Data;

public class HostileSaveTests : DataTest
{
    private const long MostBytesPerLoad = 4 << 20;

    /// <summary>
    /// The fixed seed makes a failing round come back on the next run.
    /// </summary>
    private readonly Random random = new(20_260_304);

    [Fact]
    public void DamagedFilesNeverCrashTheGameNorTouchTheOtherRecords()
    {
        CopyFixtures("current");
        Restart();
        var intact = Disk.Files.ToDictionary();

        for (var round = 0; round < 3900; round++)
        {
            var manager = GameData.Managers[round % GameData.Managers.Count];
            var original = intact[manager.FileName];
            // Four rounds in five spoil the decrypted bytes and encrypt them again, so that the
            // damage gets past the cipher and reaches the record reader.
            Disk.Files[manager.FileName] = round % 5 == 0 ? Damage(original) : SaveCipher.Encrypt(Damage(SaveCipher.Decrypt(original)));

            Assert.InRange(AllocatedBy(GameData.LoadData), 0, MostBytesPerLoad);
            UseTheRecords();
            // Same compares references: the store makes a new array on a write, so even rewriting
            // another record with equal bytes would fail here.
            Assert.All(GameData.Managers.Except([manager]), other => Assert.Same(intact[other.FileName], Disk.Read(other.FileName)));
            // A log line is not required, as some damage still decodes, but a line that appears
            // must name the spoiled file.
            Assert.All(Logged, line => Assert.StartsWith($"Failed to load {manager.filepath}: ", line));

            Logged.Clear();
            // The copy set aside and the spoiled file are both undone, so the next round starts
            // with one fault again.
            Disk.Files.Remove(manager.FileName + DataManager.DamagedSuffix);
            Disk.Files[manager.FileName] = original;
        }
    }

    [Fact]
    public void DamagedSnapshotsAreAdoptedWholeOrNotAtAll()
    {
        var snapshot = File.ReadAllBytes(Fixture("snapshot.bin"));
        var adopted = 0;
        for (var round = 0; round < 1500; round++)
        {
            // Starting from fresh records and an empty disk makes the statistic file a sign of
            // adoption, since it exists afterwards only if the snapshot was taken over and saved.
            GameData.ResetData();
            Disk.Files.Clear();
            var before = GameData.ToBytes();

            Assert.InRange(AllocatedBy(() => GameData.LoadData(GameData.FromBytes(Damage(snapshot)))), 0, MostBytesPerLoad);
            UseTheRecords();
            if (Disk.Exists(GameData.statistic.FileName))
                adopted++;
            else
                Assert.Equal(before, GameData.ToBytes());
        }
        // Both outcomes must occur at least once, or one branch above would have gone untested.
        Assert.InRange(adopted, 1, 1499);
    }

    public static TheoryData<string, byte[]> Attacks => new()
    {
        { "200 million nulls", Skills(member: w => { Array(w, 200_000_000); w.Write((byte)14); w.Write(200_000_000); }) },
        { "an array that holds its own record", Skills(member: w => { Array(w, 1); w.Write((byte)9); w.Write(1); }) },
        { "records nested 20,000 deep", Skills(member: Nest) },
        { "a type to be loaded by name", Skills(member: w => w.Write((byte)10), name: "System.Diagnostics.Process") },
        { "a huge file", new byte[RecordReader.MaxBytes + 1] },
    };

    [Theory]
    [MemberData(nameof(Attacks), DisableDiscoveryEnumeration = true)]
    public void CraftedFilesAreRefused(string attack, byte[] bytes)
    {
        // The same builder with an empty array loads without a log line, which shows that the
        // frame is valid and that the refusals below come from the crafted part.
        Disk.Files[GameData.skill.OldFileName] = Skills(member: w => Array(w, 0));
        GameData.skill.Load();
        Assert.Empty(Logged);

        Disk.Files[GameData.skill.OldFileName] = bytes;
        // The bound of 16 MiB is far below what an array of 200 million entries would need, so
        // trusting the claimed length fails the test.
        Assert.True(AllocatedBy(GameData.skill.Load) < 4 * MostBytesPerLoad, attack);
        Assert.StartsWith($"Failed to load {GameData.skill.oldFilepath}: ", Assert.Single(Logged));
    }

    /// <summary>
    /// Calls lookups that index catalogues with loaded ids and levels; an out-of-range value left
    /// by the load would throw here.
    /// </summary>
    private static void UseTheRecords()
    {
        GameData.GetPlayerDPS();
        GameData.GetGoldMultipler();
        GameData.GetPerk(PERK.Rewind_Speed);
        GameDirectory.wall.Get(GameData.wall.data.equipped);
        foreach (var slot in Enumerable.Range(0, SpellData.MAX_SLOTS))
            GameData.spell.data.IsEquippedUsable(slot);
        // Negative entries mark places without a hero, so they have no entry in heroList.
        foreach (var id in GameData.hero.data.equippedHeroes.Where(id => id >= 0))
            GameDirectory.hero.Get(id).GetDPS(GameData.hero.data.heroList[id].level, GameData.hero.data.heroList[id].ascension);
        foreach (var rune in GameData.rune.data.rune.OfType<RuneData>())
            GameDirectory.rune.Get(rune.id).GetName(rune.level);
        Assert.NotNull(GameData.FromBytes(GameData.ToBytes()));
    }

    private static long AllocatedBy(Action action)
    {
        // The counter covers the current thread alone, so the action has to do its work
        // synchronously.
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>A stream with one class record, whose one member "skill" may be anything.</summary>
    private static byte[] Skills(Action<BinaryWriter> member, string name = nameof(SkillsData))
    {
        var bytes = new MemoryStream();
        var w = new BinaryWriter(bytes, Encoding.UTF8);
        w.Write([0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 12, 2, 0, 0, 0]);
        w.Write("Anything");
        w.Write([5, 1, 0, 0, 0]);
        w.Write(name);
        w.Write(1);
        w.Write("skill");
        w.Write([2, 2, 0, 0, 0]);
        member(w);
        w.Write((byte)11);
        return bytes.ToArray();
    }

    /// <summary>
    /// Writes the head of an array with the claimed length but none of its elements; the caller
    /// adds those, or leaves them out.
    /// </summary>
    private static void Array(BinaryWriter w, int length)
    {
        w.Write([7, 3, 0, 0, 0, 0, 1, 0, 0, 0]);
        w.Write(length);
        w.Write((byte)4);
        w.Write(nameof(SkillData));
        w.Write(2);
    }

    /// <summary>
    /// Writes 20,000 record heads, each opened inside the one before, so a reader that recurses per
    /// record would go that deep.
    /// </summary>
    private static void Nest(BinaryWriter w)
    {
        for (var id = 10; id < 20_010; id++)
        {
            w.Write((byte)1);
            w.Write(id);
            w.Write(1);
        }
        w.Write((byte)10);
    }

    private byte[] Damage(byte[] original)
    {
        // Work on a copy, because callers keep the original to restore or spoil again.
        var bytes = original.ToArray();
        switch (random.Next(3))
        {
            case 0:
                // The length drawn is below the full one, so at least one byte is lost, and the
                // result may be empty.
                return bytes[..random.Next(bytes.Length)];
            case 1:
                for (var flips = random.Next(1, 4); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            default:
                int[] extremes = [int.MaxValue, int.MinValue, -1, 200_000_000, 99];
                // Overwrites four bytes wherever they fall, which can turn a count, id or length
                // into a huge, negative or merely too high number. The input must be longer than
                // four bytes.
                BitConverter.GetBytes(extremes[random.Next(extremes.Length)]).CopyTo(bytes, random.Next(bytes.Length - 4));
                return bytes;
        }
    }
}
