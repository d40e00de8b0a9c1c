/*
 * Starts a simulated user inside Ann's client and checks that the server counts it as a second
 * player until it is disposed. Installing and disposing both go through Ann's host, and the test
 * waits on the server's player list after each.
 */
using Tessmoor.Game.Debug.Mock;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Debug;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Playthrough.Debugging;

public sealed class UserMockTests : IDisposable
{
    readonly World _world = new(new() { Debug = true });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_simulated_user_logs_in_beside_the_player_with_a_device_id_of_its_own_and_leaves_when_disposed()
    {
        var ann = _world.AtRoomList("Ann");
        // The mock gets the address of this test's own server, since its port is known only from
        // the running world.
        var server = NetworkSettings.GetConfig("127.0.0.1", _world.Server.Port) with { Zone = Zones.Classic };
        var mock = ann.Host.Run(() =>
        {
            var user = new UserMock(
                new UserMockInstaller(
                    new BuildSetting(EBuildType.Debug),
                    server,
                    UserMockIdentity.New("Mocky")
                )
            );
            user.Install();
            return user;
        });

        _world.WaitUntil("both are logged in", () => _world.Server.Players.Count() == 2);
        var players = _world.Server.Players.ToList();
        Assert.Contains(players, player => player.Nickname == "Mocky");
        // Two players with one shared id would leave a distinct count of 1.
        Assert.Equal(2, players.Select(player => player.Id).Distinct().Count());

        ann.Host.Run(mock.Dispose);
        _world.WaitUntil("the simulated user has gone", () => _world.Server.Players.Count() == 1);
        Assert.Empty(ann.Complaints);
    }
}
