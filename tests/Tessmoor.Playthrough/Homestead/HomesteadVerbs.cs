using System.Numerics;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.World.Stations;
using Tessmoor.Playthrough.Hooking;
using Tessmoor.Playthrough.Moving;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Playthrough.Homestead;

/// <summary>Gathering, crafting and building as a player does it: with the hook, the crafting window and the keys.</summary>
public static class HomesteadVerbs
{
    extension(Player player)
    {
        public int Carried(string item) => player.Host.Run(() => player.Get<StackContainer>().Count(item));

        public List<NewBuildValue> Vovu =>
            player.Host.Run(() => player.Get<NewBuildData>().GetAll().ConvertAll(value => value));

        /// <summary>Hooks whatever drifts by until the backpack holds at least this much of each.</summary>
        public void HookUntil(params (string Item, int Amount)[] needs)
        {
            const int Throws = 200;
            for (var throws = 0; throws < Throws; throws++)
            {
                if (needs.All(need => player.Carried(need.Item) >= need.Amount))
                    return;
                player.User.Hook();
            }
            throw new InvalidOperationException(
                $"{Throws} throws have not brought {string.Join(", ", needs.Select(need => $"{need.Amount} {need.Item}"))}."
            );
        }

        /// <summary>Crafts a recipe from the crafting window's tab.</summary>
        public void Craft(string tab, string recipe)
        {
            player.User.Press(GameKey.Crafting);
            player.WaitToSee<CraftRecipesView>();
            player.Press(tab);
            player.World.StepSeconds(0.6);
            player.User.ScrollTo(player.Words($"{recipe}.Name"));
            player.Press($"{recipe}.Name");
            player.WaitUntil("the recipe is shown", () => player.Get<CraftInfoController>().Recipe?.Uid == recipe);
            player.Press("Crafting.Craft");
        }

        /// <summary>Crafts a construction and places it where the crosshair rests on that point.</summary>
        /// <returns>What now stands there, as the server confirmed it.</returns>
        public NewBuildValue Build(string tab, string recipe, Vector3 aim, int turns = 0)
        {
            var before = player.Vovu.Select(value => value.Unique).ToHashSet();
            player.Craft(tab, recipe);
            player.WaitUntil("the window has closed", () => !player.Sees<CraftRecipesView>());
            for (var turn = 0; turn < turns; turn++)
                player.User.Press(GameKey.BuildRotate);
            player.User.LookAt(aim);
            var preview = player.Get<INewBuildPreview>();
            player.WaitUntil($"the {recipe} may stand at {aim}", () => preview.IsPreviewRight(), withinSeconds: 3);
            player.User.Press(GameKey.BuildPlace);
            NewBuildValue? built = null;
            player.WaitUntil(
                $"the {recipe} stands",
                () => (built = player.Vovu.Find(value => value.Uid == recipe && !before.Contains(value.Unique))) is not null
            );
            player.World.StepSeconds(2.5);
            return built!;
        }
    
        /// <summary>Moves a piece in the editor: takes it where the crosshair rests on it, and puts it down there.</summary>
        public void Move(NewBuildValue piece, Vector3 to)
        {
            player.User.Press(GameKey.Editor);
            player.User.LookAt(piece.Position + new Vector3(0, 0.3f, 0));
            player.World.StepSeconds(0.3);
            player.User.Press(GameKey.BuildTake);
            player.User.LookAt(to);
            var preview = player.Get<INewBuildPreview>();
            player.WaitUntil($"the {piece.Uid} may stand at {to}", () => preview.IsPreviewRight(), withinSeconds: 3);
            player.User.Press(GameKey.BuildPlace);
            player.WaitUntil(
                $"the {piece.Uid} has moved",
                () => player.Vovu.Find(value => value.Unique == piece.Unique)?.Position is { } at && Vector3.Distance(at, piece.Position) > 0.5f
            );
            player.User.Press(GameKey.BuildCancel);
            player.World.StepSeconds(0.5);
        }

        /// <summary>Comes up to a station or chest, looks at it and opens it with the hand.</summary>
        public void Open(NewBuildValue station, float reach = 1.1f)
        {
            var at = player.Host.Run(() =>
                Scene.FindAll<UIStationComponent>().SingleOrDefault(found => found.Uid.EndsWith(station.Unique))?.Transform.Position
                ?? throw new InvalidOperationException($"No station {station.Unique} among " + string.Join(", ", Scene.FindAll<UIStationComponent>().Select(s => s.Uid)))
            );
            var away = (player.User.Body.Position - at) with { Y = 0 };
            player.User.WalkTo(at + reach * Vector3.Normalize(away));
            player.User.LookAt(at + new Vector3(0, 0.3f, 0));
            player.WaitUntil(
                "the hand is offered",
                () => player.Get<ActivityService>().GetActiveIcons()[0] == PickupActivity.HandIcon
            );
            player.User.Press(GameKey.Action);
        }
    
        /// <summary>Drags an item from the backpack into the belt's first cell, the one that the action button uses.</summary>
        public void TakeInHand(string item)
        {
            player.User.Press(GameKey.Backpack);
            var backpack = player.WaitToSee<InventoryView>();
            var figure = player.WaitToSee<PlayerInfoView>();
            var index = player.Host.Run(() =>
                player.Get<PlayerBackpacksManager>().GetBackpack().Cells.ToList().FindIndex(cell => cell.Thing?.Uid == item)
            );
            Assert.True(index >= 0, $"{player.Name} carries no {item} in the backpack.");
            player.User.Drag(player.Host.Run(() => backpack.MainCells[index]), player.Host.Run(() => figure.BeltCells[0]));
            player.User.Click(player.Host.Run(() => player.Get<InventoryMainView>().Close));
            player.WaitUntil(
                $"the {item} is in hand",
                () => player.Get<PlayerBackpacksManager>().GetBeltStorage().Cells[0].Thing?.Uid == item
            );
        }

        /// <summary>Swings what is in hand at that point until the piece there is gone.</summary>
        public void ChopDown(NewBuildValue piece, Vector3 aim)
        {
            const int Blows = 20;
            player.User.LookAt(aim);
            for (var blow = 0; blow < Blows; blow++)
            {
                if (!player.Vovu.Exists(value => value.Unique == piece.Unique))
                    return;
                player.User.Press(GameKey.Action);
                player.World.StepSeconds(1.2);
            }
            throw new InvalidOperationException($"{Blows} blows have not taken the {piece.Uid} down.");
        }
    }
}
