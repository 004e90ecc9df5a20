namespace Emberwatch.Content.Modelling;

/// <summary>A quick squash and rebound, with which a thing that has no moving pieces answers being used.</summary>
public sealed record Jolt(Animator Animator)
{
    private const string Jolting = "Jolt";

    /// <summary>Draws the mesh on a child of <paramref name="root"/>, so that the colliders there stay still.</summary>
    public static Jolt Showing(SceneObject root, Mesh mesh, float squash = 0.06f)
    {
        var body = root.Child("Body").Show(mesh).Transform;
        var swell = new Vector3(0.5f, -1, 0.5f) * squash;
        var bounce = Track.Scale(
            body, (0, Vector3.One), (0.2f, Vector3.One + swell), (0.55f, Vector3.One - swell / 2), (1, Vector3.One));
        return new Jolt(
            root.Add(new Animator { States = [new("Still", 1), new(Jolting, 0.3f) { BlendSeconds = 0, Tracks = [bounce] }] }));
    }

    public void Play() => Animator.Play(Jolting);
}
