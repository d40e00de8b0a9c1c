using Tessmoor.Engine.Rendering;

namespace Tessmoor.Engine.Ui.Drawing;

/// <summary>A texture of the interface: pixels that the painter uploads, or the picture of a camera.</summary>
public sealed class Sheet
{
    (int From, int To)? _changedRows;

    internal Sheet(int width, int height) =>
        (Width, Height, Pixels) = (width, height, new byte[width * height * 4]);

    internal Sheet(RenderTexture source) =>
        (Width, Height, Pixels, Source) = (source.Width, source.Height, [], source);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied RGBA, top row first; empty when there is a <see cref="Source"/>.</summary>
    public byte[] Pixels { get; }

    public RenderTexture? Source { get; }

    /// <summary>The rows written since the last call.</summary>
    public (int From, int To)? TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = null;
        return rows;
    }

    internal void Write(int x, int y, int width, ReadOnlySpan<byte> pixels)
    {
        var (stride, to) = (width * 4, y + pixels.Length / (width * 4));
        for (var row = y; row < to; row++)
            pixels.Slice((row - y) * stride, stride).CopyTo(Pixels.AsSpan((row * Width + x) * 4));
        _changedRows = _changedRows is { } rows ? (Math.Min(rows.From, y), Math.Max(rows.To, to)) : (y, to);
    }
}

/// <summary>A part of a sheet, in its pixels from the top left.</summary>
readonly record struct Patch(Sheet Sheet, Rect Area);
