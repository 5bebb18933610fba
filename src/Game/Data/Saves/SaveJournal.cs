using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Ashvale.Game.Data.Saves;

/// <summary>
/// Makes what one action changed reach the disk together or not at all. The records saved in one frame are one action: a purchase
/// saves its price and its goods in the same frame. When more than one file is to change, the new files are first written together
/// into the journal, which is the moment the action counts as saved; then each file is replaced, and the journal is deleted. A start
/// that finds a journal writes its files again, so a kill between two files finishes the action, and a kill before the journal
/// was whole leaves every file as it was.
/// </summary>
internal static class SaveJournal
{
    public const string FileName = "save_journal";
    private const int HashBytes = 32;
    private static readonly byte[] Mark = "AVJ1"u8.ToArray();

    private static readonly HashSet<DataManager> Waiting = [];
    private static readonly Dictionary<string, byte[]> Unwritten = [];
    private static bool flushQueued, read, onDisk;
    private static int together;

    static SaveJournal() => ProcessState.OnReset(() =>
    {
        Waiting.Clear();
        Unwritten.Clear();
        flushQueued = read = onDisk = false;
        together = 0;
    });

    /// <summary>Saves the record with whatever else the action under way saves.</summary>
    public static void Add(DataManager manager)
    {
        Waiting.Add(manager);
        if (together > 0 || flushQueued)
            return;
        flushQueued = true;
        GameLoop.AtEndOfFrame(() =>
        {
            flushQueued = false;
            Flush();
        });
    }

    /// <summary>Saves everything that <paramref name="saves"/> saves as one action.</summary>
    public static void Together(Action saves)
    {
        together++;
        try
        {
            saves();
        }
        finally
        {
            together--;
        }
        if (together == 0)
            Flush();
    }

    /// <summary>
    /// Before the files are read: at the first reading of the process, finishes an action that a kill cut short; later, writes
    /// what is still waiting, so that nothing is read back from a file that is behind.
    /// </summary>
    public static void Settle()
    {
        if (read)
        {
            Flush();
            return;
        }

        read = true;
        Unwritten.Clear();
        if (!Host.Files.Exists(FileName))
            return;
        onDisk = true;
        Dictionary<string, byte[]> files;
        try
        {
            files = Parse(Host.Files.Read(FileName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Only a journal that was never finished can be unreadable, and then no file had yet been touched.
            Log.Write($"Failed to load {Host.Files.PathOf(FileName)}: {error.Message}");
            onDisk = !DataManager.Attempt("delete", FileName, () => Host.Files.Delete(FileName));
            return;
        }

        foreach (var manager in GameData.Managers)
        {
            if (files.TryGetValue(manager.FileName, out var bytes) && !manager.Replace(bytes))
                Unwritten[manager.FileName] = bytes;
        }
        if (Unwritten.Count == 0)
            onDisk = !DataManager.Attempt("delete", FileName, () => Host.Files.Delete(FileName));
    }

    /// <summary>Tries again, at the end of the frame, to write every record whose last save failed.</summary>
    public static void Retry() => GameLoop.AtEndOfFrame(Flush);

    /// <summary>The file that a record has in a journal that could not yet be copied out, or null.</summary>
    public static byte[]? UnwrittenFile(string fileName) => Unwritten.GetValueOrDefault(fileName);

    /// <summary>Writes what waits, with every record whose last save failed.</summary>
    private static void Flush()
    {
        var managers = GameData.Managers.FindAll(manager => Waiting.Contains(manager) || manager.IsBehind);
        Waiting.Clear();
        if (managers.Count == 0)
            return;
        if (managers is [var alone] && !onDisk)
        {
            alone.Replace(alone.Encode());
            return;
        }

        var files = managers.ToDictionary(manager => manager, manager => manager.Encode());
        if (!DataManager.Attempt("save", FileName, () => Host.Files.Write(FileName, Compose(files))))
        {
            managers.ForEach(manager => manager.FellBehind());
            return;
        }

        // A journal that is not deleted is copied out again at the next start; the next action's journal replaces it before that.
        onDisk = true;
        foreach (var (manager, bytes) in files)
            manager.Replace(bytes);
        if (!managers.Exists(manager => manager.IsBehind))
            onDisk = !DataManager.Attempt("delete", FileName, () => Host.Files.Delete(FileName));
    }

    private static byte[] Compose(Dictionary<DataManager, byte[]> files)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Mark);
            writer.Write(files.Count);
            foreach (var (manager, bytes) in files)
            {
                writer.Write(manager.FileName);
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        }
        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    // The journal is outside input like any save: it may name only the records' own files.
    private static Dictionary<string, byte[]> Parse(byte[] journal)
    {
        if (journal.Length < Mark.Length + HashBytes
            || !SHA256.HashData(journal.AsSpan(0, journal.Length - HashBytes)).AsSpan().SequenceEqual(journal.AsSpan(^HashBytes))
            || !journal.AsSpan(0, Mark.Length).SequenceEqual(Mark))
            throw new InvalidDataException("The journal is incomplete.");

        var names = GameData.Managers.Select(manager => manager.FileName).ToHashSet();
        var files = new Dictionary<string, byte[]>();
        try
        {
            using var reader = new BinaryReader(new MemoryStream(journal, Mark.Length, journal.Length - Mark.Length - HashBytes));
            for (var count = reader.ReadInt32(); files.Count < count;)
            {
                var name = reader.ReadString();
                var length = reader.ReadInt32();
                if (!names.Contains(name) || length is <= 0 or > RecordReader.MaxBytes || !files.TryAdd(name, reader.ReadBytes(length)))
                    throw new InvalidDataException($"The journal holds a file that it may not: {name}.");
                if (files[name].Length != length)
                    throw new InvalidDataException("The journal is incomplete.");
            }
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The journal is incomplete.");
        }
        return files;
    }
}
