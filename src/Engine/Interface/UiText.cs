namespace Emberwatch.Engine.Interface;

/// <summary>Text in a rectangle. It is broken into lines only when someone looks, and again only after a change.</summary>
public sealed class UiText : UiGraphic, IUiLayout
{
    private readonly TextBlock _block = new();

    public string Text { get; set => UiTree.Change(ref field, value ?? ""); } = "";

    public FontAsset Font { get; set => UiTree.Change(ref field, value); } = FontAsset.Regular;

    public FontMaterial FontMaterial { get; set; } = FontMaterial.Plain;

    /// <summary>The font's em in canvas units, unless <see cref="AutoSize"/> is on.</summary>
    public float FontSize { get; set => UiTree.Change(ref field, value); } = 20;

    /// <summary>Takes the largest size between the two limits at which the text fits.</summary>
    public bool AutoSize { get; set => UiTree.Change(ref field, value); }

    public float FontSizeMin { get; set => UiTree.Change(ref field, value); } = 12;
    public float FontSizeMax { get; set => UiTree.Change(ref field, value); } = 20;

    public bool Wrap { get; set => UiTree.Change(ref field, value); }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Keeps the rectangle as wide as the text, for a row of texts and icons.</summary>
    public bool HugsWidth { get; set => UiTree.Change(ref field, value); }

    /// <summary>False when the text runs over the edge of its rectangle.</summary>
    public bool Fits => BlockIn(UiRect.SizeOf(Get<UiRect>())).Fits;

    /// <summary>The lines of the text in a rectangle of that size.</summary>
    public TextBlock BlockIn(Vector2 size)
    {
        var (smallest, largest) = AutoSize ? (FontSizeMin, FontSizeMax) : (FontSize, FontSize);
        _block.Set(new TextRequest(Text, Font, smallest, largest, Wrap, HugsWidth ? size with { X = float.MaxValue } : size));
        return _block;
    }

    internal override bool ShapesLayout => true;

    void IUiLayout.Arrange(UiRect rect)
    {
        if (HugsWidth) rect.Size = rect.Size with { X = MathF.Ceiling(BlockIn(rect.Size).Size.X) };
    }
}
