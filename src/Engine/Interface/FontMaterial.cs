namespace Emberwatch.Engine.Interface;

/// <summary>What is drawn behind the letters to keep them readable: an outline, a shadow or both in one.</summary>
/// <param name="Spread">How far it reaches beyond the letters, in canvas units.</param>
/// <param name="Offset">How far it is shifted, in canvas units.</param>
public sealed record FontMaterial(Color Color, float Spread = 0, Vector2 Offset = default)
{
    public static readonly FontMaterial Plain = new(Color.Clear);
}
