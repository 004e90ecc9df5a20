namespace Emberwatch.Engine.Hosting;

/// <summary>The size of the picture in pixels. Screen positions start at its bottom left, y up.</summary>
public static class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    public static int Width { get; private set; } = ReferenceWidth;
    public static int Height { get; private set; } = ReferenceHeight;
    public static Vector2 Size => new(Width, Height);

    /// <summary>A minimized window reports no size, which would make every ratio undefined.</summary>
    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (width == Width && height == Height) return;
        (Width, Height) = (width, height);
        UiTree.NoteChange();
    }
}
