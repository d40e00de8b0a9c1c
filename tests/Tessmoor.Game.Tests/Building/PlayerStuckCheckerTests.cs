/*
 * Follows one PlayerStuckChecker through its cycle. OnChoose names a construction, OnReset
 * switches its collider off and starts the stepping if the player is inside it, and Step switches
 * it on again and pauses once the player is high enough. Without an earlier OnChoose, OnReset
 * changes nothing.
 */
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Tests.Building;

public sealed class PlayerStuckCheckerTests : HeadlessTest
{
    [Fact]
    public void A_construction_put_back_onto_a_player_lets_them_go_until_they_stand_a_floor_high()
    {
        var (checker, chest, player) = Host.Run(() =>
        {
            var player = new SceneObject("Player") { Tag = Tags.Player, Layer = GameLayers.Player };
            player.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f });
            // Player and chest share one position, so their colliders overlap from the start.
            player.Transform.Position = new Vector3(0, 0.5f, 0);
            var chest = new SceneObject("Chest") { Layer = GameLayers.Station }.Add(new BoxCollider());
            chest.Transform.Position = new Vector3(0, 0.5f, 0);
            var checker = new PlayerStuckChecker();
            checker.Initialize();
            return (checker, chest, player);
        });
        IStepable stepable = checker;

        Host.Run(checker.OnReset);
        Assert.True(stepable.IsPaused && chest.Enabled, "nothing was chosen");

        Host.Run(() => checker.OnChoose(chest.Object));
        Host.Run(checker.OnReset);
        Assert.False(stepable.IsPaused || chest.Enabled);

        Host.Run(checker.Step);
        Assert.False(chest.Enabled, "the player is still below a first floor");

        // Exactly FirstFloorHeight is already high enough; the limit itself counts.
        player.Transform.Position = new Vector3(0, PlayerStuckChecker.FirstFloorHeight, 0);
        Host.Run(checker.Step);
        Assert.True(chest.Enabled && stepable.IsPaused);

        // With the chest three units aside, putting it back leaves it solid and the checker
        // paused.
        chest.Transform.Position = new Vector3(3, 0.5f, 0);
        Host.Run(checker.OnReset);
        Assert.True(stepable.IsPaused && chest.Enabled, "nobody stands under it now");
    }
}
