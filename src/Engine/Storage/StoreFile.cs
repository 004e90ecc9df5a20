namespace Emberwatch.Engine.Storage;

/// <summary>The store's file, held for one running game, and always either wholly the old or wholly the new one.</summary>
internal sealed class StoreFile(string folder, Disk disk) : IDisposable
{
    private readonly string _path = Path.Combine(folder, "store.json");
    private readonly FileStream? _lock = Lock(folder);

    // Set while a file that could not be read still stands where a write would land on it.
    private bool _mustSetAside;

    public Dictionary<string, object> Read()
    {
        try
        {
            if (!File.Exists(_path)) return [];
            if (StoreFormat.Parse(File.ReadAllBytes(_path)) is { } values) return values;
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
            using (var file = disk.Create(temporary))
            {
                disk.Write(file, StoreFormat.Write(values));
                disk.Flush(file);
            }

            if (_mustSetAside && File.Exists(_path)) SetAside();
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

    private static FileStream? Lock(string folder)
    {
        var path = Path.Combine(folder, "store.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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
        var kept = _path + ".damaged";
        for (var number = 2; Path.Exists(kept); number++) kept = $"{_path}.damaged{number}";
        disk.Rename(_path, kept);
        _mustSetAside = false;
        return kept;
    }
}
