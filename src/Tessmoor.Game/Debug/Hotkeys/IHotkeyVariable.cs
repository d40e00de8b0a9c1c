using Tessmoor.Engine.Inputs;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>
/// One action that a key can be bound to. It is one shared object: the hotkey state, the service and the settings
/// panel hold the same variable, so that a key chosen in the panel is the key that acts from then on.
/// </summary>
public interface IHotkeyVariable
{
    Key KeyCode { get; set; }
    EHotkeyActionGroupType GroupType { get; }

    /// <summary>The action's name, or the recipe's uid: also the row's parameter.</summary>
    string Info { get; }

    /// <summary>The name of its picture, or none.</summary>
    string? Icon { get; }

    /// <summary>Whether it acts in every frame while its key is held, rather than once a press.</summary>
    bool CanBeHold { get; }

    HotkeyVariableVo ToHotkeyVo() => new(Info, KeyCode, GroupType);

    /// <summary>Whether the row is this variable's.</summary>
    bool Equals(HotkeyVariableVo row) => row.Is(GroupType, Info);
}

public sealed class HudControlHotkeyVariable(EHotkeyHudControlAction action, Key keyCode) : IHotkeyVariable
{
    public EHotkeyHudControlAction Action => action;
    public Key KeyCode { get; set; } = keyCode;
    public EHotkeyActionGroupType GroupType => EHotkeyActionGroupType.HudControl;
    public string Info => action.ToString();
    public string? Icon => null;
    public bool CanBeHold => false;
}

public sealed class OtherActionsHotkeyVariable(EHotkeyOtherBuildingAction buildingAction, Key keyCode)
    : IHotkeyVariable
{
    public EHotkeyOtherBuildingAction BuildingAction => buildingAction;
    public Key KeyCode { get; set; } = keyCode;
    public EHotkeyActionGroupType GroupType => EHotkeyActionGroupType.OtherCommands;
    public string Info => buildingAction.ToString();
    public string? Icon => null;
    public bool CanBeHold => false;
}

/// <param name="info">The recipe's uid.</param>
public sealed class ShowBuildingPreviewHotkeyVariable(string info, string icon, Key keyCode) : IHotkeyVariable
{
    public Key KeyCode { get; set; } = keyCode;
    public EHotkeyActionGroupType GroupType => EHotkeyActionGroupType.ShowingPreviewBuilding;
    public string Info => info;
    public string? Icon => icon;
    public bool CanBeHold => false;
}
