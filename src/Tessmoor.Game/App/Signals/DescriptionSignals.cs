/*
 * Requests to open description windows; three of them carry the same data type, so the signal's
 * own type is what tells food, cloth and skin apart.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;

namespace Tessmoor.Game.App.Signals;

public readonly record struct SignalOpenItemFindDescriptionWindow(ItemObjectFindDescription Data);

public readonly record struct SignalOpenFoodDescriptionWindow(ItemObjectDescription Data);

public readonly record struct SignalOpenClothDescriptionWindow(ItemObjectDescription Data);

public readonly record struct SignalOpenSkinDescriptionWindow(ItemObjectDescription Data);
