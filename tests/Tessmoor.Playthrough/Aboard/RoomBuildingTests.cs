/*
 * Checks that building changes made by one player reach the other, and that a refused one is
 * withdrawn. The constructor puts two players aboard one world, and Dispose ends that world. Each
 * test sends commands from the host's client, lets the world run, and compares the lists that
 * Placed reads from both clients. A lift is sent and given half a second before the delete or move
 * that follows it.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Playthrough.Aboard;

/// <summary>What one player does to the vovu, the other sees, through the real server.</summary>
public sealed class RoomBuildingTests : IDisposable
{
    readonly World _world = new();
    readonly Player _host;
    readonly Player _guest;

    public RoomBuildingTests() => (_host, _guest) = _world.TwoPlayersAboard();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_floor_taken_away_goes_for_the_other_player_and_one_moved_into_its_place_moves_there()
    {
        _world.StepSeconds(2);
        // The list comes from the guest, so the ids used by the host below are ones that both
        // clients must share.
        var floors = Placed(_guest);
        var (taken, moved) = (floors[^1], floors[^2]);
        // Stays null until the resolver answers, then holds the id or "refused", so a failed
        // assertion tells silence from refusal.
        string? deleted = null;
        var client = _host.Get<IGameServerClient>();

        // Taken up first, as the editor's Take does before its remove button shows.
        _host.Host.Run(() => client.Send(VovuCommands.Lift, new UidEntity(taken.Unique)));
        _world.StepSeconds(0.5);
        _host.Host.Run(() =>
            _host
                .Get<DeleteBuildingResolverMultiplayer>()
                .StartResolve(taken, (unique, isDone) => deleted = isDone ? unique : "refused", false)
        );
        _guest.WaitUntil("the floor is gone here too", () => Placed(_guest).Count == floors.Count - 1);
        Assert.Equal(taken.Unique, deleted);
        Assert.DoesNotContain(taken.Unique, Placed(_guest).Select(value => value.Unique));

        _host.Host.Run(() => client.Send(VovuCommands.Lift, new UidEntity(moved.Unique)));
        _world.StepSeconds(0.5);
        // In the message Uid carries the id of this one construction and Name its kind, while the
        // build value calls them Unique and Uid.
        _host.Host.Run(() =>
            client.Send(
                VovuCommands.Move,
                new UidNameTransformSkin
                {
                    Uid = moved.Unique,
                    Name = moved.Uid,
                    Skin = moved.Skin,
                    Transform = new TransformBuild(taken.Position, taken.Angle.Y),
                }
            )
        );
        // Find gives null while the floor is missing; null equals no position, so the wait goes on
        // instead of throwing.
        _guest.WaitUntil(
            "the other floor stands where the first one was",
            () => Placed(_guest).Find(value => value.Unique == moved.Unique)?.Position == taken.Position
        );
        // The count must stay one below the start, say 3 from 4: a move that left a copy behind
        // would make it 4.
        Assert.Equal(floors.Count - 1, Placed(_guest).Count);
        Assert.Single(Placed(_guest), value => value.Unique == moved.Unique);
        Assert.Empty(_guest.Host.TakeErrors());
    }

    [Fact]
    public void A_construction_the_server_will_not_keep_is_taken_off_its_author_s_vovu_and_never_reaches_the_other()
    {
        _world.StepSeconds(2);
        var before = Placed(_host).Count;
        var unconfirmed = new NewBuildValue
        {
            Uid = "ThatchFoundation",
            Unique = NewBuild.CreateUniqueForBuilding(),
            Position = new(-6, 0, -6),
        };

        // Building locally and sending happen in one run, so the host shows the floor before an
        // answer can be handled.
        _host.Host.Run(() =>
        {
            _host.Get<INewBuild>().Build(unconfirmed);
            _host
                .Get<IGameServerClient>()
                .Send(
                    VovuCommands.Create,
                    new UidNameTransformSkin
                    {
                        Uid = unconfirmed.Unique,
                        Name = unconfirmed.Uid,
                        Transform = new TransformBuild(unconfirmed.Position, 0),
                    }
                );
        });
        // Checked before the world is stepped again; otherwise the floor might already have been
        // withdrawn and the later wait would prove nothing.
        Assert.Equal(before + 1, Placed(_host).Count);

        _host.WaitUntil("the unconfirmed floor is gone", () => Placed(_host).Count == before);
        // The extra second gives a stray notice time to reach the guest before his list is
        // counted.
        _world.StepSeconds(1);
        Assert.Equal(before, Placed(_guest).Count);
    }

    /// <summary>
    /// ConvertAll builds a new list, so a count or index taken from it does not shift when the
    /// client later adds or removes constructions.
    /// </summary>
    static List<NewBuildValue> Placed(Player player) =>
        player.Host.Run(() => player.Get<NewBuildData>().GetAll().ConvertAll(value => value));
}
