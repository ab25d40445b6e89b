namespace Ringleader.Engine;

/// <summary>Sets a text in lines, in ems, centred on the origin's height and aligned to its x.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float CapitalHeight = 0.73f;

    // Room between letters for the weight that the atlas adds to the default font.
    private const float Tracking = 0.012f;

    private readonly List<PlacedGlyph> _glyphs = new(16);

    public List<PlacedGlyph> Glyphs => _glyphs;

    public Vector2 Size { get; private set; }

    public void Set(ReadOnlySpan<char> text, float maxWidth, TextAlign align)
    {
        _glyphs.Clear();
        float widest = 0;
        var lines = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = text[paragraph];
            do
            {
                var first = _glyphs.Count;
                var width = SetLine(ref rest, maxWidth);
                Shift(first, new(-width * (int)align / 2, -LineHeight * lines++));
                widest = MathF.Max(widest, width);
            }
            while (!rest.IsEmpty);
        }
        var extraLines = LineHeight * (lines - 1);
        Shift(0, new(0, (extraLines - CapitalHeight) / 2));
        Size = new(widest, extraLines + 1);
    }

    /// <summary>Takes the words that fit, and always one, off the front of a paragraph. Returns their width.</summary>
    private float SetLine(ref ReadOnlySpan<char> rest, float maxWidth)
    {
        float width = 0;
        for (var isFirst = true; !rest.IsEmpty; isFirst = false)
        {
            var length = rest.IndexOf(' ') is >= 0 and int space ? space : rest.Length;
            var first = _glyphs.Count;
            var end = SetWord(rest[..length], isFirst ? 0 : width + Font.GlyphOf(' ').Advance);
            if (end > maxWidth && !isFirst)
            {
                _glyphs.RemoveRange(first, _glyphs.Count - first);
                break;
            }
            width = end;
            rest = rest[Math.Min(length + 1, rest.Length)..];
        }
        return width;
    }

    private float SetWord(ReadOnlySpan<char> word, float x)
    {
        for (var i = 0; i < word.Length; i++)
        {
            var glyph = Font.GlyphOf(word[i]);
            if (NeedsShaping(word[i]))
            {
                var start = i;
                while (i + 1 < word.Length && NeedsShaping(word[i + 1]))
                    i++;
                x += glyph.Font.Shape(word[start..(i + 1)].ToString(), x, _glyphs);
                continue;
            }
            if (i > 0)
                x += glyph.Font.Kerning(word[i - 1], word[i]);
            _glyphs.Add(new(glyph.Font, glyph.Id, new(x, 0)));
            x += glyph.Advance + (glyph.Font == Font.Default ? Tracking : 0);
        }
        return x;
    }

    private void Shift(int first, Vector2 by)
    {
        for (var i = first; i < _glyphs.Count; i++)
            _glyphs[i] = _glyphs[i] with { Place = _glyphs[i].Place + by };
    }

    /// <summary>The scripts of India and South-East Asia. Right-to-left text arrives already shaped and in display order.</summary>
    private static bool NeedsShaping(char letter) => letter is >= '\u0900' and <= '\u0EFF';
}
