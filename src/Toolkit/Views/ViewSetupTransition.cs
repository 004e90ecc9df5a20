using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Views;

/// <summary>Names a view in a transition.</summary>
public sealed class ViewSetupID : ScriptableType;

/// <summary>A change from one view to another.</summary>
public sealed class ViewSetupTransition(ViewSetupID? to, ViewSetupID? from)
{
    public ViewSetupID? fromSetupID = from;
    public ViewSetupID? toSetupID = to;

    public ViewSetupID? GetFromSetupID => fromSetupID;
    public ViewSetupID? GetToSetupID => toSetupID;

    /// <summary>A transition from or to a nameless view is the same as no other.</summary>
    public bool IsSameTransition(ViewSetupTransition transition) =>
        transition is { fromSetupID: not null, toSetupID: not null }
        && transition.fromSetupID == fromSetupID && transition.toSetupID == toSetupID;
}
