using System.Diagnostics.CodeAnalysis;

namespace Emberwatch.Engine.Assets;

/// <summary>Costly content that is made on first use, once, on whichever thread asks first.</summary>
public static class Deferred
{
    /// <summary>Hands a host the means to make the content ahead of its use, and says whether that is urgent.</summary>
    public static event Action<Action, bool>? Declared;

    /// <summary>
    /// Raised once a scene is built, before anything in it starts, on the thread that built it. No static constructor
    /// is half done then, so a host may begin making what the scene declared.
    /// </summary>
    public static event Action? Built;

    /// <param name="isUrgent">A frame that needs it would have to wait long for it.</param>
    /// <param name="isWanted">Whether it is still worth making ahead of its use, once the host comes to it.</param>
    internal static Lazy<T> Declare<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(Func<T> make, bool isUrgent = false, Func<bool>? isWanted = null)
    {
        var content = new Lazy<T>(make);
        Declared?.Invoke(isWanted is null ? () => _ = content.Value : () => { if (isWanted()) _ = content.Value; }, isUrgent);
        return content;
    }

    internal static void NoteBuilt() => Built?.Invoke();
}
