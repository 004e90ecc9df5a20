namespace Emberwatch.Engine.Storage;

/// <summary>The file operations behind the store, each of which can fail by itself on a full or read-only disk.</summary>
public class Disk
{
    /// <summary>The buffer size of a stream that writes at once, so that closing it can't fail with what is left.</summary>
    public const int Unbuffered = 0;

    /// <summary>
    /// A new file of the game's own. Whatever stood at the path goes first: a link would lead the write into the file
    /// it names, and a pipe would hold it up. Creating it anew follows no link that appears in between.
    /// </summary>
    public virtual FileStream Create(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, Unbuffered);
    }

    public virtual void Write(FileStream file, byte[] bytes) => Writing(() => file.Write(bytes));

    public virtual void Flush(FileStream file) => Writing(() => file.Flush(flushToDisk: true));

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Moves a file, a folder or a link itself, never what it leads to, to a name where nothing stands.</summary>
    public virtual void MoveAside(string from, string to) => Directory.Move(from, to);

    /// <summary>
    /// Runs a write. A file that would grow past what the system allows its user is reported as an argument out of
    /// range; it is a failure of the disk like any other.
    /// </summary>
    public static void Writing(Action write)
    {
        try
        {
            write();
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            throw new IOException(tooLarge.Message, tooLarge);
        }
    }

    /// <summary>Whether an exception is the disk's fault and not the program's.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

/// <summary>The data folder can't be used; the message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
