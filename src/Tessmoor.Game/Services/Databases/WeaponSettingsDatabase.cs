/*
 * Finds a weapon's settings by a linear search on the uid, where the first match wins and an
 * unknown uid gives null.
 */
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Services.Databases;

public interface IWeaponSettingsDatabase
{
    /// <returns>None for what is no weapon.</returns>
    WeaponVariablesVo? Get(string? uid);
}

public sealed class WeaponSettingsDatabase(IReadOnlyList<WeaponVariablesVo> weapons) : IWeaponSettingsDatabase
{
    public WeaponVariablesVo? Get(string? uid) => weapons.FirstOrDefault(weapon => weapon.Uid == uid);
}
