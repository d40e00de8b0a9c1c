/*
 * Asks for the item find description window and carries what it shows.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;

namespace Tessmoor.Game.App.Signals;

public readonly record struct SignalOpenItemFindDescriptionWindow(ItemObjectFindDescription Data);
