/*
 * Plays through the lobby in one running game, where each step leaves the screen as the next one
 * needs it. Play keeps the tourist in a field that the helpers share, opens three neighbour rooms,
 * then creates a room, meets two refusals, declines to replace the room and joins a neighbour by
 * code. Each of those steps comes back to a ready lobby. The embedded server is stopped last,
 * since everything before it needs a server to talk to.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Ui.Menus.Lobby.Creation;
using Tessmoor.Game.Ui.Menus.Lobby.Servers;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Server;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;
using static Tessmoor.Tour.Boarding;

namespace Tessmoor.Tour.Chapters;

/// <summary>From the splash to a room of one's own, into a neighbour's, and through all that can go wrong on the way.</summary>
sealed class LobbyChapter : IChapter
{
    /// <summary>
    /// Play sets it first; the helpers and the User property rely on that.
    /// </summary>
    Tourist _tourist = null!;

    User User => _tourist.User;

    public void Play(Tourist tourist)
    {
        _tourist = tourist;
        tourist.SpeaksEveryLanguage("Mira", "Old Hermit", "Павел", "K7WAVE", "ZZ9REF", "GULL22");
        tourist.StartGame();
        _tourist.Press("Modes.Classic.Button");
        _tourist.UntilLobbyIsReady();
        // Taken before the neighbours below exist, while the list has no rooms of theirs.
        tourist.Photograph("no-rooms");

        // The later steps count on these codes and sizes: ZZ9REF has one place and gives the
        // room-full alert, K7WAVE is joined by code. They are disposed in reverse order as Play
        // ends, after the server has stopped.
        using var mira = new Neighbour(tourist, "Mira", "K7WAVE", places: 4);
        using var hermit = new Neighbour(tourist, "Old Hermit", "ZZ9REF", places: 1);
        using var pavel = new Neighbour(tourist, "Павел", "GULL22", places: 10);
        CreateRoom();
        MeetRefusals();
        ReplaceRoom();
        // In lower case, though the room's code is K7WAVE, so the join also shows that case does
        // not matter.
        JoinByCode("k7wave");
        tourist.Photograph("rooms-after-a-visit");
        LoseTheServer();
    }

    void CreateRoom()
    {
        _tourist.Press("Lobby.Tab.Create");
        _tourist.UntilLobbyIsReady();
        _tourist.Press("Lobby.Copy");
        _tourist.Photograph("create", settleSeconds: 0.1f);
        PressAction("Create.Name");
        _tourist.UntilItReads("SkinSelect.Title");
        _tourist.Photograph("skin");
        GoAboardAndBack();
        _tourist.Photograph("rooms");
    }

    void MeetRefusals()
    {
        User.Click("ZZ9REF");
        PressAction("Interface.Resume");
        _tourist.Press("SkinSelect.Play");
        BackFromAlert("NoSpace", "room-full");

        // No neighbour has this code, so the join ends in NotFound.
        TypeCode("222222");
        _tourist.Press("Lobby.Code.Join");
        _tourist.Press("SkinSelect.Play");
        BackFromAlert("NotFound", "wrong-code");
    }

    /// <summary>
    /// Needs the room that CreateRoom left behind: creating a second one is what brings up the
    /// overwrite question.
    /// </summary>
    void ReplaceRoom()
    {
        _tourist.Press("Lobby.Tab.Create");
        _tourist.UntilLobbyIsReady();
        User.Click(Words("Lobby.Private"));
        _tourist.Photograph("create-private");
        PressAction("Create.Name");
        _tourist.Press("SkinSelect.Play");
        _tourist.UntilItReads("Popups.OverwriteRoom.Description");
        _tourist.Photograph("replace");
        _tourist.Press("Button.No");

        // Our own server asks for no videos.
        Signals.Fire(new SignalOpenInAppCreateRoomWindow(1, 3, () => { }, "create_room"));
        _tourist.Photograph("videos");
        // One press for the videos window, one for the skin screen beneath it.
        User.Press(Key.Escape);
        User.Press(Key.Escape);
        _tourist.UntilLobbyIsReady();
    }

    void JoinByCode(string code)
    {
        TypeCode(code);
        _tourist.Photograph("code-typed");
        _tourist.Press("Lobby.Code.Join");
        GoAboardAndBack();
    }

    void LoseTheServer()
    {
        // Only a failed change of server leads there, and we have but one.
        Signals.OpenWindow<ServerListWindow>();
        _tourist.UntilItShows(Words("ServerList.Local"));
        User.Click(Words("ServerList.Local"));
        _tourist.Photograph("servers");

        // Announced before the server goes, because stopping it is what raises the error.
        _tourist.ExpectError("Connection Lost");
        _tourist.Runtime.Service<EmbeddedServer>().Dispose();
        // A server stopped on purpose says so: the player reads that the room closed, not that the network failed.
        _tourist.UntilItReads("Popups.RoomClosed.Description");
        _tourist.Photograph("server-stopped");
    }

    static SignalBus Signals => SceneContext.Current.Container.Signals;

    /// <summary>
    /// These buttons show their words in capitals, so the text must be upper-cased to be found.
    /// </summary>
    void PressAction(string key) => User.Click(Words(key).ToUpperInvariant());

    /// <summary>
    /// Single throws unless exactly one text field is running.
    /// </summary>
    void TypeCode(string code) =>
        User.Fill(Scene.FindAll<TextField>().Single(field => field.IsRunning), code);

    /// <summary>
    /// Starts on the skin screen and ends in the lobby.
    /// </summary>
    void GoAboardAndBack()
    {
        _tourist.Press("SkinSelect.Play");
        _tourist.UntilAboard();
        User.Press(GameKey.Pause);
        _tourist.Press("Button.BackToLobby");
        _tourist.UntilLobbyIsReady();
    }

    /// <summary>
    /// The alert's name completes the text key: NoSpace waits for Popups.NoSpace.Description. Ok
    /// closes the alert, Escape the skin screen under it.
    /// </summary>
    void BackFromAlert(string alert, string picture)
    {
        _tourist.UntilItReads($"Popups.{alert}.Description");
        _tourist.Photograph(picture);
        _tourist.Press("Button.Ok");
        User.Press(Key.Escape);
        _tourist.UntilLobbyIsReady();
    }
}
