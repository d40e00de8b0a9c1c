/*
 * Measures the shipped tables against each other to see that a player can progress, eat, drink and
 * build at a reasonable pace. MeasureDrift simulates many catches once and turns them into an
 * average amount of each item per minute. The reachability test starts from those items and works
 * through Steps, while the survival and building tests set the rates against needs and costs. The
 * figures rest on shipped data, so a change of balance there can fail these tests with no change
 * in code.
 */
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Effects;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Spawning;
using Tessmoor.Shared.Stations;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Shared.Tests.Content;

/// <summary>Whether the shipped tables add up to a game.</summary>
public sealed class ProgressionTests
{
    /// <summary>A leisurely pace, without choosing what to throw at.</summary>
    const double CatchesPerMinute = 3;

    /// <summary>
    /// Static fields are initialized from top to bottom, and those below read this one, so it has
    /// to stay first.
    /// </summary>
    static readonly GameContent Shipped = GameContent.Shipped;
    static readonly RecipeTable Recipes = Shipped.Get<RecipeTable>();
    static readonly EffectTable Effects = Shipped.Get<EffectTable>();
    static readonly WeaponTable Weapons = Shipped.Get<WeaponTable>();
    static readonly ItemVo[] Items = [.. Shipped.Get<ItemTable>().Where(item => !item.Is(ItemVo.Nothing))];
    static readonly Dictionary<string, double> DriftPerMinute = MeasureDrift();

    /// <summary>
    /// Puts hand recipes and station recipes into one form. What a hand recipe requires and the
    /// station itself both become the step's Construction. Of a station recipe, only the first
    /// result counts as its product.
    /// </summary>
    static readonly Step[] Steps =
    [
        .. Recipes
            .Where(recipe => recipe.IsVisible)
            .Select(recipe => new Step(recipe.Uid, recipe.Requirement, recipe.Ingredients)),
        .. Shipped
            .Get<StationsData>()
            .SelectMany(
                station => station.Recipes,
                (station, recipe) => new Step(recipe.Result[0].Thing.Uid, station.Uid, recipe.Consume)
            ),
    ];

    [Fact]
    public void Every_recipe_and_every_item_can_be_reached_from_what_drifts_by()
    {
        HashSet<string> had = [.. DriftPerMinute.Keys];
        List<Step> ahead = [.. Steps];

        // Takes any step whose needs are all met, adds its product and searches again, since that
        // product may open steps passed over earlier. Each round removes a step, so the loop ends;
        // what remains in the list can never be reached.
        while (ahead.Find(step => step.Needs.All(had.Contains)) is { } next)
        {
            had.Add(next.Product);
            ahead.Remove(next);
        }

        Assert.Empty(ahead);
        Assert.DoesNotContain(Items, item => !had.Contains(item.GetUid()));
    }

    [Fact]
    public void Every_item_is_good_for_something() => Assert.DoesNotContain(Items, item => !HasUse(item));

    [Fact]
    public void Barrels_hold_water_clothes_and_a_first_rucksack() =>
        Assert.Superset(
            new HashSet<string> { "Water", "StrawHat", "StartBackpack" },
            Shipped.Get<ItemGenerator>()["Barrel"].Items.Select(entry => entry.Name).ToHashSet()
        );

    [Fact]
    public void Uncooked_catches_outrun_hunger_and_thirst()
    {
        var vitals = Shipped.Get<SurvivalSettings>().Vitals;

        // Points gained in the time given by MinutesToStarve, with both bounds allowed. A gain of
        // 10 a minute over 18 minutes would make 180, which passes.
        Assert.InRange(GainPerMinute("Hunger") * vitals.MinutesToStarve, 150, 500);
        Assert.InRange(GainPerMinute("Thirst") * vitals.MinutesToParch, 150, 500);
    }

    [Fact]
    public void One_player_gathers_a_two_storey_home_in_an_evening()
    {
        (string Piece, int Count)[] home =
        [
            ("ThatchFoundation", 20),
            ("Pillar", 6),
            ("ThatchWall", 8),
            ("WoodWall", 6),
            ("DoorWall", 1),
            ("Ladder", 1),
            ("ChestNormal", 2),
            ("Campfire", 1),
            ("RainCatcher", 1),
            ("Sawmill", 1),
        ];

        // Materials drift by together, so the slowest one sets the time and the times are not
        // added. If 300 of one came at 10 a minute and 100 of another at 2, the answer would be 50
        // minutes, not 80. A raw material that never drifted has no key and throws.
        var minutes = home.SelectMany(part => RawMaterialsOf(part.Piece, part.Count))
            .GroupBy(material => material.Item, material => material.Amount)
            .Max(material => material.Sum() / DriftPerMinute[material.Key]);

        Assert.InRange(minutes, 30, 90);
    }

    /// <summary>
    /// The first matching arm decides. A worn item is judged by its armour alone, even if some
    /// weapon also uses it as ammunition.
    /// </summary>
    static bool HasUse(ItemVo item) =>
        item.Kind switch
        {
            ThingClass.Resources => Steps.Any(step => step.Needs.Contains(item.GetUid())),
            ThingClass.Weapon or ThingClass.LongrangedWeapon => item.Hands is not ThingUse.None,
            ThingClass.Backpack => Shipped
                .Get<ExtendableBackpackSettings>()
                .GetSizeBackpackForItem(item.GetUid()) > 0,
            ThingClass.Build => Recipes[item.GetUid()].Kind is RecipeClass.Build
                || Shipped.Get<StationsData>().Contains(item.GetUid()),
            _ when item.IsWorn => Gives(item.GetUid(), "Armor") > 0,
            _ when Weapons.Any(weapon => weapon.Ammo == item.GetUid()) => true,
            _ => item.Hands is ThingUse.Consume && Effects.Contains(item.GetUid()),
        };

    /// <summary>
    /// An item without effects, or without an action for this characteristic, gives 0.
    /// </summary>
    static int Gives(string item, string characteristic) =>
        Effects.Find(item)?.Actions.Find(action => action.Characteristic == characteristic)?.Value ?? 0;

    static double GainPerMinute(string characteristic) =>
        DriftPerMinute.Sum(drift => drift.Value * Gives(drift.Key, characteristic));

    /// <summary>
    /// Multiplies amounts on the way down: 8 walls of 3 planks, each plank of 2 logs, come to 48
    /// logs. An item without a hand recipe counts as raw, station products included. The recursion
    /// ends only if no recipe leads back to itself.
    /// </summary>
    static IEnumerable<(string Item, int Amount)> RawMaterialsOf(string item, int amount) =>
        Recipes
            .Find(item)
            ?.Ingredients.SelectMany(part => RawMaterialsOf(part.Thing.Uid, part.Amount * amount))
        ?? [(item, amount)];

    static Dictionary<string, double> MeasureDrift()
    {
        const int Catches = 20_000;
        // The fixed seed repeats the same draws on each run, so the range checks do not pass or
        // fail by chance.
        var (random, tables) = (new Random(1), Shipped.Get<ItemGenerator>());
        return Enumerable
            .Range(0, Catches)
            .SelectMany(_ => tables.Draw(random)?.DrawEntries(random) ?? [])
            .GroupBy(entry => entry.Name, entry => entry.DrawCount(random))
            .ToDictionary(item => item.Key, item => item.Sum() * CatchesPerMinute / Catches);
    }

    /// <summary>One way to make something, by hand or at a station.</summary>
    sealed record Step(string Product, string Construction, Ingredient[] Ingredients)
    {
        /// <summary>
        /// An empty uid means nothing is required, so it is dropped; otherwise it could never be
        /// among the items had.
        /// </summary>
        public IEnumerable<string> Needs =>
            Ingredients.Select(part => part.Thing.Uid).Append(Construction).Where(uid => uid != "");
    }
}
