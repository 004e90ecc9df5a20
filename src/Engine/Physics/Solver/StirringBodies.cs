namespace Emberwatch.Engine.Physics.Solver;

/// <summary>
/// The free bodies that a step has to look at: those awake in the solver, those still coming to rest, and those that
/// something has pushed, driven or moved since. The others sleep untouched, however many there are. In order of
/// creation, as every pass over bodies goes.
/// </summary>
internal sealed class StirringBodies
{
    private static readonly Comparer<FreeBody> ByCreation = Comparer<FreeBody>.Create(static (a, b) => a.Order.CompareTo(b.Order));

    private readonly List<FreeBody> _members = [];
    private readonly List<FreeBody> _joining = [];

    /// <summary>Joins them at the next pass.</summary>
    public void Stir(FreeBody body) => _joining.Add(body);

    public void Forget(FreeBody body)
    {
        if (!_members.Remove(body)) _joining.Remove(body);
    }

    /// <summary>Good until the next pass, or until a body is forgotten.</summary>
    public List<FreeBody> Members()
    {
        foreach (var body in _joining) _members.Insert(~_members.BinarySearch(body, ByCreation), body);
        _joining.Clear();
        return _members;
    }

    /// <summary>Lets go of those that have come to rest and that nothing has touched since.</summary>
    public void LetSleepersBe() => _members.RemoveAll(static body => body.TryLieStill());

    public void Clear()
    {
        _members.Clear();
        _joining.Clear();
    }
}
