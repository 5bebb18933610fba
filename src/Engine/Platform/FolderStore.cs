namespace Ashvale.Engine.Platform;

/// <summary>
/// A file store on disk. Without <paramref name="flushToDisk"/> a write survives a crash of the game but not a power cut.
/// </summary>
public sealed class FolderStore(string folder, bool flushToDisk = true) : IFileStore
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long Length(string name) => new FileInfo(PathOf(name)).Length;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes) => Move(WriteTemporary(name, bytes), name);

    public void Write(string name, ReadOnlySpan<byte> bytes, string oldName)
    {
        string temporary = WriteTemporary(name, bytes);

        // A copy, not a rename, so that there is never a moment without the file. It need not reach the disk before the new one.
        if (Exists(name))
            Move(WriteTemporary(oldName, Read(name), flush: false), oldName);
        Move(temporary, name);
    }

    public void Append(string name, string text) => File.AppendAllText(PathOf(name), text);

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    private string WriteTemporary(string name, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        string temporary = name + ".tmp";
        using var stream = new FileStream(PathOf(temporary), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flush && flushToDisk);
        return temporary;
    }
}
