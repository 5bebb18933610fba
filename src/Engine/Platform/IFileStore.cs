namespace Ashvale.Engine.Platform;

/// <summary>A flat folder of small files. Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFileStore
{
    string PathOf(string name);

    bool Exists(string name);

    long Length(string name);

    byte[] Read(string name);

    /// <summary>Replaces a file as a whole: a crash or a full disk at any moment leaves the old file or the new one.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// As <see cref="Write(string, ReadOnlySpan{byte})"/>, and the file replaced, if there was one, is kept as <paramref name="oldName"/>.
    /// A crash between the two may leave <paramref name="oldName"/> as it was.
    /// </summary>
    void Write(string name, ReadOnlySpan<byte> bytes, string oldName);

    void Append(string name, string text);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}
