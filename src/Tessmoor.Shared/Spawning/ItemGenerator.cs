using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Spawning;

/// <summary>Every spawn table. The server chooses among them and rolls their loot; clients show them by id.</summary>
[ContentFile("spawns.json")]
public sealed class ItemGenerator : ContentTable<PickableRandom>
{
    /// <summary>A floating resource, by weight.</summary>
    public PickableRandom? Draw(Random random) =>
        random.ByWeight(
            this,
            table => table.TypePickable is TypeGeneratedItems.Floating ? table.ChanceToSpawn : 0
        );
}
