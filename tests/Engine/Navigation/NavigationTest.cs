using Emberwatch.Content.Modelling;

namespace Emberwatch.Tests.Engine.Navigation;

/// <summary>Small worlds to find a way through, within 40 m of the origin.</summary>
public abstract class NavigationTest : EngineTest
{
    protected static readonly Vector3 West = new(-10, 0, 0);
    protected static readonly Vector3 East = new(10, 0, 0);

    protected NavigationTest() => Place(new NavSurface { Bounds = new Bounds(new(-40), new(40)) });

    protected NavPath Path { get; } = new();

    protected static SceneObject Box(Vector3 centre, Vector3 size, float yaw = 0) => Spawn(root =>
    {
        root.Child("Box", default, new(0, yaw, 0)).Add(new BoxCollider { Size = size });
        return root;
    }, centre);

    /// <summary>40 m square, with its top at height 0.</summary>
    protected static void Ground() => Box(new(0, -0.5f, 0), new(40, 1, 40));

    /// <summary>The same ground, cut from north to south by a gap 4 m wide.</summary>
    protected static void Banks()
    {
        Box(new(-11, -0.5f, 0), new(18, 1, 40));
        Box(new(11, -0.5f, 0), new(18, 1, 40));
    }

    protected static NavLink LinkTheBanks() => Place(new NavLink { From = new(-3, 0, 6), To = new(3, 0, 6) });

    /// <summary>Ground of triangles, 60 m square.</summary>
    protected static void Terrain(Func<float, float, float> height)
    {
        var mesh = new MeshBuilder();
        for (var x = -30; x < 30; x += 2)
        {
            for (var z = -30; z < 30; z += 2) mesh.Face(Color.White, At(x, z), At(x, z + 2), At(x + 2, z + 2), At(x + 2, z));
        }

        Place(new MeshCollider { Mesh = mesh.Build() });

        Vector3 At(float x, float z) => new(x, height(x, z), z);
    }

    protected static float Hills(float x, float z) => 2 * MathF.Sin(x / 7) * MathF.Cos(z / 9);

    protected static void Trunk(Vector3 foot, float radius = 0.3f) =>
        Place(new CapsuleCollider { Center = new(0, 2, 0), Height = 5, Radius = radius }, foot);

    protected NavPathStatus Find(Vector3 from, Vector3 to) => NavMesh.FindPath(from, to, Path);
}
