namespace Emberwatch.Engine.Scenes;

/// <summary>An object's place in the tree and in space. Left-handed: +X right, +Y up, +Z forward, in metres.</summary>
public sealed class Transform : IDestructible
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _stale = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>
    /// Raised when this transform or a parent changes, once until its world pose is next read.
    /// A handler should only take note: the children have not been told yet.
    /// </summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }
    public Quaternion LocalRotation { get => _localRotation; set => Change(ref _localRotation, value); }
    public Vector3 LocalScale { get => _localScale; set => Change(ref _localScale, value); }
    public Vector3 LocalEulerAngles { get => Rotations.ToEuler(_localRotation); set => LocalRotation = Rotations.Euler(value); }

    /// <summary>
    /// Setting the place it already has changes nothing. Under a parent, the way to local space and back rounds, so
    /// two that set the same place in turn would otherwise move it a little every time, and wake all it touches.
    /// </summary>
    public Vector3 Position
    {
        get => Fresh()._matrix.Translation;
        set
        {
            if (Parent is null) LocalPosition = value;
            else if (value != Position) LocalPosition = Parent.ToLocalPoint(value);
        }
    }

    /// <summary>As with the position, setting the rotation it already has changes nothing.</summary>
    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set
        {
            if (Parent is null) LocalRotation = value;
            else if (value != Rotation) LocalRotation = Quaternion.Conjugate(Parent.Rotation) * value;
        }
    }

    public Vector3 EulerAngles { get => Rotations.ToEuler(Rotation); set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of all scales down to here; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale => Fresh()._scale;

    /// <summary>Local to world, for row vectors as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes them.</summary>
    public Matrix4x4 Matrix => Fresh()._matrix;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>The place among the parent's children. A value outside them means the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            UiTree.NoteMove(SceneObject);
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>True also for the transform itself.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNone();
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{SceneObject} can't be its own parent.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        LeaveParent();
        Parent = parent;
        parent?._children.Add(this);
        UiTree.NoteMove(SceneObject);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var localScale = scale / (parent?.Scale ?? Vector3.One);
            if (localScale.IsFinite()) LocalScale = localScale;
        }

        if (parent is not null) Stage.RemoveRoot(SceneObject);
        else if (SceneObject.IsOnStage) Stage.AddRoot(SceneObject);
        SceneObject.RefreshActivity();
    }

    public override string ToString() => SceneObject.Name;

    internal void LeaveParent()
    {
        if (Parent is null) return;
        UiTree.NoteMove(SceneObject);
        Parent._children.RemoveAt(Parent._children.LastIndexOf(this));
        Parent = null;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (_stale) return;
        _stale = true;
        Moved?.Invoke();

        // Most children of what moves every frame are not looked at in between, and so are stale already.
        for (var i = 0; i < _children.Count; i++)
        {
            if (!_children[i]._stale) _children[i].Invalidate();
        }
    }

    // Every read of the pose asks, and most find it fresh, so the asking is kept apart from the working out.
    private Transform Fresh() => _stale ? Refresh() : this;

    private Transform Refresh()
    {
        _stale = false;
        // The scale's matrix is zero off its diagonal, so its product with the turn's is the turn's rows scaled. Adding
        // zero makes a negative zero positive, as the product's sums with zeros do.
        _matrix = Matrix4x4.CreateFromQuaternion(_localRotation);
        (_matrix.X, _matrix.Y, _matrix.Z) = (
            _matrix.X * _localScale.X + Vector4.Zero, _matrix.Y * _localScale.Y + Vector4.Zero,
            _matrix.Z * _localScale.Z + Vector4.Zero);
        _matrix.Translation = _localPosition;
        (_rotation, _scale) = (_localRotation, _localScale);
        if (Parent?.Fresh() is { } parent)
        {
            _matrix *= parent._matrix;
            _rotation = parent._rotation * _localRotation;
            _scale *= parent._scale;
        }

        return this;
    }
}
