namespace Emberwatch.Engine.Interface;

/// <summary>A run of a text's characters, and its width in canvas units.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>Everything that decides how a text breaks into lines.</summary>
internal readonly record struct TextRequest(string Text, FontAsset Font, float Smallest, float Largest, bool Wrap, Vector2 Room);

/// <summary>A text broken into lines at the size that suits its rectangle.</summary>
public sealed class TextBlock
{
    private const float LineSpacing = 1.25f;
    private const float Slack = 0.5f;

    private readonly List<TextLine> _lines = [];
    private TextRequest _request;

    public IReadOnlyList<TextLine> Lines => _lines;
    public float FontSize { get; private set; }
    public float LineHeight => FontSize * LineSpacing;
    public Vector2 Size { get; private set; }
    public bool Fits => _request.Text.Length == 0 || (Size.X <= _request.Room.X + Slack && Size.Y <= _request.Room.Y + Slack);

    internal void Set(TextRequest request)
    {
        if (request == _request) return;
        _request = request;
        BreakAt(request.Largest);
        while (!Fits && FontSize > request.Smallest) BreakAt(MathF.Max(FontSize - 1, request.Smallest));
    }

    private void BreakAt(float fontSize)
    {
        FontSize = fontSize;
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= _request.Text.Length; start += _lines[^1].Length + 1)
        {
            _lines.Add(LineFrom(start));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        Size = new Vector2(widest, _lines.Count * LineHeight);
    }

    /// <summary>Ends at a line feed, or at the last space that fits. A word is never split.</summary>
    private TextLine LineFrom(int start)
    {
        var text = _request.Text;
        var (end, width) = (start, 0f);
        TextLine? upToSpace = null;
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ') upToSpace = new TextLine(start, end - start, width);
            width += _request.Font.Advance(text[end]) * FontSize;
            if (_request.Wrap && width > _request.Room.X && upToSpace is { } wrapped) return wrapped;
        }

        return new TextLine(start, end - start, width);
    }
}
