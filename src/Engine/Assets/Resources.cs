namespace Emberwatch.Engine.Assets;

/// <summary>Assets that code finds by name instead of being given them. Several under one name make a folder.</summary>
public static class Resources
{
    private static readonly List<(string Name, object Asset)> Entries = [];

    public static void Add(string name, params IEnumerable<object> assets) =>
        Entries.AddRange(assets.Select(asset => (name, asset)));

    public static T? Load<T>(string name) where T : class => LoadAll<T>(name).FirstOrDefault();

    public static IEnumerable<T> LoadAll<T>(string name) =>
        Entries.Where(entry => entry.Name == name).Select(entry => entry.Asset).OfType<T>();

    internal static void Reset() => Entries.Clear();
}
