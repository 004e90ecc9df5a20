namespace Emberwatch.Content.Models.Hut;

/// <summary>The hut's measures in metres. Its gable, with the door and the window, faces +Z.</summary>
internal static class HutPlan
{
    /// <summary>From the middle to the line of the side walls.</summary>
    public const float HalfWidth = 2.9f;

    public const float HalfDepth = 2.6f;
    public const float PorchDepth = 1.9f;
    public const float Floor = 0.24f;

    /// <summary>The height that one log adds to a wall.</summary>
    public const float Course = 0.3f;

    public const int Courses = 9;
    public const float Eaves = Floor + Courses * Course;

    /// <summary>The roof's rise per metre.</summary>
    public const float Pitch = 0.65f;

    public const float Ridge = Eaves + HalfWidth * Pitch;

    public static readonly Opening Doorway = new(0.45f, 1.85f, 0, 8);
    public static readonly Opening Window = new(-1.95f, -0.85f, 3, 6);

    /// <summary>The stretches of the front wall that are left at one course of logs.</summary>
    public static IEnumerable<(float From, float To)> FrontWallAt(int course, float reach)
    {
        var from = -reach;
        foreach (var opening in new[] { Window, Doorway }.Where(hole => course >= hole.FirstCourse && course < hole.EndCourse))
        {
            yield return (from, opening.From);
            from = opening.To;
        }

        yield return (from, reach);
    }

    /// <summary>A hole in the front wall, between two places along X and two courses.</summary>
    public sealed record Opening(float From, float To, int FirstCourse, int EndCourse)
    {
        public Vector3 Size => new(To - From, (EndCourse - FirstCourse) * Course, Course);

        /// <summary>The middle of its lower edge.</summary>
        public Vector3 Sill => new((From + To) / 2, Floor + FirstCourse * Course, HalfDepth);
    }
}
