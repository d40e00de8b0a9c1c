using Tessmoor.Engine.Ui;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Game.Ui.Menus.Lobby.Servers;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Content;

namespace Tessmoor.Playthrough.Languages;

public sealed class LobbyWordsTests : IDisposable
{
    readonly World _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The game names the server it runs for itself in words of its own, which both the lobby's badge and the list of
    /// servers give in the language chosen, and anew at a switch; a server from a list keeps the name it was given.
    /// </summary>
    [Fact]
    public void The_game_s_own_server_is_named_in_the_language_chosen_in_the_lobby_and_the_list_of_servers()
    {
        var ann = _world.AtRoomList("Ann");
        var badge = ann.Host.Run(() =>
            ann.Get<LobbyScreenView>().Object.GetAllInChildren<Label>().Select(label => label.Text).ToList()
        );
        Assert.Contains(ann.Words("ServerList.Local").ToUpperInvariant(), badge);

        foreach (var language in new[] { ELanguage.Russian, ELanguage.English })
        {
            ann.SwitchesTo(language);
            Assert.True(ann.User.Sees(ann.Words("ServerList.Local").ToUpperInvariant()), $"{language}");
            Assert.False(ann.User.Sees("LOCAL"));
        }

        ann.Host.Run(() => SceneContext.Current.Container.Signals.OpenWindow<ServerListWindow>());
        ann.WaitUntil("the list shows the server", () => ann.Reads("ServerList.Local"));
        ann.SwitchesTo(ELanguage.Russian);
        Assert.True(ann.Reads("ServerList.Local"));
        Assert.False(ann.User.Sees("Local"));
        Assert.Empty(ann.StaleTexts());
    }

    /// <summary>
    /// A game that found another window's server on its port plays there, with that window's rooms, and its badge says
    /// so rather than naming this computer's own server, whose rooms wait.
    /// </summary>
    [Fact]
    public void A_server_that_another_window_runs_is_named_as_that_window_s()
    {
        var ann = _world.AtRoomList("Ann", new() { IsOnAnotherWindowsServer = true });

        foreach (var language in new[] { ELanguage.Russian, ELanguage.English })
        {
            ann.SwitchesTo(language);
            Assert.True(
                ann.User.Sees(ann.Words("ServerList.AnotherWindow").ToUpperInvariant()),
                $"{language}"
            );
            Assert.False(ann.User.Sees(ann.Words("ServerList.Local").ToUpperInvariant()), $"{language}");
        }
    }
}
