/*
 * Remembers the settings of the weapon last selected, looked up by uid.
 */
using Tessmoor.Game.Services.Databases;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Services.Weapons;

public interface ISelectedWeaponHolder
{
    WeaponVariablesVo? CurrentWeapon { get; }

    /// <summary>What is no weapon changes nothing.</summary>
    void Set(string? weaponUid);
}

public sealed class SelectedWeaponHolder(IWeaponSettingsDatabase weapons) : ISelectedWeaponHolder
{
    /// <summary>
    /// Null until Set first finds a weapon; from then on it is replaced but never cleared.
    /// </summary>
    public WeaponVariablesVo? CurrentWeapon { get; private set; }

    public void Set(string? weaponUid) => CurrentWeapon = weapons.Get(weaponUid) ?? CurrentWeapon;
}
