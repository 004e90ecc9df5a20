using Emberwatch.Content.Modelling;

namespace Emberwatch.Content.Models;

/// <summary>The look of a loose thing: in the world, in the hand and as an icon.</summary>
public sealed class ItemModel
{
    private readonly Lazy<(Mesh Mesh, Vector3 Grip)> _shape;

    /// <summary><paramref name="build"/> models the thing round the place where it is held.</summary>
    internal ItemModel(string name, Func<MeshBuilder, MeshBuilder> build, Vector3 iconPose, Vector3 lying = default)
    {
        Name = name;
        Lying = Rotations.Euler(lying);
        Icon = Icons.Of(name, () => Mesh, iconPose);
        _shape = new(() =>
        {
            var builder = build(new MeshBuilder());
            return (builder.BuildCentred(), -builder.Bounds.Centre);
        });
    }

    public string Name { get; }

    /// <summary>Centred on its origin. A tool stands along +Y with its edge toward +Z; what shoots points along +Z.</summary>
    public Mesh Mesh => _shape.Value.Mesh;

    /// <summary>The point of the mesh where the hand holds it.</summary>
    public Vector3 Grip => _shape.Value.Grip;

    public Sprite Icon { get; }

    /// <summary>The turn in which it rests on level ground.</summary>
    public Quaternion Lying { get; }

    /// <summary>How far above the ground its origin is while it rests there.</summary>
    public float RestHeight => Mesh.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Lying)).Size.Y / 2;

    /// <summary>
    /// Adds a child that shows the thing with its grip at the origin of <paramref name="hand"/>, and returns it.
    /// </summary>
    public SceneObject ShowHeld(SceneObject hand) => hand.Child(Name, -Grip).Show(Mesh);
}
