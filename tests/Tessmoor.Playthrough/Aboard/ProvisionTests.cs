/*
 * Plays one crew member through a catch, gifts of items and thirst, then reads the totals from the
 * client's own backpack manager.
 */
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Drift;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Playthrough.Aboard;

public sealed class ProvisionTests
{
    [Fact]
    public void What_the_server_holds_for_a_player_is_what_the_client_shows()
    {
        using var world = new World();
        var (host, _) = world.TwoPlayersAboard();
        var plank = new UidEntity(host.FindsAdrift("Plank", at: new(5, 0, 5)));
        host.IsGiven("StartBackpack", cell: 2);
        host.IsGiven("Stone", 10 * 20 + 3);
        host.Feels(thirst: 0);

        host.Host.Run(() =>
        {
            // The resolver starts before the command goes out, in the same run on the client; its
            // empty callback drops the answer, as the counts below judge the result.
            host.Get<CatchFloatingResolverMultiplayer>().StartResolve(plank.Uid, (_, _) => { });
            host.Get<IGameServerClient>().Send(DriftCommands.Collect, plank);
        });
        host.WaitUntil("thirst hurts", () => host.Get<PlayerStatus>().Health.Value < 100);

        var carried = host.Get<PlayerBackpacksManager>();
        Assert.Equal(2, host.Host.Run(carried.GetQuantityItemsInCurrentBackpack));
        // The gift was 10 * 20 + 3 = 203 stones, so stones alone cannot reach the lower bound of
        // 204.
        Assert.InRange(host.Host.Run(carried.CountFirstContainer), 204, 210);
    }
}
