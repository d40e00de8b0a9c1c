/*
 * Serves a list of social links from a local web server and checks which of them the pause window
 * turns into buttons. The game is started with a language and with its file server pointed at that
 * list, and play goes on once the links have arrived. Ann then creates a room, opens the pause
 * window and clicks the one link that should show. The world is disposed before the server that it
 * downloads from.
 */
using Tessmoor.Engine.Platform;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Menus.Social;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Starting;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Testing;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Pausing;

/// <summary>The links come from a downloaded file, so the settings window trusts none that is not a web page.</summary>
public sealed class SocialLinkTests : IDisposable
{
    /// <summary>
    /// Two web pages, two addresses of other kinds and a null entry, which must not stop the rest
    /// from being read.
    /// </summary>
    const string Links = """
        {"List":[
          {"Id":"Vk","Url":"https://vk.example/"},
          {"Id":"Facebook","Url":"https://facebook.example/"},
          {"Id":"Discord","Url":"file:///bin/sh"},
          {"Id":"Instagram","Url":"javascript:go()"},
          null
        ]}
        """;

    readonly World _world = new();
    readonly LoopbackHttpServer _files = new(_ => new Reply(Links));

    public void Dispose()
    {
        _world.Dispose();
        _files.Dispose();
    }

    [Theory]
    [InlineData("English", "Facebook", "Vk")]
    [InlineData("Russian", "Vk", "Facebook")]
    public void Only_a_web_link_of_the_languages_own_network_gets_a_button_and_opens(
        string language,
        string shown,
        string foreign
    )
    {
        var ann = _world.Start(
            "Ann",
            new PlayerSetup
            {
                Prepare = () =>
                {
                    Device.Current.Language = language;
                    Runtime.Current.Provide(new Addresses { FileServer = _files.Url });
                },
            }
        );
        // Before the clock moves on: the download gives up after five seconds of play.
        var social = ann.Host.Run(() => ProjectContext.Current.Container.Resolve<SocialManager>());
        // Discord's address is handed out although it is no web page, so it can mark the arrival;
        // turning it down is left to the buttons.
        ann.Host.AwaitOutside("the links arrive", () => social.GetUrl("Discord") != "");
        ann.WaitForScene(GameScenes.SelectGameMode);
        ann.ChooseClassic();
        ann.WaitForScene(GameScenes.Lobby);
        ann.WaitForLobby();
        ann.CreateRoom();

        ann.User.Press(GameKey.Pause);
        ann.User.Click(Button(ann, shown));

        Assert.Equal([$"https://{shown.ToLowerInvariant()}.example/"], ann.Host.OpenedUrls);
        // Each is hidden for its own reason: the foreign network has a web link but belongs to the
        // other language, Discord and Instagram have addresses that are not web pages, and TikTok
        // is missing from the list.
        Assert.All(
            [foreign, "Discord", "Instagram", "TikTok"],
            id => Assert.False(ann.Host.Run(() => Button(ann, id).IsActiveInHierarchy), id)
        );
    }

    /// <summary>
    /// Inactive objects are searched too, because a hidden button has to be found before it can be
    /// shown to be hidden.
    /// </summary>
    static SceneObject Button(Player player, string id) =>
        player.Host.Run(() => Scene.Objects(includeInactive: true).Single(found => found.Name == id));
}
