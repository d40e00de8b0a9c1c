namespace Tessmoor.Game.Items.Panels;

/// <summary>The kinds of window that show storages.</summary>
public enum WindowNames
{
    NoShowNow,
    StartOffer,
    Inventory,
    Chest,
    Collector,
    CraftUpgradable,
    DropContainer,
}

public enum OpenCloseEnum
{
    Open,
    Close,
}
