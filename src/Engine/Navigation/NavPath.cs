namespace Emberwatch.Engine.Navigation;

/// <summary>Invalid: the start is off the mesh. Partial: the path ends as near to its target as one can get.</summary>
public enum NavPathStatus { Invalid, Partial, Complete }

/// <summary>A turning point of a path. The leg that leaves a link's start crosses that link.</summary>
public readonly record struct NavCorner(Vector3 Position, bool StartsLink = false);

/// <summary>A way over the mesh. Keep one and have it filled again: that allocates nothing.</summary>
public sealed class NavPath
{
    private readonly List<NavCorner> _corners = new(64);

    public NavPathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included. The ground between two corners need not be level.</summary>
    public IReadOnlyList<NavCorner> Corners => _corners;

    /// <summary>Metres as on a map, leaving height out.</summary>
    public float Length { get; private set; }

    internal void Add(NavCorner corner)
    {
        if (_corners is [.., var last]) Length += (corner.Position - last.Position).WithY(0).Length();
        _corners.Add(corner);
    }

    internal void Clear()
    {
        _corners.Clear();
        (Status, Length) = (NavPathStatus.Invalid, 0);
    }
}
