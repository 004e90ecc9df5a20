namespace Emberwatch.Engine.Storage;

/// <summary>
/// The game reads and writes its files only where they are plain files. A pipe would hold the game up, a device
/// would never end, and a link or a folder would send a write elsewhere or stop it for good.
/// </summary>
public static class PlainFile
{
    /// <summary>Whether anything stands at the path, a link that leads nowhere included.</summary>
    public static bool Stands(string path) => new FileInfo(path) is { Exists: true } or { LinkTarget: not null } || Directory.Exists(path);

    /// <summary>Told without opening it or following a link.</summary>
    public static bool IsLinkOrFolder(string path) => new FileInfo(path).LinkTarget is not null || Directory.Exists(path);

    /// <summary>
    /// Opens a plain file, or throws an <see cref="IOException"/> for anything else. A pipe is opened for reading and
    /// writing at once, for which nothing waits for its far end, and then refused; only a place that allows no writing
    /// is opened for reading alone.
    /// </summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share)
    {
        if (IsLinkOrFolder(path)) throw NotPlain(path);
        FileStream stream;
        try
        {
            stream = new FileStream(path, mode, FileAccess.ReadWrite, share, Disk.Unbuffered);
        }
        catch (UnauthorizedAccessException) when (access == FileAccess.Read)
        {
            stream = new FileStream(path, mode, FileAccess.Read, share, Disk.Unbuffered);
        }

        // Of all that is not a plain file, only a device can be sought in.
        if (stream.CanSeek) return stream;
        stream.Dispose();
        throw NotPlain(path);
    }

    private static NotPlainException NotPlain(string path) => new($"{path} is not a plain file.");
}

/// <summary>A pipe, a device, a link or a folder stands where the game keeps a file.</summary>
public sealed class NotPlainException(string message) : IOException(message);
