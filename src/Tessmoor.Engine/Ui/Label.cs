using Tessmoor.Engine.Ui.Drawing;
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Engine.Ui.Typesetting;

namespace Tessmoor.Engine.Ui;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>A copy of the letters behind them, grown by <paramref name="Outline"/> and lowered by <paramref name="Drop"/> units.</summary>
public readonly record struct TextShadow(Color Color, float Outline = 0, float Drop = 0);

/// <summary>Text. It is measured in canvas units, so it breaks into the same lines on every screen and on none.</summary>
public sealed class Label : Graphic, IMeasurable
{
    readonly TextBlock _block = new();
    bool _isParsed;
    Vector2? _fittedTo;
    float? _preferredWidth;
    (float Width, float Height)? _measured;

    public string Text
    {
        get;
        set
        {
            if (Restyle(ref field, value))
                TextChanged?.Invoke(value);
        }
    } = "";

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 18;

    /// <summary>How far the letters may shrink for the text to fit; not at all for none.</summary>
    public float? MinFontSize
    {
        get;
        set => Restyle(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Restyle(ref field, value);
    }

    public Anchor Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Left;

    /// <summary>Lines break between words at the right edge, and within a word that is too long by itself.</summary>
    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>What does not fit is replaced by "…".</summary>
    public bool Ellipsis
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Whether the tags b, color and size take effect. Switch it off for whatever a player wrote.</summary>
    public bool IsRich
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    public TextShadow? Shadow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the text, shrunk and shortened as far as allowed, still reaches beyond its rectangle.</summary>
    public bool Overflows => !Fitted.FitsInto(Rect.Size);

    /// <summary>The width of the longest line, unwrapped and at full size.</summary>
    public float PreferredWidth => _preferredWidth ??= MathF.Ceiling(Measure(float.PositiveInfinity).X);

    /// <summary>Not raised for a text equal to the one it has.</summary>
    public event Action<string>? TextChanged;

    TextBlock Parsed
    {
        get
        {
            if (!_isParsed)
                Markup.Parse(Text, IsRich, new TextStyle(Weight, FontSize), _block.Letters);
            _isParsed = true;
            return _block;
        }
    }

    TextBlock Fitted
    {
        get
        {
            if (_fittedTo != Rect.Size)
            {
                Parsed.Fit(Rect.Size, FontSize, MinFontSize ?? FontSize, Wraps);
                if (Ellipsis && _block.Shorten(Rect.Size))
                    _isParsed = false;
                _fittedTo = Rect.Size;
            }
            return _block;
        }
    }

    /// <summary>The height the text needs at full size in a rectangle of that width.</summary>
    public float HeightAt(float width)
    {
        if (_measured?.Width != width)
            _measured = (width, MathF.Ceiling(Measure(Wraps ? width : float.PositiveInfinity).Y));
        return _measured.Value.Height;
    }

    /// <summary>The line, without width, before the character at an index of the text, in the rectangle's own space.</summary>
    public Rect CaretAt(int index) => Fitted.CaretAt(index, Rect.Rect, Alignment);

    /// <summary>The index whose caret is nearest to a point of the rectangle's own space.</summary>
    public int IndexAt(Vector2 local) => Fitted.IndexAt(local, Rect.Rect, Alignment) ?? Text.Length;

    internal override void Build(QuadMesh mesh)
    {
        var box = new Rect(Vector2.Zero, Rect.Size);
        if (Shadow is { } shadow)
            Fitted.Draw(mesh, box, Alignment, shadow);
        Fitted.Draw(mesh, box, Alignment, null);
    }

    Vector2 Measure(float width)
    {
        _fittedTo = null;
        Parsed.Break(width, FontSize, 1);
        return _block.Size;
    }

    bool Restyle<T>(ref T field, T value)
    {
        if (!Change(ref field, value, affectsSize: true))
            return false;
        (_isParsed, _fittedTo, _preferredWidth, _measured) = (false, null, null, null);
        return true;
    }
}
