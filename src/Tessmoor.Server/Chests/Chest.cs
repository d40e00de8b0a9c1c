using Tessmoor.Server.Carrying;

namespace Tessmoor.Server.Chests;

/// <summary>What a chest on the vovu holds. Its key is the key of its construction.</summary>
sealed class Chest() : Container(0), IPanel
{
    public static Chest Empty(string scope, string construction, int size) =>
        new()
        {
            Scope = scope,
            Key = construction,
            Cells = [.. Enumerable.Repeat(ItemStack.Empty, size)],
        };
}
