/*
 * Plays the ways into a room from the lobby: creating one, picking it from the list, typing its
 * code, and coming back after a refusal or a restart. Each test has a world of its own, with one
 * server and as many players as it needs, moved by the lobby verbs. The list is compared as text,
 * where a room reads as its number, its code or name, and the players aboard out of the places, as
 * in "1 CODE 1/10". The number counts on through the groups, and group titles are lines of their
 * own.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Net;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Lobby;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Playthrough.Lobby;

public sealed class FindingFriendsTests : IDisposable
{
    readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_newcomer_creates_a_room_and_a_friend_sees_its_vovu_turn_and_joins_by_code()
    {
        var ann = _world.AtRoomList("Ann");
        Assert.True(ann.Reads("Lobby.Empty.Advice"));
        // With no room to join, the large button must do nothing, so no choice of skin may open.
        ann.PressAction("Interface.Resume");
        Assert.False(ann.Sees<SkinSelectView>());
        var code = ann.CreateRoom();

        var bob = _world.AtRoomList("Bob");
        Assert.Equal(["Public rooms", $"1 {code} 1/10"], bob.RoomList);
        Assert.True(bob.User.Sees("Ann"));
        bob.WaitUntil("the vovu stands in the preview", () => Floors() == 4);
        var camera = bob.Get<LobbyVovuCameraMover>();
        // The turning is seen by the camera's place: it has to differ after one second without any
        // input.
        var before = camera.Transform.Position;
        _world.StepSeconds(1);
        Assert.NotEqual(before, camera.Transform.Position);

        // Typed in small letters on purpose, as codes must be accepted in either case.
        bob.EnterCode(code.ToLowerInvariant());
        bob.GoAboard();

        Assert.Equal(
            ["Ann", "Bob"],
            bob.Get<IGameServerClient>().LastJoinedRoom?.Users.Select(user => user.GetNickname()).Order()
        );
        Assert.Empty(ann.Complaints.Concat(bob.Complaints));
    }

    [Fact]
    public void A_private_room_is_listed_only_for_those_who_came_by_its_code()
    {
        var code = _world.AtRoomList("Ann").CreateRoom(isPrivate: true);
        var bob = _world.AtRoomList("Bob");
        // Checked before Bob uses the code, so that the later listing can only come from his
        // visit.
        Assert.Empty(bob.RoomList);

        bob.EnterCode(code);
        bob.GoAboard();
        bob.LeaveRoom();

        // The one player counted is Ann, who stayed aboard when Bob left.
        Assert.Equal(["Your rooms", $"1 {code} 1/10"], bob.RoomList);
        Assert.True(bob.Reads("Lobby.Private"));
    }

    [Fact]
    public void The_list_has_the_own_room_then_three_visited_then_the_rest_and_joins_the_clicked_one()
    {
        string[] codes = ["AAAAAA", "BBBBBB", "CCCCCC", "DDDDDD", "EEEEEE"];
        // Each bare client stays in the room it creates, which is why these rooms read 1/4 below,
        // while the room Ann has left reads 0/10.
        foreach (var code in codes)
            new Connecting.BareClient(_world, code).Create(
                new CreateRoomRequest
                {
                    Name = code,
                    Code = code,
                    UserLimit = 4,
                    IsPublic = true,
                }
            );
        var ann = _world.AtRoomList("Ann");
        var own = ann.CreateRoom();
        ann.LeaveRoom();
        foreach (var code in codes[..4])
        {
            ann.EnterCode(code);
            ann.GoAboard();
            ann.LeaveRoom();
        }

        // Four rooms were visited in the order A, B, C, D. The latest three stand here with the
        // newest first, so A has dropped back among the public rooms.
        string[] last =
        [
            "Your rooms",
            $"1 {own} 0/10",
            "2 DDDDDD 1/4",
            "3 CCCCCC 1/4",
            "4 BBBBBB 1/4",
            "Public rooms",
        ];
        // No sort may move the own and visited rooms, not even a second press on the same one.
        foreach (var sort in new[] { "Biggest", "Hot", "Hot", "Popular" })
        {
            ann.Press($"Lobby.Sort.{sort}");
            ann.WaitForLobby();
            Assert.Equal(last, ann.RoomList[..6]);
            // Dropping two characters removes the number, "5 AAAAAA 1/4" becoming "AAAAAA 1/4",
            // and the rows are put in order first, so the sort in force does not matter here.
            Assert.Equal(["AAAAAA 1/4", "EEEEEE 1/4"], ann.RoomList[6..].Select(row => row[2..]).Order());
        }

        ann.User.DragBy("DDDDDD", new(0, -40));
        Assert.True(ann.User.Sees("Ann"), "Scrolling must leave the own room selected.");
        ann.User.ScrollTo("EEEEEE");
        ann.User.Click("EEEEEE");
        ann.PressAction("Interface.Resume");
        ann.GoAboard();
        ann.LeaveRoom();
        // Index 2 comes after the group title and the own room: the room just visited now leads
        // the visited ones.
        Assert.Equal("2 EEEEEE 1/4", ann.RoomList[2]);
    }

    [Fact]
    public void A_refresh_finds_a_room_that_was_created_meanwhile()
    {
        // Both lists are loaded before the room exists, so Bob's is out of date until he
        // refreshes.
        var (ann, bob) = (_world.AtRoomList("Ann"), _world.AtRoomList("Bob"));
        var code = ann.CreateRoom();

        bob.User.Click(
            bob.Host.Run(() =>
                Scene.FindAll<UISimpleButton>().Single(button => button.Object.Name == "Refresh")
            )
        );
        bob.WaitForLobby();

        Assert.Contains($"1 {code} 1/10", bob.RoomList);
    }

    [Fact]
    public void A_wrong_code_is_explained_and_the_way_back_shows_one_vovu_again()
    {
        var code = _world.AtRoomList("Ann").CreateRoom();
        var bob = _world.AtRoomList("Bob");
        // Three characters are turned down before the skin is chosen, whereas a code of full
        // length goes on to the skin and is refused only afterwards.
        bob.EnterCode("ABC");
        Assert.False(bob.Sees<SkinSelectView>());

        bob.EnterCode("000000");
        bob.ConfirmSkin();
        BackFromAlert(bob, "NotFound");

        _world.StepSeconds(1);
        // Four floors are one vovu; a second one left over in the preview would make it eight.
        Assert.Equal(4, bob.Host.Run(Floors));
        bob.EnterCode(code);
        bob.GoAboard();
    }

    [Fact]
    public void A_full_room_is_explained_and_can_be_joined_once_a_place_is_free()
    {
        var ann = _world.AtRoomList("Ann");
        var code = ann.CreateRoom(onePlace: true);
        var bob = _world.AtRoomList("Bob");
        Assert.Contains($"1 {code} 1/1", bob.RoomList);

        bob.PressAction("Interface.Resume");
        bob.ConfirmSkin();
        BackFromAlert(bob, "NoSpace");

        ann.LeaveRoom();
        // The same button as before the refusal: the room is still selected and needs no new click
        // in the list.
        bob.PressAction("Interface.Resume");
        bob.GoAboard();
    }

    [Fact]
    public void A_second_run_remembers_nickname_skin_and_room()
    {
        using var profile = new TemporaryFolder();
        // Both runs get this same setup and so the same profile folder, the only thing handed from
        // one to the other.
        var setup = new PlayerSetup { Profile = profile.Path, HasNickname = false };
        var first = _world.AtRoomList("First run", setup);
        var nickname = first.Get<IGameServerClient>().MySelf.GetNickname();
        var skin = GameContent
            .Shipped.Get<SkinTable>()
            .First(offer => offer is { Lock: ELockSkinType.Free, Skin: not ESkinType.Survivor })
            .Skin;
        Assert.True(first.Reads("Lobby.New"));
        // CreateRoom would confirm whatever skin is shown, so its steps are taken singly to leave
        // room for the choice.
        var code = first.PrepareRoom();
        first.PressAction("Create.Name");
        first.ChooseSkin(skin);
        first.GoAboard();
        first.Quit();

        var second = _world.AtRoomList("Second run", setup);

        Assert.Equal(["Your rooms", $"1 {code} 0/10"], second.RoomList);
        Assert.Equal(nickname, second.Get<IGameServerClient>().MySelf.GetNickname());
        Assert.Equal(skin, second.Get<ISelectedSkinService>().Skin);
        Assert.False(second.Reads("Lobby.New"));
    }

    /// <summary>
    /// Counts the running foundations in the whole scene, not per vovu, so the callers read four as
    /// exactly one vovu.
    /// </summary>
    static int Floors() =>
        Scene
            .FindAll<MeshRenderer>()
            .Count(model => model.IsRunning && model.Object.Name == "ThatchFoundation");

    /// <summary>
    /// To be called once the skin is confirmed and a refusal is due. Ok answers the alert, Escape
    /// then leads back, and the wait ends when the lobby can be used again.
    /// </summary>
    static void BackFromAlert(Player player, string alert)
    {
        player.WaitToRead($"Popups.{alert}.Description");
        player.Press("Button.Ok");
        player.User.Press(Key.Escape);
        player.WaitForLobby();
    }
}
