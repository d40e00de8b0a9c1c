/*
 * Answers ammunition questions by looking up the weapon's ammo uid in the settings and counting
 * that item in the large backpack. No count is kept here: each query and removal asks the source
 * for the backpack again.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;

namespace Tessmoor.Game.Services.Weapons;

public interface ILargeBackpackSource
{
    /// <summary>The backpack with all that extends it at this moment.</summary>
    StackContainer GetLargeBackpack();
}

/// <summary>Ammunition is what lies in the backpack.</summary>
public sealed class ClassicAmmoService(IWeaponSettingsDatabase weapons, ILargeBackpackSource backpacks)
    : IAmmoService
{
    public bool HasAmmoForWeapon(string weaponUid)
    {
        if (weapons.Get(weaponUid) is { } weapon)
            return HasAmmo(weapon.Ammo);
        Log.Error($"{nameof(ClassicAmmoService)} doesn't exist ammo for weapon {weaponUid}.");
        return false;
    }

    /// <summary>
    /// A null or empty uid counts as zero, so a weapon that names no ammunition reports having
    /// none.
    /// </summary>
    public bool HasAmmo(string? ammoUid) => Count(ammoUid) > 0;

    public AmmoVisualizationInfo GetVisualizationInfo(string weaponUid)
    {
        // A known weapon with no ammunition left still asks to be displayed, with a count of 0;
        // only an unknown one gets Empty.
        if (weapons.Get(weaponUid) is { } weapon)
            return new AmmoVisualizationInfo(Count(weapon.Ammo), true);
        Log.Error(
            $"{nameof(ClassicAmmoService)} doesn't exist info about ammo for weapon {weaponUid} in {nameof(WeaponSettingsDatabase)}."
        );
        return AmmoVisualizationInfo.Empty;
    }

    public void Remove(string ammoUid) => backpacks.GetLargeBackpack().Remove(ammoUid);

    int Count(string? ammoUid) =>
        string.IsNullOrEmpty(ammoUid) ? 0 : backpacks.GetLargeBackpack().Count(ammoUid);
}
