namespace Emberwatch.Desktop.Drawing;

/// <summary>What a camera sees in one frame. Its matrices take positions relative to the eye.</summary>
internal sealed class View
{
    /// <summary>Share of a thing's draw distance from which it fades away.</summary>
    public const float FadeStart = 0.85f;

    /// <summary>Density times distance at which fog leaves 5% of a thing, too little to be worth its triangles.</summary>
    private const float FogDepth = 1.75f;

    /// <summary>Share of the depth range, at its near end, that the hand layers are squeezed into.</summary>
    private const float HandDepth = 0.02f;

    private const float HandNearPlane = 0.02f;

    private readonly Vector3[] _sides = new Vector3[4];

    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Matrix4x4 WorldProjection { get; private set; }
    public Matrix4x4 HandProjection { get; private set; }
    public Matrix4x4 ScreenToWorld { get; private set; }

    /// <summary>The size of a pixel one metre ahead.</summary>
    public float MetresPerPixel { get; private set; }

    /// <summary>Flames and lanterns shine through fog that hides everything else.</summary>
    public static float FogDensityFor(Material material) =>
        Atmosphere.FogDensity * (material.IsLit || material.Blend == Blend.Alpha ? 1 : 0.4f);

    public void LookThrough(Camera camera)
    {
        (Camera, Eye) = (camera, camera.Transform.Position);
        var rotation = camera.Transform.Rotation;
        var up = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var right = up * Screen.Width / Screen.Height;
        MetresPerPixel = 2 * up / Screen.Height;
        ScreenToWorld = Matrix4x4.CreateScale(right, up, 1) * Matrix4x4.CreateFromQuaternion(rotation);

        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var toScreen = toView * Matrix4x4.CreateScale(1 / right, 1 / up, 1);
        WorldProjection = toScreen * Perspective(camera.NearPlane, camera.FarPlane, 1);
        HandProjection = toScreen * Perspective(HandNearPlane, camera.FarPlane, HandDepth);

        _sides[0] = rotation.Rotate(new Vector3(1, 0, right));
        _sides[1] = rotation.Rotate(new Vector3(-1, 0, right));
        _sides[2] = rotation.Rotate(new Vector3(0, 1, up));
        _sides[3] = rotation.Rotate(new Vector3(0, -1, up));
    }

    /// <summary>How far things of that layer and material are drawn.</summary>
    public float Reach(int layer, Material material)
    {
        if (material.IsSkyline) return Camera.FarPlane;
        var reach = MathF.Min(Camera.FarPlane, FogDepth / MathF.Max(FogDensityFor(material), Vectors.Epsilon));
        return Camera.LayerCullDistances[layer] is > 0 and var own ? MathF.Min(own, reach) : reach;
    }

    public bool Sees(in Bounds bounds)
    {
        var (centre, half) = (bounds.Centre - Eye, bounds.Size / 2);
        foreach (var inward in _sides)
        {
            if (Vector3.Dot(centre, inward) + Vector3.Dot(half, Vector3.Abs(inward)) < 0) return false;
        }

        return true;
    }

    // OpenGL's clip space is left-handed like the world, so looking along +Z is all the conversion that it takes.
    private static Matrix4x4 Perspective(float near, float far, float depthShare)
    {
        var slope = 2 * depthShare * far / (far - near);
        return Matrix4x4.Identity with { M33 = slope - 1, M34 = 1, M43 = -slope * near, M44 = 0 };
    }
}
