namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>A handler whose interaction takes some effort, and which announces how far it has come.</summary>
public abstract class BaseInteractionHandlerWithProgress : BaseInteractionHandler
{
    private const float SmallestAnnouncedChange = 0.00001f;

    private float _lastProgress;

    public event Action<float>? OnProgressChanged;

    /// <summary>1 is complete; the value is not clamped.</summary>
    public abstract float GetCurrentProgress();

    public void OnProgressUpdated()
    {
        var progress = GetCurrentProgress();
        if (MathF.Abs(progress - _lastProgress) <= SmallestAnnouncedChange) return;
        OnProgressChanged?.Invoke(progress);
        _lastProgress = progress;
    }

    protected static float Share(float done, float required) => required > 0 ? done / required : 1;
}
