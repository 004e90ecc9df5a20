namespace Emberwatch.Toolkit.DevTools;

/// <summary>The rule of the services that outlive scenes: the first stays for good, and a later copy removes itself.</summary>
public static class PersistentService
{
    /// <summary>False when <paramref name="current"/> already does the job; the candidate is then destroyed.</summary>
    public static bool TryTakeOver(this Component candidate, Component? current)
    {
        if (current.IsPresent())
        {
            // Switched off as well, or it would act once more before the frame ends.
            candidate.Enabled = false;
            candidate.Destroy();
            return false;
        }

        Stage.Keep(candidate.SceneObject);
        return true;
    }
}
