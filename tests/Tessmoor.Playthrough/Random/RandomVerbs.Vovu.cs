using System.Numerics;
using Tessmoor.Engine.Signals;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.World.Signals;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Items;
using Tessmoor.Verbs.Moving;
using BareWindow = Tessmoor.Playthrough.Carrying.BareWindow;

namespace Tessmoor.Playthrough.Random;

/// <summary>What the players do to the vovu: building from the crafting window, moving with the editor, the axe.</summary>
static partial class RandomVerbs
{
    const string Axe = "Axe";

    /// <summary>Nearer than this, a player sees and reaches a construction from where he stands.</summary>
    const float Reach = 4;

    static readonly ConstructionTable Kinds = GameContent.Shipped.Get<ConstructionTable>();

    /// <summary>
    /// Mostly what the player can pay for, sometimes what they cannot; then one swing of the hammer at wherever the view
    /// falls. The cost leaves the backpack when the server is told of the new construction, and only then.
    /// </summary>
    static Leeway? Build(RandomRun run, Player player)
    {
        var inventory = player.OnServer.Inventory;
        RecipeVo[] offered =
        [
            .. GameContent
                .Shipped.Get<RecipeTable>()
                .Where(recipe => recipe is { IsVisible: true, Kind: not RecipeClass.Items }),
        ];
        RecipeVo[] affordable = [.. offered.Where(recipe => inventory.Has(recipe.Ingredients))];
        var recipe = run.Pick(affordable is [] || run.Chance(0.1) ? offered : affordable);
        var cost = Leeway.NothingOr($"the cost of a {recipe.Uid}", Change(recipe.Ingredients, -1));

        ShowRecipe(player, recipe);
        player.Press("Crafting.Craft");
        player.World.StepSeconds(0.5);
        if (player.Sees<CraftRecipesView>())
        {
            // Refused: what is missing is said on the recipe.
            player.User.Press(Engine.Inputs.Key.Escape);
            player.WaitUntil("the crafting window has closed", () => !player.Sees<CraftRecipesView>());
            return cost;
        }

        player.User.Face(yaw: 360 * (float)run.Fraction(), pitch: -25 - 40 * (float)run.Fraction());
        player.World.StepSeconds(0.5);
        player.User.Press(GameKey.BuildPlace);
        player.World.StepSeconds(BuildActivity.AnswerSeconds + 1);
        LeaveEditor(player);
        return cost;
    }

    /// <summary>Takes a construction within reach in the editor and puts it wherever the view then falls.</summary>
    static Leeway? MoveConstruction(RandomRun run, Player player)
    {
        if (AtArmsLength(player) is not [_, ..] near)
            return null;
        var chosen = run.Pick(near);

        player.User.Press(GameKey.Editor);
        player.World.StepSeconds(0.5);
        player.User.LookAt(AimAt(chosen));
        player.World.StepSeconds(0.3);
        player.User.Press(GameKey.BuildTake);
        player.World.StepSeconds(1);
        player.User.Face(yaw: 360 * (float)run.Fraction(), pitch: -25 - 40 * (float)run.Fraction());
        player.World.StepSeconds(0.5);
        player.User.Press(GameKey.BuildPlace);
        player.World.StepSeconds(2);
        LeaveEditor(player);
        return Leeway.None;
    }

    /// <summary>
    /// Takes the axe from the backpack into the belt if it must, and strikes a construction within reach until the server
    /// would have taken it down. Only a chest with something inside, or a station at work or with a product, stays, so
    /// nothing leaves the room with it.
    /// </summary>
    static Leeway? Chop(RandomRun run, Player player)
    {
        var inventory = player.OnServer.Inventory;
        var near = AtArmsLength(player);
        // Only the belt's cells that have a button of the HUD can be taken in hand.
        var buttons = player.Host.Run(() => player.Get<ActivityService>().GetActiveIcons().Length);
        int[] handy = [.. Belt.Where(cell => cell < buttons)];
        var belt = Array.Find(handy, cell => inventory.Cells[cell].Item == Axe);
        var stored = Array.Find(
            [.. Belt, .. Storages(player)],
            cell => inventory.Cells[cell].Item == Axe && !handy.Contains(cell)
        );
        if (near is [] || handy is [] || (belt == 0 && stored == 0))
            return null;
        if (belt == 0)
        {
            belt = run.Pick(handy);
            using var window = new BareWindow(player);
            window.Drag(stored, belt);
        }

        var target = AimAt(run.Pick(near));
        player.Host.Run(() => player.Get<SignalBus>().Fire(new SignalPlayerLookAt(target, 0.2f)));
        player.World.StepSeconds(1);
        PressButton(player, belt);
        player.World.StepSeconds(0.5);
        for (var blow = 0; blow < 3; blow++)
        {
            PressButton(player, belt);
            player.World.StepSeconds(1.2);
        }
        TakeUpTheHook(player);
        return Leeway.NothingOr("an axe worn out", new Dictionary<string, int> { [Axe] = -1 });
    }

    /// <summary>
    /// Looks up at the sky, so that the first button offers no hand for what is in reach, and selects belt cell 0 again
    /// once the arms are free to switch.
    /// </summary>
    static void TakeUpTheHook(Player player)
    {
        const int Tries = 10;
        var arms = player.Get<ArmsDrawer>();
        player.User.Face(player.User.Body.Rotate.Y, pitch: 30);
        for (var tries = 0; tries < Tries && player.Host.Run(() => arms.Item) != Hook; tries++)
        {
            PressButton(player, 0);
            player.World.StepSeconds(0.6);
        }
        Assert.Equal(Hook, player.Host.Run(() => arms.Item));
    }

    static void PressButton(Player player, int cell) =>
        player.Host.Run(() => player.Get<ActivityService>().PressButton(cell));

    static void LeaveEditor(Player player)
    {
        if (player.Host.Run(() => player.Get<BuildActivity>().IsUse))
            player.User.Press(GameKey.BuildCancel);
        player.World.StepSeconds(0.5);
    }

    /// <summary>The constructions that this player's client shows within that distance of the eye.</summary>
    static NewBuildValue[] Within(Player player, float distance) =>
        player.Host.Run(() =>
        {
            var eye = player
                .Get<Game.Player.Cameras.ThirdPersonSwitcher>()
                .FirstPersonCamera.Transform.Position;
            return player
                .Get<NewBuildData>()
                .GetAll()
                .Where(piece => Vector3.Distance(AimAt(piece), eye) < distance)
                .ToArray();
        });

    /// <summary>Within reach, and not underfoot, where the view cannot be turned to.</summary>
    static NewBuildValue[] AtArmsLength(Player player)
    {
        var feet = player.Host.Run(() => player.Get<Movement>().Position);
        return
        [
            .. Within(player, Reach)
                .Where(piece =>
                    new Vector2(piece.Position.X - feet.X, piece.Position.Z - feet.Z).Length() > 1
                ),
        ];
    }

    /// <summary>A floor's pivot is the middle of its top face, everything else's its foot.</summary>
    static Vector3 AimAt(NewBuildValue piece) =>
        Kinds.Find(piece.Uid)?.Type
            is NewConstructionTypes.Floor
                or NewConstructionTypes.FloorHalf
                or NewConstructionTypes.InWater
            ? piece.Position
            : piece.Position + 0.4f * Vector3.UnitY;
}
