using System.Security.Cryptography;

namespace Ashvale.Game.Data.Saves;

/// <summary>
/// The file of one record. A failure is logged and play goes on, but nothing that a player has saved is ever destroyed:
/// a file that cannot be read is set aside, and a legacy file stays until its successor is safely written.
/// </summary>
public abstract class DataManager(string oldFileName, string fileName)
{
    public const string DamagedSuffix = ".damaged";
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

    /// <summary>The last save failed, and is tried again with the next save of any record.</summary>
    internal bool IsBehind { get; private set; }

    private protected abstract ISavedRecord Record { get; }

    /// <summary>Returns the record to the state of a new game, without saving it.</summary>
    public void Reset() => Record.Reset();

    public void Load()
    {
        // Reading would throw away what the disk refused to take. It is written in its stead, or stays behind for the next try.
        if (IsBehind)
        {
            Write();
            return;
        }

        legacyAwaitsDeletion = damagedFileInTheWay = false;
        if (LoadLegacy())
            return;

        var outcome = LoadEncrypted(fileName);
        if (outcome == Outcome.Loaded)
            return;
        if (outcome == Outcome.Missing)
            Attempt("save", fileName, () => Host.Files.Write(fileName, []));
        else
            damagedFileInTheWay = !Attempt("keep", fileName, () => SetAside(fileName));
        StartAnew();
    }

    public void Save()
    {
        if (!Write())
            return;

        // The disk works again. Some records change so seldom that a price would be saved for good without what it bought.
        foreach (var other in GameData.Managers.Where(manager => manager.IsBehind))
            other.Write();
    }

    /// <summary>Back to how a new process finds it.</summary>
    internal virtual void Forget() => IsBehind = legacyAwaitsDeletion = damagedFileInTheWay = false;

    /// <summary>Decodes and repairs a record, and only then takes it.</summary>
    private protected abstract void Take(byte[] plain);

    /// <summary>After a failed read: a new game, keeping what a reset keeps of the record that was read, if one was.</summary>
    private protected abstract void StartAnew();

    private static bool Attempt(string verb, string name, Action work)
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

    private static void SetAside(string name)
    {
        if (!Host.Files.Exists(name) || Host.Files.Length(name) == 0)
            return;
        var kept = name + DamagedSuffix;
        for (var copy = 2; Host.Files.Exists(kept); copy++)
            kept = name + DamagedSuffix + copy;
        Host.Files.Move(name, kept);
    }

    private bool Write()
    {
        IsBehind = !Attempt("save", fileName, () =>
        {
            if (damagedFileInTheWay)
                SetAside(fileName);
            damagedFileInTheWay = false;
            Host.Files.Write(fileName, SaveCipher.Encrypt(RecordWriter.Write(Record)));
        });
        if (!IsBehind && legacyAwaitsDeletion)
            legacyAwaitsDeletion = !RetireLegacy();
        return !IsBehind;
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
            Write();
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
