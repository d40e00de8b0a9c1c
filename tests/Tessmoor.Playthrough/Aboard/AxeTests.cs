using System.Numerics;
using Tessmoor.Engine.Signals;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World.Signals;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Carrying;

namespace Tessmoor.Playthrough.Aboard;

/// <summary>An axe at the vovu, through the real server.</summary>
public sealed class AxeTests : IDisposable
{
    const int AxeCell = 1;

    readonly World _world = new();
    readonly Player _host;
    readonly Player _guest;

    public AxeTests() => (_host, _guest) = _world.TwoPlayersAboard();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_third_blow_of_an_axe_takes_a_floor_down_for_both_players()
    {
        var (target, standing) = AxeInHandBeforeAFloor();
        Assert.Equal(standing, Floors(_guest).Count);

        for (var blow = 1; blow <= 3; blow++)
        {
            Assert.Equal(standing, Floors(_host).Count);
            Assert.True(Press(), $"blow {blow} is struck");
            _world.StepSeconds(1.2);
        }

        _host.WaitUntil("the floor is gone", () => Floors(_host).Count == standing - 1);
        _guest.WaitUntil("the floor is gone here too", () => Floors(_guest).Count == standing - 1);
        Assert.DoesNotContain(target, Floors(_guest));
        Assert.Equal(
            _host.Host.Run(() => BeltCell(_host).Thing!.Durability - 3),
            _host.Host.Run(() => BeltCell(_host).Durability)
        );
        Assert.Empty(_host.Complaints);
    }

    [Fact]
    public void An_axe_on_its_last_use_breaks_at_the_blow_and_leaves_the_belt_and_the_hand()
    {
        var (_, standing) = AxeInHandBeforeAFloor(usesLeft: 1);

        Assert.True(Press(), "the blow is struck");
        _host.WaitUntil("the axe is gone", () => _host.Host.Run(() => BeltCell(_host).Thing is null));

        Assert.True(_host.OnServer.Inventory.Cells[AxeCell].IsEmpty);
        _world.StepSeconds(1);
        Assert.Null(_host.Host.Run(() => _host.Get<ArmsDrawer>().Current));
        Assert.Equal(standing, Floors(_guest).Count);
        Assert.Empty(_host.Complaints);
    }

    /// <summary>Looks at the nearest floor that the host does not stand on, with the axe drawn.</summary>
    /// <returns>That floor, and how many floors there are.</returns>
    (Vector3 Target, int Count) AxeInHandBeforeAFloor(int? usesLeft = null)
    {
        _world.StepSeconds(2);
        _host.IsGiven("Axe", cell: AxeCell);
        if (usesLeft is { } uses)
            _host.OnServer.Inventory.Cells[AxeCell] = new("Axe", 1, uses);
        _host.WaitUntil(
            "the axe is on the belt",
            () => _host.Host.Run(() => BeltCell(_host).Thing?.Uid == "Axe")
        );
        var floor = NearestFloorBesideTheFeet(_host);
        _host.Host.Run(() => _host.Get<SignalBus>().Fire(new SignalPlayerLookAt(floor.Target, 0.2f)));
        _world.StepSeconds(1);
        Assert.True(Press(), "the axe's slot is selected");
        _world.StepSeconds(0.5);
        return floor;
    }

    bool Press() => _host.Host.Run(() => _host.Get<ActivityService>().PressButton(AxeCell));

    static Game.Items.Model.Cell BeltCell(Player player) =>
        player.Get<PlayerBackpacksManager>().GetBeltStorage().Cells[AxeCell];

    static List<Vector3> Floors(Player player) =>
        player.Host.Run(() =>
            player.Get<IBuildProxyHelper>().GetWater().ConvertAll(floor => floor.Value.Position)
        );

    /// <summary>The middle of the nearest floor that the player does not stand on, and how many floors there are.</summary>
    static (Vector3 Target, int Count) NearestFloorBesideTheFeet(Player player)
    {
        var feet = player.Host.Run(() => player.Get<Movement>().Position);
        var floors = Floors(player);
        var flat = (Vector3 at) => new Vector2(at.X - feet.X, at.Z - feet.Z).Length();
        var target = floors.Where(floor => flat(floor) > 1).MinBy(flat);
        return (target, floors.Count);
    }
}
