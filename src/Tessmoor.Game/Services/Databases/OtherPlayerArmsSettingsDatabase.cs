using Tessmoor.Game.Services.Resources;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Services.Databases;

/// <summary>How an avatar holds an item.</summary>
public readonly record struct OtherPlayerArmsSetting(
    string Uid,
    int ToolId,
    Template? WeaponTemplate,
    bool IsLeftHand,
    bool IsTwoHand,
    bool IsCombat
)
{
    public static OtherPlayerArmsSetting Empty => new("", 0, null, false, false, false);
}

public interface IOtherPlayerArmsSettingsDatabase
{
    /// <param name="setting"><see cref="OtherPlayerArmsSetting.Empty"/> for an item that is not shown in the hand.</param>
    bool TryGetWeaponSettings(string? uid, out OtherPlayerArmsSetting setting);
}

/// <summary>Avatars hold the same tools as the first-person arms, so both are read from one table.</summary>
public sealed class OtherPlayerArmsSettingsDatabase(ArmsData arms) : IOtherPlayerArmsSettingsDatabase
{
    public bool TryGetWeaponSettings(string? uid, out OtherPlayerArmsSetting setting)
    {
        var isKnown = arms.TryGet(uid, out var tool);
        setting = tool is null
            ? OtherPlayerArmsSetting.Empty
            : new(
                tool.Name,
                (int)tool.Draw,
                ResourceManager.Get(ResourceFolders.Tools, tool.Name),
                tool.InLeftHand,
                tool.IsTwoHand,
                tool.IsCombat
            );
        return isKnown;
    }
}
