namespace Tessmoor.Game.Ui.Inventory.Descriptions;

public enum ObjectDescriptionType
{
    Item,
    ItemFind,
}

public readonly record struct SignalDescriptionClick(ItemObjectDescription Item);

/// <summary>Sits on the picture of an item and asks for a description of it.</summary>
public abstract class BaseObjectDescription : UiComponent, IPointerClickHandler
{
    /// <summary>Without one it asks for nothing.</summary>
    public ItemVo? Item { get; private set; }
    public abstract ObjectDescriptionType Type { get; }
    public string Uid => Item?.GetUid() ?? "";
    public string Icon => Item?.Icon ?? "";

    [field: Inject]
    // Filled by the container before the component wakes.
    protected SignalBus SignalBus { get; } = null!;

    public void SetItem(ItemVo? item) => Item = item;

    public virtual void OnPointerClick(PointerEvent pointer) => Ask();

    protected void Ask()
    {
        if (Item is not null)
            Fire();
    }

    protected abstract void Fire();
}

/// <summary>A click asks what the item is.</summary>
public class ItemObjectDescription : BaseObjectDescription
{
    public override ObjectDescriptionType Type => ObjectDescriptionType.Item;

    protected override void Fire() => SignalBus.Fire(new SignalDescriptionClick(this));
}
