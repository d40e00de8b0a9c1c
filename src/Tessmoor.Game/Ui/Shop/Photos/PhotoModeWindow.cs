using Tessmoor.Engine.Rendering;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Player.Photos;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Photos;

/// <summary>A camera of its own around the player's figure, and a shutter. It hides the HUD.</summary>
public sealed class PhotoModeWindow : WindowBase
{
    public override string Name => WindowNames.Game.PHOTO_MODE;

    protected override void AddControllers() => AddController<PhotoModeController>();
}

/// <summary>
/// Shows the figure to the photo camera while the window shows, and offers each shot to be saved. The camera stays
/// on under the window that offers it, and goes off only when the player leaves.
/// </summary>
public sealed class PhotoModeController(
    CameraManager cameraManager,
    FileTexture fileTexture,
    Player3DModelInstantiator model,
    ISavePhotoPathGetter savePhotoPath,
    ThirdPersonSwitcher perspective,
    ILocalizationProvider localization,
    SignalBus signals,
    AudioPlayer audio
) : UiController<PhotoModeView>
{
    /// <summary>Of the last shot, in the profile: each shot replaces it.</summary>
    public const string PreviewName = "vovu";

    Photo? _photo;
    string _filename = "";

    protected override void OnShow()
    {
        var joystick = new Joystick();
        cameraManager.Listen(joystick, View.Slider);
        View.Listen(Shutter, Home, joystick);
        model.EnableModel(isPhotoMode: true);
        AnalyticsEvents.PhotoOpen();
        cameraManager.Show(true);
    }

    protected override void OnHide() => model.DisableModel();

    /// <summary>
    /// Keeps the shot in the profile and offers it. A shot the profile cannot take is offered all the same, from
    /// memory and with why it was not kept and what to do, so that a full or read-only disk is never a shutter that
    /// does nothing: it may still be saved once the player has made room, but not shared, as sharing needs the file.
    /// </summary>
    void Shutter()
    {
        audio.Play(SoundType.Shutter);
        var photo = _photo = cameraManager.GetPhoto();
        var jpeg = photo.EncodeJpeg(FileTexture.JpegQuality);
        _filename = fileTexture.Save(jpeg, "jpg", PreviewName, folder: "", out var failure);
        // Told before the picture is offered, which happens as soon as it is read back.
        AnalyticsEvents.PhotoCreate();
        if (failure is null)
            fileTexture.LoadImage(_filename, preview => Offer(preview, fault: null));
        else if (Sprite.FromBytes(jpeg, PreviewName) is { } preview)
            Offer(preview, PhotoFault.Of(failure, Application.PersistentDataPath));
    }

    /// <summary>A desktop has no share sheet, so there the photo can only be saved.</summary>
    void Offer(Sprite preview, PhotoFault? fault) =>
        signals.Fire(
            new SignalOpenTwoButtonWindow(
                new TwoButtonController.Data(
                    OnSave,
                    Share.IsAvailable && fault is null ? OnShare : null,
                    preview,
                    fault
                )
            )
        );

    /// <summary>Reports the photo saved only once it is: a refusal is told to the player, not counted as a save.</summary>
    void OnSave()
    {
        var folder = savePhotoPath.GetPath();
        if (!Directory.Exists(folder))
        {
            Log.Error($"[{nameof(PhotoModeController)}]| can't find path " + folder + " for save photo");
            if (Share.IsAvailable)
                OnShare();
            signals.Fire(new PhotoSavedSignal(false, PhotoFault.NoFolder(folder)));
            return;
        }
        if (_photo is null)
            return;
        var saved = fileTexture.SaveToJpg(_photo, name: "", folder, out var failure);
        if (failure is null && saved.Length > 0)
            AnalyticsEvents.PhotoSave();
        signals.Fire(
            failure is null
                ? new PhotoSavedSignal(saved.Length > 0, Kept: saved)
                : new PhotoSavedSignal(false, PhotoFault.Of(failure, folder))
        );
    }

    void OnShare()
    {
        Share.Sharing(localization.Find("Sharing.Header"), localization.Find("Sharing.Text"), _filename);
        AnalyticsEvents.PhotoShared();
    }

    void Home()
    {
        signals.BackWindow();
        cameraManager.Show(false);
        AnalyticsEvents.PhotoDelete();
        perspective.UpdateState();
    }
}
