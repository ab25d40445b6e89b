using System.Globalization;

namespace Ringleader.Engine;

/// <summary>Outlined text, centred on the height of its rectangle. It shrinks rather than leave a rectangle that has a size.</summary>
public sealed class Label : CanvasElement
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.2f;

    /// <summary>The outline sits this share of its width too low, which reads as a shadow.</summary>
    private const float OutlineDrop = 0.3f;

    private readonly TextLayout _layout = new();
    private char[] _letters = new char[16];
    private int _length;
    private string? _text = "";
    private (Vector2 Room, bool Wraps, TextAlign Align)? _setFor;
    private float? _unbrokenWidth;
    private float _shrink;

    public string Text
    {
        get => _text ??= new string(Letters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>The height of an em, in the object's units. Capitals are about three quarters of it.</summary>
    public float FontSize { get; set; } = 1;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether lines break between words as well as at line breaks.</summary>
    public bool Wraps { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems. Each width has pictures of its own, so it is not for animating.</summary>
    public float OutlineWidth { get; set; } = 0.1f;

    /// <summary>The width that the text needs to be shown at full size with no added line breaks.</summary>
    public float PreferredWidth
    {
        get
        {
            if (_unbrokenWidth is null)
            {
                _layout.Set(Letters, float.PositiveInfinity, Align);
                (_unbrokenWidth, _setFor) = (_layout.Size.X, null);
            }
            return (_unbrokenWidth.Value + 2 * OutlineWidth) * FontSize;
        }
    }

    /// <summary>The size of the text as it is shown, after wrapping and shrinking.</summary>
    public Vector2 ShownSize => FontSize * SetInLines() * _layout.Size;

    internal override Rect DrawnArea => new(Origin - ShownSize * new Vector2((int)Align / 2f, 0.5f), ShownSize);

    private ReadOnlySpan<char> Letters => _letters.AsSpan(0, _length);

    private Vector2 Origin => Area.At(new((int)Align / 2f, 0.5f)) + new Vector2((1 - (int)Align) * OutlineWidth * FontSize, 0);

    /// <summary>Shows a whole number between two texts, without allocating.</summary>
    public void SetNumber(int number, string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + suffix.Length + 11];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>Shows a text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Letters))
            return;
        if (text.Length > _letters.Length)
            _letters = new char[text.Length * 2];
        text.CopyTo(_letters);
        (_length, _text, _setFor, _unbrokenWidth) = (text.Length, null, null, null);
    }

    internal override void Paint(CanvasPainter painter)
    {
        var em = FontSize * SetInLines();
        var pixels = GlyphPictures.SizeFor(em * painter.ScaleFactor);
        if (OutlineWidth > 0 && OutlineColor.A > 0)
        {
            // The outline also lies under the letters, so it has to fade faster than they do or it would show through them.
            var alpha = Alpha * painter.Tint.A;
            var ink = (OutlineColor * painter.Tint).WithAlpha(OutlineColor.A * alpha * alpha);
            PaintGlyphs(painter, Origin - new Vector2(0, OutlineDrop * OutlineWidth * em), em, pixels, OutlineWidth, ink);
        }
        PaintGlyphs(painter, Origin, em, pixels, outline: 0, Color * painter.Tint);
    }

    private void PaintGlyphs(CanvasPainter painter, Vector2 origin, float em, int pixels, float outline, Color color)
    {
        foreach (var glyph in _layout.Glyphs)
        {
            var (region, area) = GlyphPictures.Get(painter.Atlas, glyph.Font, glyph.Id, pixels, outline);
            painter.AddQuad(region.Texture, new Rect(origin + (glyph.Place + area.Min) * em, area.Size * em), region.Uv, color);
        }
    }

    /// <summary>Brings the layout up to date, and returns the share of the font size at which it fits.</summary>
    private float SetInLines()
    {
        var size = Area.Size;
        var room = new Vector2(
            size.X > 0 ? MathF.Max(0, size.X / FontSize - 2 * OutlineWidth) : float.PositiveInfinity,
            size.Y > 0 ? size.Y / FontSize : float.PositiveInfinity);
        if (_setFor == (room, Wraps, Align))
            return _shrink;

        _setFor = (room, Wraps, Align);
        _layout.Set(Letters, Wraps ? room.X : float.PositiveInfinity, Align);
        float shrink = 1;
        while (Wraps && _layout.Size.Y * shrink > room.Y && shrink > SmallestShrink)
            _layout.Set(Letters, room.X / (shrink *= ShrinkStep), Align);
        return _shrink = _layout.Size.X > 0 ? MathF.Min(shrink, MathF.Min(room.X / _layout.Size.X, room.Y / _layout.Size.Y)) : 1;
    }
}
