namespace Emberwatch.Engine.Diagnostics;

/// <summary>Calls from the engine into game code: an exception is logged and the frame goes on.</summary>
internal static class Guarded
{
    public static void Call<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    public static void Call<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call) =>
        Call((target, argument, call), static bound => bound.call(bound.target, bound.argument));
}
