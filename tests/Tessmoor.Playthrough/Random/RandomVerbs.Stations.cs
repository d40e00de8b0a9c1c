using System.Numerics;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Chests;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.World.Stations;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Random;

/// <summary>What the players do at the vovu's stations and chests, which they walk up to and open by hand.</summary>
static partial class RandomVerbs
{
    /// <summary>How far from a station its opener stands.</summary>
    const float Arm = 1.1f;

    const int BackpackCells = Inventory.FirstExtra - Inventory.FirstOfBackpack;

    static readonly Vector3 Middle = new(0.75f, 0, 0.75f);

    static readonly StationVo Campfire = GameContent.Shipped.Get<StationsData>()["Campfire"];

    /// <summary>
    /// Takes a finished dish, or puts what the player has for one on the fire, or pays a video to hurry one. The
    /// ingredients leave the backpack when the work starts, and the dish comes into it when it is taken.
    /// </summary>
    static Leeway? Cook(RandomRun run, Player player)
    {
        if (!OpenByHand(player, Campfire.Uid, player.Sees<StationUpgradableView>, out _))
            return null;
        player.WaitToSee<StationUpgradableView>();
        player.World.StepSeconds(0.5);
        var slots = player.Host.Run(() => player.Get<StationUpgradableController>().Shown.ToArray());
        var inventory = player.OnServer.Inventory;
        var leeway = Leeway.None;

        if (slots.Contains(EStationUpgCellState.Ready) && run.Chance(0.8))
        {
            player.Press("Buttons.Take");
            leeway = Leeway.NothingOrOneOf(
                "a dish taken",
                Campfire.Recipes.Select(dish => Change(dish.Result, +1))
            );
        }
        else if (
            slots.Contains(EStationUpgCellState.Free)
            && Campfire.Recipes.Where(dish => inventory.Has(dish.Consume)).ToArray() is [_, ..] affordable
        )
        {
            var dish = run.Pick(affordable);
            player.User.Click(player.Words($"{dish.Result[0].Thing.Uid}.Name"));
            player.WaitToRead("Buttons.Make");
            player.Press("Buttons.Make");
            leeway = Leeway.NothingOr($"the makings of {dish.Uid}", Change(dish.Consume, -1));
        }
        else if (slots.Contains(EStationUpgCellState.Build) && player.Reads("Slot.SpeedUp"))
        {
            player.Press("Slot.SpeedUp");
            player.WaitToSee<SpeedUpView>();
            player.User.Click(player.Words("Open.Now"));
            // The video is a short interlude.
            player.World.StepSeconds(4);
        }
        player.World.StepSeconds(0.5);
        if (player.Sees<StationUpgradableView>())
            player.User.Click(
                player.Host.Run(() => player.Get<StationMainView>().Object.GetInChildren<UISimpleButton>()!)
            );
        player.World.StepSeconds(0.5);
        return leeway;
    }

    /// <summary>Puts one stack in, or all, or takes one stack out, or all, with the mouse in the chest's window.</summary>
    static Leeway? UseChest(RandomRun run, Player player)
    {
        if (!OpenByHand(player, "ChestNormal", player.Sees<ChestView>, out var uid))
            return null;
        var chest = player.WaitToSee<ChestView>();
        player.World.StepSeconds(0.5);
        var backpack = player.Get<InventoryView>();
        var inside = player.Host.Run(() =>
            player
                .Get<StationManager>()
                .GetInstance(uid)
                ?.StorageInput?.Cells.Select((cell, index) => (cell, index))
                .Where(pair => pair.cell.Thing is not null)
                .Select(pair => pair.index)
                .ToArray()
            ?? []
        );
        var usable = GameContent.Shipped.Get<StationsData>()["ChestNormal"].Containers[0].Size;
        var mine = Filled(player, Enumerable.Range(Inventory.FirstOfBackpack, BackpackCells));

        switch (run.Fraction())
        {
            case < 0.4 when mine is [_, ..]:
                player.User.Drag(
                    player.Host.Run(() => backpack.MainCells[run.Pick(mine) - Inventory.FirstOfBackpack]),
                    player.Host.Run(() => chest.MainCells[run.Pick([.. Enumerable.Range(0, usable)])])
                );
                break;
            case < 0.6:
                player.User.Click(player.Host.Run(() => chest.PutAllButton));
                break;
            case < 0.85 when inside is [_, ..]:
                player.User.Drag(
                    player.Host.Run(() => chest.MainCells[run.Pick(inside)]),
                    player.Host.Run(() =>
                        backpack.MainCells[run.Pick([.. Enumerable.Range(0, BackpackCells)])]
                    )
                );
                break;
            default:
                player.User.Click(player.Host.Run(() => chest.GetAllButton));
                break;
        }
        player.World.StepSeconds(0.3);
        player.User.Click(player.Host.Run(() => player.Get<InventoryMainView>().Close));
        player.World.StepSeconds(0.5);
        return Leeway.None;
    }

    /// <summary>
    /// Comes up to the first station or chest of that kind that stands, looks at it and opens it by hand. The player is
    /// put there, as if he had found his way round whatever the others have built.
    /// </summary>
    /// <param name="isOpen">Whether its window shows.</param>
    /// <returns>Whether one stands where it can be reached.</returns>
    static bool OpenByHand(Player player, string kind, Func<bool> isOpen, out string uid)
    {
        var station = player.Host.Run(() =>
            Scene
                .FindAll<UIStationComponent>()
                .Where(station => station.Station == kind && station.Object.IsActiveInHierarchy)
                .Select(station => (station.Uid, station.Transform.Position))
                .FirstOrDefault()
        );
        uid = station.Uid ?? "";
        if (station.Uid is null)
            return false;
        // From the side of the vovu's middle first, whatever has been built on the way there; where something built
        // beside the chest stands between, from another side.
        var inwards = (Middle - station.Position) with
        {
            Y = 0,
        };
        inwards = Vector3.Normalize(inwards.Length() > 0.1f ? inwards : -Vector3.UnitZ);
        Vector3[] sides =
        [
            .. new[] { inwards, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }.Where(side =>
                IsDeck(player, station.Position + Arm * side)
            ),
        ];
        if (!Array.Exists(sides, side => ComesUpTo(player, kind, station.Position, side)))
            return false;

        // As with a pick-up, a press while the arms are busy does nothing, and a player presses again.
        const int Presses = 3;
        for (var press = 0; press < Presses && !isOpen(); press++)
        {
            player.WaitUntil($"the hand is offered for the {kind}", () => OffersHandFor(player, kind));
            player.User.Press(GameKey.Action);
            player.World.StepSeconds(2);
        }
        return true;
    }

    /// <summary>Whether a floor is there to stand on.</summary>
    static bool IsDeck(Player player, Vector3 at) =>
        player.Host.Run(() =>
            player
                .Get<NewBuildData>()
                .GetAll()
                .Exists(piece =>
                    Kinds.Find(piece.Uid)?.Type is NewConstructionTypes.Floor or NewConstructionTypes.InWater
                    && MathF.Abs(piece.Position.X - at.X) < 0.7f
                    && MathF.Abs(piece.Position.Z - at.Z) < 0.7f
                )
        );

    /// <summary>Stands on that side of the station and looks at it.</summary>
    /// <returns>Whether the hand is offered for it from there.</returns>
    static bool ComesUpTo(Player player, string kind, Vector3 station, Vector3 side)
    {
        player.Host.Run(() => player.Get<Movement>().PlaceAt(station + Arm * side + Vector3.UnitY));
        player.User.Land();
        player.User.LookAt(station + new Vector3(0, 0.3f, 0));
        // Put here with no frame between, and perhaps with the view as it was, the player is still offered the hand
        // for what was in reach where he stood before, another station perhaps: only the frames from here tell.
        for (var frame = 0; frame < 60; frame++)
        {
            player.World.Step();
            if (OffersHandFor(player, kind))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the first button offers the hand for that station's kind or that pickable's uid. Only a hand for what is
    /// meant will do: what the hand acts on is cast anew but every few frames, so for a moment after a move it still
    /// is what was in reach before, and a press then opens or takes that.
    /// </summary>
    static bool OffersHandFor(Player player, string aim) =>
        player.Host.Run(() =>
            player.Get<ActivityService>() is var service
            && service.GetActiveIcons()[0] == PickupActivity.HandIcon
            && service.Aim == aim
        );

    static Dictionary<string, int> Change(IEnumerable<Ingredient> parts, int sign) =>
        parts
            .GroupBy(part => part.Thing.Uid)
            .ToDictionary(group => group.Key, group => sign * group.Sum(part => part.Amount));
}
