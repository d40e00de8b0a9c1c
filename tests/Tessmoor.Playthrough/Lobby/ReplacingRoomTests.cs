/*
 * Plays out what happens when a player who already has a room creates another. The tests start
 * from a world whose server settings ask for a chosen number of videos, and a shared helper brings
 * Ann to the question whether to overwrite. From there they answer yes, answer no, or let the
 * creation fail, and read the lobby's room list to see which room survived. The code doubles as
 * the room's name in that list.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Ui.Menus.Lobby.Creation;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Lobby;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Playthrough.Lobby;

public sealed class ReplacingRoomTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Yes_replaces_the_room_after_as_many_videos_as_the_server_wants(int videos)
    {
        using var world = WorldAskingFor(videos);
        var (ann, _, fresh) = AskedToReplace(world);

        ann.Press("Button.Yes");
        // With two videos the counter reads "0 of 2" and then "1 of 2", as it is read before the
        // button is pressed; with none the loop is skipped and the room follows at once.
        for (var watched = 0; watched < videos; watched++)
        {
            ann.WaitUntil("the counter shows", () => ann.User.Sees($"Videos watched: {watched} of {videos}"));
            ann.PressAction("Buttons.Craft");
            world.StepSeconds(4);
        }
        world.StepSeconds(1);
        ann.GoAboard();
        ann.LeaveRoom();

        // The whole list is compared, so the old room must be gone and not merely joined by the
        // new one.
        Assert.Equal(["Your rooms", $"1 {fresh} 0/10"], ann.RoomList);
        Assert.Empty(ann.Complaints);
    }

    [Fact]
    public void No_keeps_the_room_and_leaves_a_way_back()
    {
        using var world = WorldAskingFor(videos: 0);
        var (ann, old, _) = AskedToReplace(world);

        ann.Press("Button.No");
        ann.User.Press(Key.Escape);
        ann.WaitForLobby();

        Assert.Equal(["Your rooms", $"1 {old} 0/10"], ann.RoomList);
    }

    [Fact]
    public void A_creation_that_fails_after_the_videos_is_one_step_from_the_lobby()
    {
        using var world = WorldAskingFor(videos: 1);
        var (ann, old, fresh) = AskedToReplace(world);
        ann.Press("Button.Yes");
        ann.WaitToSee<CreateRoomVideoView>();
        ann.PressAction("Buttons.Craft");
        world.StepSeconds(4);
        // Bob takes the name and code while Ann is between her video and her skin. Her own
        // creation then meets a room that exists already, which is how it is made to fail this
        // late.
        new Connecting.BareClient(world, "Bob").Create(
            new CreateRoomRequest
            {
                Name = fresh,
                Code = fresh,
                UserLimit = 2,
            }
        );

        ann.ConfirmSkin();
        ann.WaitToRead("Popups.WrongRoomName.Description");
        ann.Press("Button.Ok");
        ann.User.Press(Key.Escape);
        ann.WaitForLobby();

        Assert.Contains($"1 {old} 0/10", ann.RoomList);
    }

    /// <summary>
    /// The with expressions make changed copies, so the shipped settings that other worlds read
    /// keep their own number of videos.
    /// </summary>
    static World WorldAskingFor(int videos)
    {
        var settings = GameContent.Shipped.Get<ServerSettings>();
        return new(
            new() { Settings = settings with { Rooms = settings.Rooms with { VideosToOverwrite = videos } } }
        );
    }

    /// <summary>
    /// The old room must be created and left before the new one is prepared, or there would be
    /// nothing to overwrite. Returns with the question still on screen, for the caller to answer.
    /// </summary>
    static (Player Ann, string OldCode, string NewCode) AskedToReplace(World world)
    {
        var ann = world.AtRoomList("Ann");
        var old = ann.CreateRoom();
        ann.LeaveRoom();
        var fresh = ann.PrepareRoom();
        ann.PressAction("Create.Name");
        ann.ConfirmSkin();
        ann.WaitToRead("Popups.OverwriteRoom.Description");
        return (ann, old, fresh);
    }
}
