/*
 * Drives the debug menu through its own buttons and checks what each one does on the server or on
 * the screen. The constructor brings a debug build to a debug server, creates a room and opens the
 * menu; xUnit builds a new instance for each test, so every test starts from that state with a
 * world of its own. Clicks run inside WithFreeMouse, and the tests then step the world or wait
 * until the effect shows.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Starting;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Debugging;

/// <summary>The buttons of the debug menu, as a tester presses them in a debug build against a debug server.</summary>
public sealed class DebugMenuTests : IDisposable
{
    readonly World _world = new(new() { Debug = true });
    readonly Player _ann;
    readonly string _code;
    readonly ClassicDebugView _menu;

    public DebugMenuTests()
    {
        _ann = _world.AtRoomList("Ann", new() { Build = new BuildSetting(EBuildType.Debug) });
        // The code is kept because the connection test needs it to come back to this same room.
        _code = _ann.CreateRoom();
        _ann.User.Press(GameKey.DebugMenu);
        _menu = _ann.Get<ClassicDebugView>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_item_clicked_in_the_items_panel_comes_into_the_backpack()
    {
        _ann.User.WithFreeMouse(() =>
        {
            _ann.User.Click(_menu.Items);
            _ann.User.Click("Axe");
        });

        _ann.WaitUntil(
            "the axe is given",
            () => _ann.OnServer.Inventory.Cells.Any(cell => cell.Item == "Axe")
        );
        Assert.Empty(_ann.Complaints);
    }

    [Fact]
    public void A_command_the_server_does_not_know_gets_one_complaint_and_invalid_json_is_not_sent()
    {
        var panel = _menu.DebugSendMessagePanelView;
        _ann.User.WithFreeMouse(() =>
        {
            _ann.User.Click(_menu.SendMessage);
            // The text boxes belong to the client, so they are filled through Host.Run, while the
            // button is clicked as a user would.
            _ann.Host.Run(() => (panel.Header.Text, panel.Message.Text) = ("NoSuchCommand", "{ not json"));
            _ann.User.Click(panel.SendMessage);
            Assert.True(_ann.Reads("Debug.SendMessage.InvalidJson"));

            _ann.Host.Run(() => panel.Message.Text = "{}");
            _ann.User.Click(panel.SendMessage);
        });

        _world.StepSeconds(2);
        // Assert.Single allows exactly one error for the two clicks, so a second complaint caused
        // by the malformed text would fail here.
        Assert.Contains("`NotRecognized`", Assert.Single(_ann.Host.TakeErrors()));
    }

    [Fact]
    public void The_death_button_ends_the_game()
    {
        _ann.User.WithFreeMouse(() => _ann.User.Click(_menu.Death));

        _ann.WaitForScene(GameScenes.GameOver);
    }

    [Fact]
    public void A_killed_connection_shows_the_lost_connection_popup_and_the_room_can_be_joined_again()
    {
        _ann.User.WithFreeMouse(() => _ann.User.Click(_menu.KillConnection));

        _ann.WaitToRead("Popups.LostConnection.Description");
        Assert.Contains(_ann.Host.TakeErrors(), error => error.Contains("Connection Lost"));
        // The popup has to be left first; only from the mode screen can the classic lobby be
        // reached and the code entered.
        _ann.User.Press(Key.Escape);
        _ann.WaitForScene(GameScenes.SelectGameMode);
        _ann.ChooseClassic();
        _ann.WaitForScene(GameScenes.Lobby);
        _ann.WaitForLobby();
        _ann.EnterCode(_code);
        _ann.GoAboard();
    }
}
