namespace Emberwatch.Engine.Assets;

/// <summary>Costly content that is made on first use, once, on whichever thread asks first.</summary>
public static class Deferred
{
    /// <summary>Hands a host the means to make the content ahead of its use.</summary>
    public static event Action<Action>? Declared;

    internal static Lazy<T> Declare<T>(Func<T> make)
    {
        var content = new Lazy<T>(make);
        Declared?.Invoke(() => _ = content.Value);
        return content;
    }
}
