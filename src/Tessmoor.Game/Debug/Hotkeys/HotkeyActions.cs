namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>The groups of actions that keys can be bound to, each with its own tab. Stored by value.</summary>
public enum EHotkeyActionGroupType
{
    ShowingPreviewBuilding,
    HudControl,
    OtherCommands,
}

/// <summary>What a key can do on the HUD. Stored by name.</summary>
public enum EHotkeyHudControlAction
{
    Jump,
    ActionButton,
    ActionButton2,
    OpenInventory,
    OpenCraft,
    BackInterface,
}

/// <summary>What a key can do to a construction's preview. Stored by name.</summary>
public enum EHotkeyOtherBuildingAction
{
    NextColorPreviewBuilding,
    PreviousColorPreviewBuilding,
    RotatePreviewBuilding,
    CancelBuilding,
}
