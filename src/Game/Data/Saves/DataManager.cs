using System.Security.Cryptography;

namespace Ashvale.Game.Data.Saves;

/// <summary>
/// The file of one record. A failure is logged and play goes on, but nothing that a player has saved is ever destroyed:
/// a file that cannot be read is set aside, and a legacy file stays until its successor is safely written.
/// </summary>
public abstract class DataManager(string oldFileName, string fileName)
{
    public const string DamagedSuffix = ".damaged";
    public const string LastGoodSuffix = ".last";
    private const string MigratedSuffix = ".migrated";

    private bool legacyAwaitsDeletion;
    private bool damagedFileInTheWay;

    private enum Outcome
    {
        Missing,
        Loaded,
        Failed,
    }

    /// <summary>The name under which older versions kept the record, unencrypted.</summary>
    public string OldFileName => oldFileName;

    public string FileName => fileName;
    public string oldFilepath => Host.Files.PathOf(oldFileName);
    public string filepath => Host.Files.PathOf(fileName);
    private string LastGoodName => fileName + LastGoodSuffix;

    /// <summary>The last save failed, and is tried again with the next save of any record.</summary>
    internal bool IsBehind { get; private set; }

    /// <summary>Its file could not be read at the last start, so what is held may be older than what was played.</summary>
    internal bool WasDamaged { get; private protected set; }

    private protected abstract ISavedRecord Record { get; }

    /// <summary>Returns the record to the state of a new game, without saving it.</summary>
    public void Reset() => Record.Reset();

    /// <summary>Reads the file, or what a journal holds for it. <see cref="GameData.LoadData()"/> settles the journal first.</summary>
    public void Load()
    {
        if (SaveJournal.UnwrittenFile(fileName) is { } journalled && Attempt("load", fileName, () => Take(SaveCipher.Decrypt(journalled))))
        {
            IsBehind = true;
            return;
        }

        // Reading would throw away what the disk refused to take. It stays in memory, to be written with the next save.
        if (IsBehind)
            return;

        legacyAwaitsDeletion = damagedFileInTheWay = WasDamaged = false;
        if (LoadLegacy())
            return;

        var outcome = LoadEncrypted(fileName);
        if (outcome == Outcome.Loaded)
            return;
        if (outcome == Outcome.Failed)
            damagedFileInTheWay = !Attempt("keep", fileName, () => SetAside(fileName));

        WasDamaged = outcome == Outcome.Failed || Host.Files.Exists(LastGoodName);
        if (LoadEncrypted(LastGoodName) == Outcome.Loaded)
        {
            Log.Write($"Restored {filepath} from its last good copy");
            Replace(Encode());
            return;
        }

        if (outcome == Outcome.Missing)
            Attempt("save", fileName, () => Host.Files.Write(fileName, []));
        StartAnew();
    }

    /// <summary>Saves the record with whatever else the action under way changes.</summary>
    public void Save() => SaveJournal.Add(this);

    /// <summary>Takes the snapshot's copy of the record, if it has one that can be repaired, and saves it.</summary>
    internal abstract void TakeFrom(GameDataManager snapshot);

    /// <summary>Back to how a new process finds it.</summary>
    internal virtual void Forget() => IsBehind = legacyAwaitsDeletion = damagedFileInTheWay = WasDamaged = false;

    /// <summary>The file that the record makes as it is now.</summary>
    internal byte[] Encode() => SaveCipher.Encrypt(RecordWriter.Write(Record));

    internal void FellBehind() => IsBehind = true;

    /// <summary>Replaces the file, keeping the one it replaces as the last good copy. False if it failed.</summary>
    internal bool Replace(byte[] file)
    {
        IsBehind = !Attempt("save", fileName, () =>
        {
            if (damagedFileInTheWay)
                SetAside(fileName);
            damagedFileInTheWay = false;

            // A first start leaves an empty file, which is no copy worth keeping.
            if (Host.Files.Exists(fileName) && Host.Files.Length(fileName) > 0)
                Host.Files.Write(fileName, file, LastGoodName);
            else
                Host.Files.Write(fileName, file);
        });
        if (!IsBehind && legacyAwaitsDeletion)
            legacyAwaitsDeletion = !RetireLegacy();
        return !IsBehind;
    }

    internal static bool Attempt(string verb, string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or CryptographicException)
        {
            Log.Write($"Failed to {verb} {Host.Files.PathOf(name)}: {error.Message}");
            return false;
        }
    }

    /// <summary>Decodes and repairs a record, and only then takes it.</summary>
    private protected abstract void Take(byte[] plain);

    /// <summary>After a failed read: a new game, keeping what a reset keeps of the record that was read, if one was.</summary>
    private protected abstract void StartAnew();

    private static void SetAside(string name)
    {
        if (!Host.Files.Exists(name) || Host.Files.Length(name) == 0)
            return;
        var kept = name + DamagedSuffix;
        for (var copy = 2; Host.Files.Exists(kept); copy++)
            kept = name + DamagedSuffix + copy;
        Host.Files.Move(name, kept);
    }

    // Left in place it would win again at every start, over all that was played since. A read-only file can still be renamed.
    private bool RetireLegacy() =>
        Attempt("delete", oldFileName, () => Host.Files.Delete(oldFileName))
        || Attempt("rename", oldFileName, () => Host.Files.Move(oldFileName, oldFileName + MigratedSuffix));

    private bool LoadLegacy()
    {
        var outcome = Load(oldFileName);
        if (outcome == Outcome.Loaded)
        {
            legacyAwaitsDeletion = true;
            Replace(Encode());
        }
        else if (outcome == Outcome.Failed)
        {
            Attempt("keep", oldFileName, () =>
            {
                SetAside(oldFileName);
                Host.Files.Delete(oldFileName);
            });
        }
        return outcome == Outcome.Loaded;
    }

    private Outcome Load(string name) => Read(name, decode: bytes => bytes);

    private Outcome LoadEncrypted(string name) => Read(name, SaveCipher.Decrypt);

    private Outcome Read(string name, Func<byte[], byte[]> decode)
    {
        if (!Host.Files.Exists(name))
            return Outcome.Missing;

        var loaded = Attempt("load", name, () =>
        {
            var length = Host.Files.Length(name);
            if (length is 0 or > RecordReader.MaxBytes)
                throw new InvalidDataException(length == 0 ? "The file is empty." : "The file is too large to be a save.");
            Take(decode(Host.Files.Read(name)));
        });
        return loaded ? Outcome.Loaded : Outcome.Failed;
    }
}

/// <summary>Holds one record for the life of the process.</summary>
public abstract class DataManager<T>(string oldFileName, string fileName) : DataManager(oldFileName, fileName)
    where T : class, ISavedRecord, new()
{
    public T data = new();

    /// <summary>A record that was read but refused by its repair.</summary>
    private T? refused;

    private protected override ISavedRecord Record => data;

    internal void Install(T? record) => data = record ?? data;

    internal override void Forget()
    {
        base.Forget();
        data = new T();
        refused = null;
    }

    private protected override void Take(byte[] plain)
    {
        var record = RecordReader.Read<T>(plain);
        try
        {
            record.Update();
        }
        catch (InvalidDataException)
        {
            refused = record;
            throw;
        }
        data = record;
        refused = null;
    }

    internal override void TakeFrom(GameDataManager snapshot)
    {
        if (snapshot.Record<T>() is not { } record)
            return;
        try
        {
            record.Update();
        }
        catch (InvalidDataException error)
        {
            Log.Write($"Failed to load the cloud save's copy of {filepath}: {error.Message}");
            return;
        }
        data = record;
        WasDamaged = false;
        Log.Write($"Restored {filepath} from the cloud save");
        Save();
    }

    private protected override void StartAnew()
    {
        var record = refused ?? data;
        refused = null;
        record.Reset();
        if (record != data)
        {
            // What the reset kept was never repaired.
            try
            {
                record.Update();
                data = record;
            }
            catch (InvalidDataException)
            {
                data.Reset();
            }
        }
    }
}
