namespace Emberwatch.Desktop.Hosting;

/// <summary>
/// The collector's budget for young objects is sized for the start, which makes much garbage in little time. Play
/// makes little, but a fire's upgrade or a nightfall makes megabytes at once, which would lie in memory until that
/// budget is spent. So, once the first picture is shown, the young objects are collected whenever some megabytes have
/// been allocated since the last collection: between frames, while a software renderer's threads fill the picture.
/// </summary>
internal static class YoungGarbage
{
    private const long Budget = 4 << 20;

    private static int _collections = -1;
    private static long _allocatedThen;

    public static void CollectIfDue()
    {
        var (collections, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        if (collections != _collections) (_collections, _allocatedThen) = (collections, allocated);
        else if (allocated - _allocatedThen > Budget) GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
