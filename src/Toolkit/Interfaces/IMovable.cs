namespace Emberwatch.Toolkit.Interfaces;

/// <summary>A walker, as its step sounds see it.</summary>
public interface IMovable
{
    bool IsMoving { get; }
    bool IsRunning { get; }
}
