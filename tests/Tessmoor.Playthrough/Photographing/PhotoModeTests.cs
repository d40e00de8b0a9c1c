/*
 * Takes photos in the game and checks the way in and out of photo mode, the files that a shot
 * leaves and what the player is told. A shot goes from the photo view to a view with two buttons,
 * where saving writes a file named for the clock into the profile's photos folder and raises a
 * signal. Some tests put files or folders in the way beforehand, so that a write fails as it would
 * on a real disk. Outcomes are compared across the signal, the disk, the event log and the words
 * on screen.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Player.Photos;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Shop.Photos;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Playthrough.Hud;
using Tessmoor.Playthrough.Languages;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Photographing;

public sealed class PhotoModeTests : HudTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_photo_mode_brings_back_the_view_that_was_left_with_only_its_cameras(
        bool inThirdPerson
    )
    {
        if (inThirdPerson)
            Ann.User.Press(GameKey.Camera);
        // Taken after the optional switch to third person, so that it records the view that photo
        // mode is to give back.
        var before = WorldCameras();

        Ann.User.Press(GameKey.Photo);
        Ann.WaitToSee<PhotoModeView>();
        Assert.Equal([Ann.Get<CameraManager>().Camera], WorldCameras());

        Ann.User.Press(Key.Escape);
        Ann.WaitToSee<PlayerControlView>();

        var after = WorldCameras();
        Assert.Equal(before, after);
        // One camera may wipe the picture; any other must clear depth alone, or it would paint
        // over what was drawn before it.
        Assert.Single(after, camera => camera.Clear != ClearMode.Depth);
        // The lists could match and still both be of the wrong view, so the orbit camera on the
        // main one settles which view it is.
        Assert.Equal(
            inThirdPerson,
            Ann.Host.Run(() => Camera.Main!.Object.Get<Game.Player.Cameras.OrbitCamera>() is not null)
        );
        Assert.Empty(Ann.Complaints);
    }

    [Fact]
    public void A_shot_is_saved_as_a_jpeg_named_for_the_clock_in_the_profile_s_photos_folder()
    {
        // The list fills as signals are raised, so listening has to begin before the save.
        var saved = Overhear<PhotoSavedSignal>();
        Ann.User.Press(GameKey.Photo);
        Ann.WaitToSee<PhotoModeView>();

        Ann.User.Press(GameKey.Action);
        Ann.WaitToSee<TwoButtonView>();
        Assert.False(Ann.Reads("Popups.TwoButton.Share"));
        // The clock may move on between this reading and the save, so names for this second and
        // the next two are accepted: a reading of 12:00:59 allows 12-00-59, 12-01-00 and 12-01-01.
        var shotAt = World.Clock.GetLocalNow();
        Ann.Press("Popups.TwoButton.Save");

        var profile = Ann.Host.Run(() => Application.PersistentDataPath);
        var file = Assert.Single(
            Directory.GetFiles(Path.Combine(profile, ProfileSavePhotoPathGetter.FolderName))
        );
        var named = Enumerable
            .Range(0, 3)
            .Select(second => $"vovu_{shotAt.AddSeconds(second):yyyy-MM-dd_HH-mm-ss}.jpg");
        Assert.Contains(Path.GetFileName(file), named);
        // JPEG data begins with these three bytes, so the content is checked and not just the
        // extension.
        Assert.Equal([0xFF, 0xD8, 0xFF], File.ReadAllBytes(file)[..3]);
        Assert.True(File.Exists(Path.Combine(profile, "vovu.jpg")));
        Assert.Equal([true], saved.Select(signal => signal.Success));

        // The first Escape goes from the shot back to photo mode, the second from there to play.
        // The log shows the return as another PhotoEnter.
        Ann.User.Press(Key.Escape);
        Ann.WaitToSee<PhotoModeView>();
        Ann.User.Press(Key.Escape);
        Ann.WaitToSee<PlayerControlView>();
        Assert.Empty(Ann.Complaints);
        var told = File.ReadAllLines(Path.Combine(profile, "events.log"))
            .Where(line => line.Contains("PhotoMode"));
        Assert.Equal(["PhotoEnter", "PhotoMade", "saved", "PhotoEnter", "delete"], told.Select(Step));

        // Reduces a log line to the first of these words that it contains, in the order given
        // here; a line with none of them makes First throw and fails the test.
        static string Step(string line) =>
            new[] { "PhotoEnter", "PhotoMade", "saved", "shared", "delete" }.First(line.Contains);
    }

    /// <summary>
    /// A save says where the photo went, in the language shown, and leaves save quiet, as that shot is kept; the next
    /// shot offers it again.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.English)]
    [InlineData(ELanguage.Russian)]
    public void A_kept_photo_says_where_it_went_and_save_is_quiet_until_the_next_shot(ELanguage language)
    {
        Ann.SwitchesTo(language);
        var saved = Overhear<PhotoSavedSignal>();
        Ann.User.Press(GameKey.Photo);
        Ann.WaitToSee<PhotoModeView>();
        Ann.User.Press(GameKey.Action);
        Ann.WaitToSee<TwoButtonView>();
        Assert.True(CanSave());

        Ann.Press("Popups.TwoButton.Save");

        // Single both checks that one signal came and returns it, here for the path of the kept
        // file.
        var file = Assert.Single(saved).Kept;
        Assert.True(File.Exists(file));
        Ann.WaitUntil(
            "the player is told where the photo was kept",
            () => Ann.User.Sees(string.Format(Ann.Words(TwoButtonView.KeptKey), file))
        );
        Assert.False(CanSave());

        Ann.User.Press(Key.Escape);
        Ann.WaitToSee<PhotoModeView>();
        Ann.User.Press(GameKey.Action);
        Ann.WaitToSee<TwoButtonView>();
        // A new shot has no file yet, so save is offered again and the message about the earlier
        // file must be gone.
        Assert.True(CanSave());
        Assert.False(Ann.User.Sees(string.Format(Ann.Words(TwoButtonView.KeptKey), file)));
        Assert.Empty(Ann.Complaints);

        bool CanSave() => Ann.Host.Run(() => Ann.Get<TwoButtonView>().CanSave);
    }

    /// <summary>
    /// Without a folder, a plain file bearing its name keeps it from being created. With one, the
    /// folder is there but the names in it are taken, so the write itself is refused. The two lead
    /// to different explanations.
    /// </summary>
    [Theory]
    [InlineData(false, PhotoFault.NoFolderKey)]
    [InlineData(true, PhotoFault.DeniedKey)]
    public void A_photo_that_cannot_be_kept_says_so_and_why_and_is_not_reported_saved(
        bool hasFolder,
        string why
    )
    {
        var profile = Ann.Host.Run(() => Application.PersistentDataPath);
        var folder = Path.Combine(profile, ProfileSavePhotoPathGetter.FolderName);
        // Blocking three names covers a save within the next two seconds of the game's clock, so
        // steps added before the save must not take longer than that.
        if (hasFolder)
            // Every name that the shot may be given is taken by a folder.
            foreach (var second in Enumerable.Range(0, 3))
                Directory.CreateDirectory(
                    Path.Combine(
                        folder,
                        $"vovu_{World.Clock.GetLocalNow().AddSeconds(second):yyyy-MM-dd_HH-mm-ss}.jpg"
                    )
                );
        else
            File.WriteAllText(folder, "in the way");
        var saved = Overhear<PhotoSavedSignal>();
        Ann.User.Press(GameKey.Photo);
        Ann.WaitToSee<PhotoModeView>();
        Ann.User.Press(GameKey.Action);
        Ann.WaitToSee<TwoButtonView>();

        Ann.Press("Popups.TwoButton.Save");

        // The signal is raised for a failure too, with Success false and the key of the reason,
        // which is also the key of the text shown to the player.
        Assert.Equal([(false, why)], saved.Select(signal => (signal.Success, signal.Fault?.Key)));
        Ann.WaitUntil(
            "the player is told why and what to do",
            () => Ann.User.Sees(string.Format(Ann.Words(why), folder, ""))
        );
        Assert.NotEmpty(Ann.Host.TakeErrors());
        // Directories and subfolders are not counted here, so this is one real file directly in
        // the profile, beside the photos folder.
        Assert.Single(Directory.GetFiles(profile, "*.jpg"));
        Assert.DoesNotContain(
            File.ReadAllLines(Path.Combine(profile, "events.log")),
            line => line.Contains("PhotoMode") && line.Contains("saved")
        );
    }

    /// <summary>
    /// A shot that the profile cannot take is still shown, with why and what to do, where the shutter used to do
    /// nothing at all; it cannot be shared without its file, and a save that then finds room keeps it.
    /// </summary>
    [Fact]
    public void A_shot_that_the_profile_cannot_take_is_offered_with_why_and_can_still_be_saved()
    {
        var profile = Ann.Host.Run(() => Application.PersistentDataPath);
        var preview = Path.Combine(profile, $"{PhotoModeController.PreviewName}.jpg");
        // A folder with the preview's name makes writing the preview fail, while the photos folder
        // stays free for the save further down.
        Directory.CreateDirectory(preview);
        var saved = Overhear<PhotoSavedSignal>();
        Ann.User.Press(GameKey.Photo);
        Ann.WaitToSee<PhotoModeView>();

        Ann.User.Press(GameKey.Action);

        Ann.WaitToSee<TwoButtonView>();
        Assert.True(Ann.User.Sees(string.Format(Ann.Words(PhotoFault.DeniedKey), profile, "")));
        Assert.False(Ann.Reads("Popups.TwoButton.Share"));
        Assert.NotEmpty(Ann.Host.TakeErrors());

        // The save goes to another place than the blocked preview, so it can succeed, and the
        // earlier complaint has to leave the screen with it.
        Ann.Press("Popups.TwoButton.Save");
        Assert.Equal([true], saved.Select(signal => signal.Success));
        Assert.False(Ann.User.Sees(string.Format(Ann.Words(PhotoFault.DeniedKey), profile, "")));
        Assert.Single(Directory.GetFiles(Path.Combine(profile, ProfileSavePhotoPathGetter.FolderName)));
    }

    [Fact]
    public void Photo_mode_opens_neither_in_the_air_nor_while_placing_a_construction()
    {
        // Landing comes before the editor is opened, so the second press meets the construction
        // alone as an obstacle. The one check at the end follows a further second, which gives a
        // view that opens late the time to show.
        Ann.User.Jump();
        Ann.User.Press(GameKey.Photo);
        Ann.User.Land();
        Ann.User.Press(GameKey.Editor);
        Ann.User.Press(GameKey.Photo);
        World.StepSeconds(1);

        Assert.False(Ann.Sees<PhotoModeView>());
    }

    /// <summary>The running cameras that look at the world, not at the interface.</summary>
    List<Camera> WorldCameras() =>
        Ann.Host.Run(() => Camera.All.Where(camera => camera.Object.Get<ACamera>() is null).ToList());
}
