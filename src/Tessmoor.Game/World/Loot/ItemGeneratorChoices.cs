using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.World.Loot;

/// <summary>The ways in which a client chooses a spawn table by itself.</summary>
public static class ItemGeneratorChoices
{
    const string TutorialTable = "Log";

    extension(ItemGenerator tables)
    {
        IEnumerable<PickableRandom> Available => tables.OfKind(TypeGeneratedItems.Floating);

        /// <summary>A floating resource, by weight.</summary>
        public PickableRandom? Get() => tables.Draw(Chance.Dice);

        /// <summary>One of those with a negative weight.</summary>
        public PickableRandom? GetUnique() => AnyOf(tables.Available.Where(table => table.ChanceToSpawn < 0));

        /// <summary>Three logs, then four tables by weight, and so on.</summary>
        public PickableRandom? GetForTutorialLog() =>
            Runtime.Current.System<Tutorial>().Count++ % 7 < 3
                ? tables.Available.FirstOrDefault(table => table.Id == TutorialTable)
                : tables.Draw(Chance.Dice);

        /// <summary>Mixed loot, if any table has it.</summary>
        public PickableRandom? GetForNotMining() =>
            AnyOf(tables.Available.Where(table => table is { Items.Count: > 2, ChanceToSpawn: > 0 }))
            ?? tables.Draw(Chance.Dice);

        /// <returns>The id of a table of that kind, by rounded weight; empty when there is none.</returns>
        public string GetRandomSpecial(TypeGeneratedItems type)
        {
            if (
                tables.OfKind(type).Where(table => table.ChanceToSpawn > 0).ToList()
                is not [var first, ..] special
            )
            {
                Log.Error("Нет спец.сундуков!!! Беда");
                return "";
            }
            if (Chance.Dice.ByWeight(special, table => MathF.Round(table.ChanceToSpawn)) is { } chosen)
                return chosen.Id;
            Log.Error("Не определен special item случайным образом. Возвращаем первый");
            return first.Id;
        }

        /// <exception cref="InvalidOperationException">No island table has this id.</exception>
        public PickableRandom GetPickableForIsland(string uid) =>
            tables.OfKind(TypeGeneratedItems.Island).Single(table => table.Id == uid);

        public List<string> GetPickableUids() => [.. tables.Available.Select(table => table.Id)];

        IEnumerable<PickableRandom> OfKind(TypeGeneratedItems type) =>
            tables.Where(table => table.TypePickable == type);
    }

    static PickableRandom? AnyOf(IEnumerable<PickableRandom> tables) => Chance.Dice.ByWeight(tables, _ => 1);

    sealed class Tutorial
    {
        public int Count;
    }
}
