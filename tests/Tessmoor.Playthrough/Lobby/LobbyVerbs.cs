/*
 * Gives tests the steps of the lobby as verbs on a world or a player, carried out by clicks, keys
 * and typing as a user would. The longer verbs are made of the shorter: creating a room prepares
 * it, presses the large button and goes aboard, and going aboard confirms the skin and waits for
 * the game. Verbs that load something mostly wait for the end of it, so that the next can follow
 * at once. EnterCode and PressAction do not wait, which lets a test look at a refusal.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Game.Ui.Menus.Lobby.Listing;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Playthrough.Starting;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Skins;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Lobby;

public static class LobbyVerbs
{
    extension(World world)
    {
        public Player AtRoomList(string name, PlayerSetup? setup = null)
        {
            var player = world.InLobby(name, setup);
            player.WaitForLobby();
            return player;
        }

        /// <summary>Both are aboard, in a room that the host has just created.</summary>
        public (Player Host, Player Guest) TwoPlayersAboard()
        {
            var (host, guest) = (world.AtRoomList("Ann"), world.AtRoomList("Bob"));
            // CreateRoom returns only when the host is aboard, so the room exists by the time the
            // guest types its code.
            guest.EnterCode(host.CreateRoom());
            guest.GoAboard();
            return (host, guest);
        }
    }

    extension(Player player)
    {
        /// <summary>What each row and group title of the list reads, from the top.</summary>
        public string[] RoomList =>
            player.Host.Run(() =>
                Scene
                    .Find<RoomListLobby>()
                    ?.Object.GetInChildren<ScrollView>()
                    ?.Content.Children.Where(line => line.Object.IsActiveSelf)
                    .Select(line =>
                        string.Join(' ', line.Object.GetAllInChildren<Label>().Select(label => label.Text))
                    )
                    .ToArray()
                ?? []
            );

        // The lobby's screen alone is not enough: it can be there while the waiting view still
        // covers it and a request is under way.
        public void WaitForLobby() =>
            player.WaitUntil(
                "the lobby is ready",
                () => player.Sees<LobbyScreenView>() && !player.Sees<WaitingView>()
            );

        /// <returns>The invitation code, as the copy button gave it.</returns>
        public string PrepareRoom(bool isPrivate = false, bool onePlace = false)
        {
            player.Press("Lobby.Tab.Create");
            // The proposed code comes with a request, so copying it before the wait is over could
            // give none.
            player.WaitForLobby();
            var panel = player.Get<LobbyScreenView>().CreateRoomView.Object;
            if (isPrivate)
                player.User.Click(player.Host.Run(() => panel.GetAllInChildren<UISwitchButton2>().Single()));
            // Dragging 400 to the left brings the slider to its low end, which is one place.
            if (onePlace)
                player.User.DragBy(
                    player.Host.Run(() => panel.GetAllInChildren<Slider>().Single()),
                    new(-400, 0)
                );
            player.Press("Lobby.Copy");
            return player.Host.Run(() => Clipboard.Text);
        }

        /// <inheritdoc cref="PrepareRoom"/>
        public string CreateRoom(bool isPrivate = false, bool onePlace = false)
        {
            var code = player.PrepareRoom(isPrivate, onePlace);
            player.PressAction("Create.Name");
            player.GoAboard();
            return code;
        }

        /// <summary>Presses the large button under the room's description.</summary>
        public void PressAction(string key) => player.User.Click(player.Words(key).ToUpperInvariant());

        // Sends the code and returns at once. A code that is accepted leads to the choice of skin,
        // so GoAboard usually follows.
        public void EnterCode(string code)
        {
            player.User.Fill(
                player.Host.Run(() =>
                    player.Get<LobbyScreenView>().ListRooms.Object.GetAllInChildren<TextField>().Single()
                ),
                code
            );
            player.Press("Lobby.Code.Join");
        }

        public void ChooseSkin(ESkinType skin)
        {
            var view = player.WaitToSee<SkinSelectView>();
            // Finds the button by position: the icons are taken in the database's order without
            // None. With None, A and B, skin B has index 1. A skin without an icon gives -1, and
            // the click fails.
            var place = player
                .Get<SkinIconDatabase>()
                .Skins.Select(icon => icon.Uid)
                .Where(uid => uid != ESkinType.None)
                .ToList()
                .IndexOf(skin);
            player.User.Click(view.Skins[place].Button);
        }

        public void ConfirmSkin()
        {
            player.WaitToSee<SkinSelectView>();
            player.Press("SkinSelect.Play");
        }

        // Keeps whatever skin is selected; to change it, call ChooseSkin first, which selects
        // without confirming.
        public void GoAboard()
        {
            player.ConfirmSkin();
            player.WaitUntilAboard();
        }

        /// <summary>Until the server has given the player a place, and the loading screen has gone.</summary>
        public void WaitUntilAboard() =>
            player.WaitUntil(
                "the player is aboard",
                () => player.SceneName == GameScenes.Game && !player.Get<Loading>().IsShown
            );

        // Works from aboard only. The lobby's scene is awaited before its screen, as the list may
        // still be loading when the scene is there.
        public void LeaveRoom()
        {
            player.User.Press(GameKey.Pause);
            player.Press("Button.BackToLobby");
            player.WaitForScene(GameScenes.Lobby);
            player.WaitForLobby();
        }
    }
}
