/*
 * Drives the server selection service against a scripted server, inside a project launched the way
 * the game launches it. The constructor gives the service spies for the server list and the login,
 * and Add puts servers into the very list that the spy returns, so a test changes what the service
 * sees just by adding. The callbacks write to one list of words. Connecting takes several frames,
 * so tests step the host before they read the outcome.
 */
using Tessmoor.Game.App;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Testing.Network;

namespace Tessmoor.Game.Tests.App;

public class ServerSelectionTests : HeadlessTest
{
    readonly ScriptedServer _server;
    /// <summary>
    /// The spy answers with this object, so it must be filled in place and not replaced.
    /// </summary>
    readonly List<ServerInfo> _listed = [];
    readonly List<string> _heard = [];
    readonly Container _project;
    readonly ServerSelectionService _selection;

    public ServerSelectionTests()
    {
        _server = new ScriptedServer(Host);
        _project = GameStart.Launch(new BuildSetting()).Container;
        var servers = new Spy<IServersInfoService> { Answers = { ["GetLastLoaded"] = _listed } };
        var logins = new Spy<ILoginDataService>
        {
            Answers = { ["GetLogin"] = Observable.Return(new LoginData("Ann", "id")) },
        };
        _selection = _project.Create<ServerSelectionService>(servers.Object, logins.Object);
        Host.Step();
    }

    bool IsWaiting => _project.Resolve<WaitingView>().IsShow;

    /// <summary>
    /// From "current" the search passes "new", which needs an update, goes round to the start,
    /// passes "old" and stops at "good".
    /// </summary>
    [Fact]
    public void The_next_server_is_the_following_one_of_our_version_and_is_remembered()
    {
        Add("old", EVersionResult.NotAvailable);
        Add("good");
        _selection.SelectedServer = Add("current");
        Add("new", EVersionResult.Update);

        SelectNext();
        // The waiting window is up before any frame has run, and has to be gone once the
        // connection is made.
        Assert.True(IsWaiting);
        Host.Step(5);

        Assert.Equal(["True good"], _heard);
        Assert.False(IsWaiting);
        Assert.True(_project.Resolve<LostConnectionService>().IsSessionStarted.Value);
        Assert.Equal(
            "good",
            _project
                .Resolve<IDataService>()
                .GetObject<ServerInfo>("last_connected_server_GameZone")
                ?.Server.Ip
        );
    }

    /// <summary>
    /// The callback runs within SelectNextServer, so no frame is stepped. The name is empty when
    /// the list holds just the current server or none of our version, and is "current" when the
    /// only other one is newer.
    /// </summary>
    [Fact]
    public void With_no_other_server_to_go_to_nothing_is_tried()
    {
        _selection.SelectedServer = Add("current");
        SelectNext();
        Add("new", EVersionResult.Update);
        SelectNext();
        // This is the selected server's own object, so the selection is now out of date as well.
        _listed[0].VersionCompare = EVersionResult.NotAvailable;
        SelectNext();

        Assert.Equal(["False ", "False current", "False "], _heard);
        Assert.False(IsWaiting);
    }

    [Fact]
    public void A_refused_login_closes_the_waiting_window_and_is_reported_once()
    {
        // Two servers are listed, so there is one to go to, and the refusal must still be reported
        // just once.
        Add("a");
        Add("b");
        _server.LoginRefusal = "full";

        SelectNext();
        Host.Step(5);

        Assert.Equal(["error"], _heard);
        Assert.False(IsWaiting);
        Assert.Equal(["[ServerSelectionService] On Error: Login failed: full"], Host.TakeErrors());
    }

    [Fact]
    public void A_newer_server_asks_for_an_update_instead_of_connecting()
    {
        _selection.SelectedServerUid = Add("new", EVersionResult.Update).Server.Ip;
        // Closes the update window as soon as it is asked for, as a player would; closing it is
        // what leads to the "update" callback.
        _project.Signals.Subscribe<SignalOpenUpdateApplicationWindow>(window => window.OnClose?.Invoke());

        _selection.OnConnect(null, () => _heard.Add("update"), () => _heard.Add("error"), true);
        Host.Step(5);

        Assert.Equal(["error", "update"], _heard);
        // No login reached the server, so the version was checked before connecting.
        Assert.Empty(_server.Logins);
    }

    void SelectNext() =>
        _selection.SelectNextServer(
            (changed, name) => _heard.Add($"{changed} {name}"),
            () => _heard.Add("error")
        );

    /// <summary>
    /// All servers share the scripted server's port, so any of them can be connected to, and the
    /// name doubles as the address that tells them apart. The listed object itself is returned, so
    /// a test can select it.
    /// </summary>
    ServerInfo Add(string name, EVersionResult version = EVersionResult.Equal)
    {
        _listed.Add(
            new()
            {
                Port = _server.Port,
                VersionCompare = version,
                Server = new()
                {
                    Name = name,
                    Ip = name,
                    IsAvailableVersion = version != EVersionResult.NotAvailable,
                },
            }
        );
        return _listed[^1];
    }
}
