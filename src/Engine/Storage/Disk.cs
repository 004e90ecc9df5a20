namespace Emberwatch.Engine.Storage;

/// <summary>The file operations behind the store, each of which can fail by itself on a full or read-only disk.</summary>
public class Disk
{
    public virtual FileStream Create(string path) => File.Create(path);

    public virtual void Write(FileStream file, byte[] bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Whether an exception is the disk's fault and not the program's.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

/// <summary>The data folder can't be used; the message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
