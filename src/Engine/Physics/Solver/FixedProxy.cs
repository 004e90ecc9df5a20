using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Emberwatch.Engine.Physics.Solver;

/// <summary>A fixed shape's place in <see cref="FixedShapes"/>: the solver's tree keeps its own in the shape.</summary>
internal sealed class FixedProxy(ColliderShape shape) : IDynamicTreeProxy
{
    public ColliderShape Shape => shape;
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => shape.WorldBoundingBox;
}
