namespace Ashvale.Game.Tests.Data;

/// <summary>A data folder in memory, on which writing or renaming can be made to fail.</summary>
public sealed class MemoryStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];
    public bool FailWrites { get; set; }
    public bool FailMoves { get; set; }

    /// <summary>A file that can be neither replaced nor deleted.</summary>
    public string? ReadOnlyFile { get; set; }

    /// <summary>How many more files can be written, renamed or deleted before the game is killed.</summary>
    public int? ChangesBeforeKill { get; set; }

    public string PathOf(string name) => "/data/" + name;

    public bool Exists(string name) => Files.ContainsKey(name);

    public long Length(string name) => Files[name].Length;

    public byte[] Read(string name) => Files[name];

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Change();
        Files[Writable(name)] = FailWrites ? throw new IOException("The disk is full.") : bytes.ToArray();
    }

    public void Write(string name, ReadOnlySpan<byte> bytes, string oldName)
    {
        Change();
        var written = FailWrites ? throw new IOException("The disk is full.") : bytes.ToArray();
        if (Files.TryGetValue(Writable(name), out var old))
            Files[oldName] = FailMoves ? throw new IOException("The file is in use.") : old;
        Files[name] = written;
    }

    public void Append(string name, string text) =>
        Write(name, [.. Files.GetValueOrDefault(name, []), .. System.Text.Encoding.UTF8.GetBytes(text)]);

    public void Move(string name, string newName)
    {
        Change();
        Files[newName] = FailMoves ? throw new IOException("The file is in use.") : Files[name];
        Files.Remove(name);
    }

    public void Delete(string name)
    {
        Change();
        Files.Remove(Writable(name));
    }

    private void Change()
    {
        if (ChangesBeforeKill-- <= 0)
            throw new KilledException();
    }

    private string Writable(string name) => name == ReadOnlyFile ? throw new UnauthorizedAccessException("It is read-only.") : name;
}

/// <summary>The game stops where it is; nothing catches this.</summary>
public sealed class KilledException : Exception;
