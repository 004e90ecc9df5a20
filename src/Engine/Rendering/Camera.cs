namespace Emberwatch.Engine.Rendering;

/// <summary>A view along its object's forward direction. The one enabled last is drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>In radii. A thing this far off is about a dozen pixels across.</summary>
    private const float FarthestMovement = 90;

    private (float FieldOfView, int Width, int Height) _slopeOf = (float.NaN, 0, 0);
    private float _slope;

    public static Camera? Main { get; private set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 65;

    public float NearPlane { get; set; } = 0.1f;
    public float FarPlane { get; set; } = 400;

    /// <summary>Layers drawn over the finished world, so that what is held never pokes into a wall.</summary>
    public LayerMask HandLayers { get; set; }

    /// <summary>How far each layer is drawn; 0 means up to the far plane.</summary>
    public float[] LayerCullDistances { get; set; } = new float[LayerMask.LayerCount];

    /// <summary>X and Y in screen pixels, Z in metres ahead. A point behind the camera comes out mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var view = Quaternion.Conjugate(Transform.Rotation).Rotate(world - Transform.Position);
        var depth = MathF.Abs(view.Z) < Vectors.Epsilon ? Vectors.Epsilon : view.Z;
        var pixelsPerUnit = Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector3(Screen.Size / 2 + view.AsVector2() * pixelsPerUnit / depth, view.Z);
    }

    /// <summary>Whether a ball is in or near the view, and large enough there for a movement in it to be seen.</summary>
    public bool CanMakeOut(Vector3 centre, float radius)
    {
        var offset = centre - Transform.Position;
        if (offset.Length() > FarthestMadeOut(radius)) return false;
        var view = Quaternion.Conjugate(Transform.Rotation).Rotate(offset);
        return MathF.Abs(view.X) - radius <= (view.Z + radius) * Slope;
    }

    /// <summary>
    /// How far the view reaches to the side for each metre ahead. Asked for by every animator in every frame, so it is
    /// worked out again only when the field of view or the screen changes.
    /// </summary>
    private float Slope
    {
        get
        {
            if (_slopeOf != (FieldOfView, Screen.Width, Screen.Height))
            {
                _slopeOf = (FieldOfView, Screen.Width, Screen.Height);
                _slope = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Screen.Width / Screen.Height;
            }

            return _slope;
        }
    }

    /// <summary>Metres beyond which a ball of that radius can't be made out, wherever the camera looks.</summary>
    public static float FarthestMadeOut(float radius) => radius * FarthestMovement;

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this) Main = null;
    }
}
