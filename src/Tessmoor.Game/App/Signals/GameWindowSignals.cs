using Tessmoor.Game.Player.Photos;

namespace Tessmoor.Game.App.Signals;

// Requests to the windows of the game scene. A signal that carries a window's own data stands beside that window.

/// <param name="Data">The panel: "InventoryInfoNEW", "ChestExtendable" or "DropContainer".</param>
public readonly record struct SignalOpenInventoryWindow(string Data);

public enum ItemDescriptionType
{
    Station,
    Tools,
    Backpack,
    Item,
}

public readonly record struct SignalOpenItemDescriptionWindow(
    string Uid,
    string Icon,
    ItemDescriptionType Type
);

/// <param name="Data">How many are missing, by the item's uid.</param>
public readonly record struct SignalOpenNoHaveItemWindow(Dictionary<string, int> Data);

public readonly record struct SignalOpenNotEnoughSpaceWindow(Action[] Data);

/// <param name="Data">The level that was reached.</param>
public readonly record struct SignalOpenLevelUpWindow(int Data);

public readonly record struct SignalOpenLootboxBuyWindow(string Data);

public readonly record struct SignalOpenUpgradeForDublonsWindow(int Count);

/// <param name="Fault">Why it was not saved; none when it was.</param>
/// <param name="Kept">The file it was written to; empty when it was not.</param>
public readonly record struct PhotoSavedSignal(bool Success, PhotoFault? Fault = null, string Kept = "");

/// <param name="Recipe">The recipe to open at; none for wherever the window was left.</param>
/// <param name="TabSwitch">The tab to switch to first; empty for the one that was left.</param>
public sealed record CraftOpenValue(string? Recipe, string TabSwitch)
{
    public CraftOpenValue(string? recipe)
        : this(recipe, "") { }

    public static CraftOpenValue Empty() => new("", "");
}

public readonly record struct SignalOpenCraftingWindow(CraftOpenValue Data);
