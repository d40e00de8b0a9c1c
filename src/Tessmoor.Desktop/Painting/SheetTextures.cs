/*
 * Uploads a sheet whole when it is first asked for, and after that only the rows that changed.
 * Each request stamps the texture with the current frame, which ReleaseIdle advances and compares
 * to free those long unused.
 */
using Raylib_cs;
using Tessmoor.Engine.Ui.Drawing;

namespace Tessmoor.Desktop.Painting;

/// <summary>Keeps a copy on the graphics card of each sheet that is in use.</summary>
sealed class SheetTextures : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    const int FramesKeptIdle = 300;

    readonly Dictionary<Sheet, (uint Id, int UsedInFrame)> _textures = [];
    int _frame;

    public unsafe uint Of(Sheet sheet)
    {
        // Taken for a new sheet too, where the result goes unused because Load sends every row.
        var changed = sheet.TakeChangedRows();
        fixed (byte* pixels = sheet.Pixels)
        {
            // The end row is exclusive and a pixel takes 4 bytes: for rows 10 to 12 of a sheet 256
            // wide, 2 rows are sent, starting at byte 10240.
            if (!_textures.TryGetValue(sheet, out var texture))
                texture.Id = Load(sheet, pixels);
            else if (changed is var (from, to))
                Rlgl.UpdateTexture(
                    texture.Id,
                    0,
                    from,
                    sheet.Width,
                    to - from,
                    Format,
                    pixels + from * sheet.Width * 4
                );
            _textures[sheet] = (texture.Id, _frame);
            return texture.Id;
        }
    }

    /// <summary>Call once a frame.</summary>
    public void ReleaseIdle()
    {
        _frame++;
        // A dictionary allows removal while it is enumerated. A sheet last used in frame 10 goes
        // in frame 311, and is loaded afresh if asked for again.
        foreach (var (sheet, texture) in _textures)
            if (_frame - texture.UsedInFrame > FramesKeptIdle && _textures.Remove(sheet))
                Rlgl.UnloadTexture(texture.Id);
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            Rlgl.UnloadTexture(texture.Id);
        _textures.Clear();
    }

    static unsafe uint Load(Sheet sheet, byte* pixels)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(pixels, sheet.Width, sheet.Height, Format, 1),
            Mipmaps = 1,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture.Id;
    }
}
