using Tessmoor.Game.App.Signals;

namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>A click asks where the item is found.</summary>
public sealed class ItemObjectFindDescription : BaseObjectDescription
{
    public override ObjectDescriptionType Type => ObjectDescriptionType.ItemFind;

    protected override void Fire() => SignalBus.Fire(new SignalOpenItemFindDescriptionWindow(this));
}
