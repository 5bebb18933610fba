using System.Security.Cryptography;

namespace Ashvale.Game.Data.Saves;

/// <summary>
/// The file of one record. A failure is logged and play goes on, but nothing that a player has saved is ever destroyed:
/// a file that cannot be read is set aside, and a legacy file stays until its successor is safely written.
/// </summary>
public abstract class DataManager(string oldFileName, string fileName)
{
    public const string DamagedSuffix = ".damaged";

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

    private protected abstract ISavedRecord Record { get; }

    /// <summary>Returns the record to the state of a new game, without saving it.</summary>
    public void Reset() => Record.Reset();

    public void Load()
    {
        legacyAwaitsDeletion = damagedFileInTheWay = false;
        if (LoadLegacy())
            return;

        var outcome = Read(fileName, encrypted: true);
        if (outcome == Outcome.Loaded)
            return;
        if (outcome == Outcome.Missing)
            Attempt("save", fileName, () => Host.Files.Write(fileName, []));
        else
            damagedFileInTheWay = !Attempt("keep", fileName, () => SetAside(fileName));
        Reset();
    }

    public void Save()
    {
        var saved = Attempt("save", fileName, () =>
        {
            if (damagedFileInTheWay)
                SetAside(fileName);
            damagedFileInTheWay = false;
            Host.Files.Write(fileName, SaveCipher.Encrypt(RecordWriter.Write(Record)));
        });
        if (saved && legacyAwaitsDeletion)
            legacyAwaitsDeletion = !Attempt("delete", oldFileName, () => Host.Files.Delete(oldFileName));
    }

    /// <summary>Back to how a new process finds it.</summary>
    internal virtual void Forget() => legacyAwaitsDeletion = damagedFileInTheWay = false;

    /// <summary>Decodes and repairs a record, and only then takes it.</summary>
    private protected abstract void Take(byte[] plain);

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

    private bool LoadLegacy()
    {
        var outcome = Read(oldFileName, encrypted: false);
        if (outcome == Outcome.Loaded)
        {
            legacyAwaitsDeletion = true;
            Save();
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

    private Outcome Read(string name, bool encrypted)
    {
        if (!Host.Files.Exists(name))
            return Outcome.Missing;

        var loaded = Attempt("load", name, () =>
        {
            var length = Host.Files.Length(name);
            if (length is 0 or > RecordReader.MaxBytes)
                throw new InvalidDataException(length == 0 ? "The file is empty." : "The file is too large to be a save.");
            var bytes = Host.Files.Read(name);
            Take(encrypted ? SaveCipher.Decrypt(bytes) : bytes);
        });
        return loaded ? Outcome.Loaded : Outcome.Failed;
    }
}

/// <summary>Holds one record for the life of the process.</summary>
public abstract class DataManager<T>(string oldFileName, string fileName) : DataManager(oldFileName, fileName)
    where T : class, ISavedRecord, new()
{
    public T data = new();

    private protected override ISavedRecord Record => data;

    internal void Install(T? record) => data = record ?? data;

    internal override void Forget()
    {
        base.Forget();
        data = new T();
    }

    private protected override void Take(byte[] plain)
    {
        var record = RecordReader.Read<T>(plain);
        record.Update();
        data = record;
    }
}
