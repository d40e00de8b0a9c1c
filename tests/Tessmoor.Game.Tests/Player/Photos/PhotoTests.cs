/*
 * Covers taking a photo from its camera to its file: the watermark, the orbit around the subject,
 * the file name and the saving. Photos are plain RGBA byte arrays made by Filled, so results can
 * be compared byte by byte. The orbit tests work through SphereMove, which links a joystick and a
 * slider to one CameraData. The file tests set the host's clock and use its profile folder.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Player.Photos;

namespace Tessmoor.Game.Tests.Player.Photos;

public sealed class PhotoTests : HeadlessTest
{
    [Theory]
    [InlineData(1080, 60, 200, 50)]
    [InlineData(120, 30, 200, 50)]
    [InlineData(200, 50, 200, 50)]
    public void The_mark_sits_in_the_lower_right_corner_and_none_of_it_falls_outside_the_photo(
        int width,
        int height,
        int markWidth,
        int markHeight
    )
    {
        var photo = Filled(width, height, 10);
        var mark = Filled(markWidth, markHeight, 200);
        var mask = Filled(markWidth, markHeight, 0);
        // Opens the mask at two pixels only, the first and the last, through their red bytes; ^4
        // is where the last pixel's four bytes begin. Those two mark opposite corners of the
        // stamp.
        mask.Rgba[0] = mask.Rgba[^4] = 1;

        CameraManager.AddWaterMark(photo, mark, mask);

        var stamped = Enumerable
            .Range(0, width * height)
            .Where(pixel => photo.Rgba[pixel * 4] == 200)
            .Select(pixel => (X: pixel % width, Y: pixel / width))
            .ToList();
        // Row 0 is the bottom of the photo. At 1080 by 60 the corners fall on (880, 0) and (1079,
        // 49). At 120 by 30 they would be (-80, 0) and (119, 49), both outside, so no pixel is
        // expected to change.
        var corner = (width - markWidth, 0);
        var farCorner = (width - 1, markHeight - 1);
        Assert.Equal(
            [.. new[] { corner, farCorner }.Where(place => place.Item1 >= 0 && place.Item2 < height)],
            stamped
        );
        // Filled gave the photo an alpha of 10, so a stamped pixel must have been made opaque.
        Assert.All(stamped, place => Assert.Equal(255, photo.Rgba[(place.Y * width + place.X) * 4 + 3]));
    }

    [Fact]
    public void A_mask_of_another_size_leaves_the_photo_as_it_was()
    {
        var photo = Filled(300, 100, 10);

        // The mask is half as wide as the mark, so their pixels do not match up and nothing may be
        // stamped.
        CameraManager.AddWaterMark(photo, Filled(200, 50, 200), Filled(100, 50, 255));

        Assert.All(photo.Rgba, value => Assert.Equal(10, value));
    }

    /// <summary>
    /// The orbit starts at distance -6 and pitch 20. Distance stays within -30 and -1, and pitch
    /// ends at 90. The lower pitch limit depends on distance: 2 at -6, but 11 at -2.
    /// </summary>
    [Theory]
    [InlineData(40, 0, -1, 20)]
    [InlineData(-40, 0, -30, 20)]
    [InlineData(0, -40, -6, 2)]
    [InlineData(0, 100, -6, 90)]
    [InlineData(4, -40, -2, 11)]
    public void The_orbit_keeps_to_its_limits_and_the_slider_follows_its_distance(
        float zoom,
        float tilt,
        float distance,
        float pitch
    )
    {
        var (joystick, slider, data) = (new Joystick(), new Slider(), new CameraData());
        _ = new SphereMove(joystick, slider, data);

        // Zoom goes first, so the tilt is limited by the new distance: 4 brings -6 to -2, and a
        // tilt of -40 then stops at 11.
        if (zoom != 0)
            joystick.Pitch.Set(zoom);
        if (tilt != 0)
            joystick.UpDown.Set(tilt);

        Assert.Equal(distance, data.Shoulder, 1e-3f);
        Assert.Equal(distance, slider.Value, 1e-3f);
        Assert.Equal(pitch, data.Rotation.EulerAngles.X, 0.01f);
    }

    [Fact]
    public void The_slider_sets_the_distance_within_its_range()
    {
        var (slider, data) = (new Slider(), new CameraData());
        _ = new SphereMove(new Joystick(), slider, data);

        slider.Value = -12;
        Assert.Equal(-12, data.Shoulder);
        slider.Value = -50;
        // A value outside the range ends at its limit, so -50 gives -30.
        Assert.Equal(-30, data.Shoulder);
    }

    [Theory]
    [InlineData("jpg", "", "/x", "/x/vovu_2031-03-03_14-05-09.jpg")]
    [InlineData("png", "a", "", "{profile}/a.png")]
    public void A_name_left_empty_comes_from_the_clock_s_local_time_and_a_folder_left_empty_is_the_profile(
        string extension,
        string name,
        string folder,
        string expected
    )
    {
        // Three hours east of UTC turns 11:05:09 into the 14:05:09 of the expected name, so a name
        // built from UTC would fail.
        Host.Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("Three hours east", TimeSpan.FromHours(3), "", "")
        );
        Host.Clock.SetUtcNow(new DateTimeOffset(2031, 3, 3, 11, 5, 9, TimeSpan.Zero));

        var file = Host.Run(() => new FileTexture().GetFileName(extension, name, folder));

        Assert.Equal(expected.Replace("{profile}", Host.Run(() => Application.PersistentDataPath)), file);
    }

    [Fact]
    public void A_photo_that_cannot_be_written_gives_no_path_and_says_why()
    {
        // The folder is not created, so the write has to fail.
        var missing = Path.Combine(Host.Run(() => Application.PersistentDataPath), "missing");

        var file = Host.Run(() => new FileTexture().SaveToJpg(Filled(4, 4, 0), "vovu", missing));

        // The failure reaches the caller as an empty path, not as an exception, and the reason
        // goes to the error log.
        Assert.Equal("", file);
        Assert.Contains(Host.TakeErrors(), error => error.StartsWith("[FileTexture]| Save"));
    }

    static Photo Filled(int width, int height, byte value)
    {
        // Four bytes for each pixel, and the same value goes into all of them, alpha included.
        var photo = new Photo(width, height, new byte[width * height * 4]);
        Array.Fill(photo.Rgba, value);
        return photo;
    }
}
