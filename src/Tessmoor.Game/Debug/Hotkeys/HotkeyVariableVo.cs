using Tessmoor.Engine.Inputs;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>One stored key: a row is known by its group and its parameter. Its fields are its stored form.</summary>
public record struct HotkeyVariableVo
{
#pragma warning disable IDE1006 // the stored form of a chosen key
    /// <summary>An action's name, or a recipe's uid for a construction's preview.</summary>
    public string parameter;
    public Key keyCode;
    public EHotkeyActionGroupType groupType;
#pragma warning restore IDE1006

    public HotkeyVariableVo(string parameter, Key keyCode, EHotkeyActionGroupType groupType) =>
        (this.parameter, this.keyCode, this.groupType) = (parameter, keyCode, groupType);

    public readonly bool Is(EHotkeyActionGroupType group, string name) =>
        groupType == group && parameter == name;
}

/// <summary>The stored form of every chosen key.</summary>
public sealed class HotkeysList
{
    public List<HotkeyVariableVo> List = [];
}
