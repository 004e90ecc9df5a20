namespace Emberwatch.Toolkit.DevTools;

/// <summary>An asset that stands for a kind of thing by its identity alone, never by its name.</summary>
public abstract class ScriptableType : DataAsset
{
    public string typeName = "";
    public bool disableAutoName;

    public string GetTypeName => typeName.Length == 0 && !disableAutoName ? Name : typeName;
}
