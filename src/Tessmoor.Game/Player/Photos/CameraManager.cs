using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Player.Body;

namespace Tessmoor.Game.Player.Photos;

/// <summary>
/// The photo camera: it orbits the player's figure under the photo window's controls, and takes the pictures,
/// stamped with the game's mark in their lower right corner. Its object is off while it is not shown.
/// </summary>
public sealed class CameraManager : Component
{
    /// <summary>Above the body's origin, about the chest of the figure.</summary>
    const float CenterRise = 0.255f;

    readonly Camera _camera;
    readonly CameraView _cameraView;
    readonly Func<Watermark> _watermark;
    readonly CameraOnOffController _cameraOnOffController;
    readonly CameraData _cameraData = new();
    SphereMove? _move;

    /// <param name="watermark">Asked for at the first shot.</param>
    public CameraManager(Camera camera, CameraView cameraView, Func<Watermark> watermark)
    {
        (_camera, _cameraView) = (camera, cameraView);
        var stamp = new Lazy<Watermark>(watermark);
        _watermark = () => stamp.Value;
        _cameraOnOffController = new CameraOnOffController(camera);
    }

    public CameraData Data => _cameraData;

    public Camera Camera => _camera;

    public bool IsShown => Object.IsActiveSelf;

    public void Listen(Joystick joystick, Slider slider)
    {
        _move?.Release();
        _move = new SphereMove(joystick, slider, _cameraData);
        _cameraView.Listen(_cameraData);
        AttachToPlayer();
    }

    /// <summary>Centres the orbit on the player; without a player it stays where it was.</summary>
    public void AttachToPlayer()
    {
        if (Scene.Find<Movement>() is { } player)
            _cameraData.Center = player.Transform.Position + Vector3.Up * CenterRise;
    }

    public void Show(bool show)
    {
        if (show == Object.IsActiveSelf)
            return;
        Object.SetActive(show);
        _cameraOnOffController.Show(show);
    }

    /// <summary>What the photo camera sees at the screen's size, with the mark.</summary>
    public Photo GetPhoto()
    {
        var photo = _camera.TakePhoto(Screen.Width, Screen.Height);
        var watermark = _watermark();
        AddWaterMark(photo, watermark.Picture, watermark.Mask);
        return photo;
    }

    /// <summary>
    /// Copies, opaque, each pixel of the mark whose mask pixel has some red, with the mark's lower right corner on
    /// the photo's. What of a mark larger than the photo would lie outside it is left out. A mask of another size
    /// than the mark leaves the photo as it was.
    /// </summary>
    public static void AddWaterMark(Photo photo, Photo watermark, Photo mask)
    {
        if (watermark.Rgba.Length != mask.Rgba.Length)
            return;
        var (width, count) = (watermark.Width, watermark.Width * watermark.Height);
        for (var i = 0; i < count; i++)
        {
            if (mask.Rgba[i * 4] == 0)
                continue;
            var (x, y) = (photo.Width - width + i % width, i / width);
            if (x < 0 || y >= photo.Height)
                continue;
            var at = (y * photo.Width + x) * 4;
            watermark.Rgba.AsSpan(i * 4, 3).CopyTo(photo.Rgba.AsSpan(at, 3));
            photo.Rgba[at + 3] = 255;
        }
    }
}

/// <summary>The mark on every photo, and where it covers the photo: wherever the mask has some red.</summary>
public sealed record Watermark(Photo Picture, Photo Mask)
{
    /// <summary>The game's logo at a height of this many pixels.</summary>
    public const int Height = 72;

    public static Watermark Logo()
    {
        var logo = Sprites.Named("logo");
        var picture = logo.Rasterise((int)MathF.Round(Height * logo.Size.X / logo.Size.Y), Height);
        var mask = new byte[picture.Rgba.Length];
        for (var i = 0; i < mask.Length; i += 4)
            mask[i] = picture.Rgba[i + 3];
        return new Watermark(picture, picture with { Rgba = mask });
    }
}
