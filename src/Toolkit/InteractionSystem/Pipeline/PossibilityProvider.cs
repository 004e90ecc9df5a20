using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>A switchable yes-or-no answer that is worked out at most once a frame.</summary>
public abstract class PossibilityProvider : AToggleableEnabled
{
    private bool _dataUpdated;
    private bool _canDoAction;

    public bool CanDoAction()
    {
        if (!IsEnabled) return false;
        if (!_dataUpdated) UpdateData();
        return _canDoAction;
    }

    public void UpdateData() => (_canDoAction, _dataUpdated) = (UpdateCanDoActionStatus(), true);

    protected abstract bool UpdateCanDoActionStatus();

    protected override void Update() => _dataUpdated = false;
}
