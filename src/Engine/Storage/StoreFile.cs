namespace Emberwatch.Engine.Storage;

/// <summary>The store's file, held for one running game, and always either wholly the old or wholly the new one.</summary>
internal sealed class StoreFile(string folder, Disk disk) : IDisposable
{
    /// <summary>Far above any store a game writes; a larger file is no store.</summary>
    public const int MostBytes = 64 * 1024 * 1024;

    private readonly string _path = Path.Combine(folder, "store.json");
    private readonly FileStream? _lock = Lock(folder);

    // Set while a file that could not be read still stands where a write would land on it.
    private bool _mustSetAside;

    public Dictionary<string, object> Read()
    {
        try
        {
            if (!PlainFile.Stands(_path)) return [];
            if (ReadPlain() is { } bytes && StoreFormat.Parse(bytes) is { } values) return values;
            _mustSetAside = true;
            Log.Warning($"The saved game can't be read. It is kept as {SetAside()}, and the game starts fresh.");
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            _mustSetAside = true;
            Log.Error($"The saved game can't be read, and the game starts fresh: {exception.Message}");
        }

        return [];
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            var temporary = _path + ".tmp";

            // A folder can't be replaced by a file, and would stop every save.
            if (Directory.Exists(temporary) && new FileInfo(temporary).LinkTarget is null)
                Log.Warning($"A folder stood where the game is saved first, and is kept as {MoveAside(temporary)}.");
            using (var file = disk.Create(temporary))
            {
                disk.Write(file, StoreFormat.Write(values));
                disk.Flush(file);
            }

            if (_mustSetAside && PlainFile.Stands(_path)) SetAside();
            disk.Rename(temporary, _path);
            _mustSetAside = false;
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"The game could not be saved to {_path}: {exception.Message}");
            return false;
        }
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>None for anything but a plain file of a store's size: a pipe, a device, a link, a folder.</summary>
    private byte[]? ReadPlain()
    {
        // A pipe and a device tell a size of 0, and are not opened at all.
        if (PlainFile.IsLinkOrFolder(_path) || new FileInfo(_path).Length is 0 or > MostBytes) return null;
        try
        {
            using var file = PlainFile.Open(_path, FileMode.Open, FileAccess.Read, FileShare.Read);
            using var whole = new MemoryStream((int)Math.Min(file.Length, MostBytes));
            var chunk = new byte[64 * 1024];
            for (int read; (read = file.Read(chunk)) > 0;)
            {
                whole.Write(chunk, 0, read);
                if (whole.Length > MostBytes) return null;
            }

            return whole.ToArray();
        }
        catch (NotPlainException)
        {
            return null;
        }
    }

    private static FileStream? Lock(string folder)
    {
        var path = Path.Combine(folder, "store.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return PlainFile.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (NotPlainException exception)
        {
            throw new DataFolderException($"The lock {path} is not a plain file. Remove it, or choose another data folder.", exception);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderException($"Another copy of the game is already using {folder}.", exception);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Error($"The data folder {folder} can't be written to: {exception.Message}");
            return null;
        }
    }

    private string SetAside()
    {
        var kept = MoveAside(_path);
        _mustSetAside = false;
        return kept;
    }

    private string MoveAside(string path)
    {
        var kept = path + ".damaged";
        for (var number = 2; PlainFile.Stands(kept); number++) kept = $"{path}.damaged{number}";
        disk.MoveAside(path, kept);
        return kept;
    }
}
