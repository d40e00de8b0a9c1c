/*
 * Defines how weapons ask for and spend ammunition, with an implementation for death matches that
 * holds no state and answers alike for any uid.
 */
namespace Tessmoor.Game.Services.Weapons;

public readonly record struct AmmoVisualizationInfo(int AmmoCount, bool IsNeedVisualization)
{
    /// <summary>
    /// A count of 0 with the display flag off.
    /// </summary>
    public static AmmoVisualizationInfo Empty => default;
}

public interface IAmmoService
{
    bool HasAmmoForWeapon(string weaponUid);

    bool HasAmmo(string? ammoUid);

    AmmoVisualizationInfo GetVisualizationInfo(string weaponUid);

    /// <summary>Spends one.</summary>
    void Remove(string ammoUid);
}

/// <summary>Ammunition never runs out in a death match.</summary>
public sealed class DeathMatchAmmoService : IAmmoService
{
    const bool IsInfinite = true;

    public bool HasAmmoForWeapon(string weaponUid) => IsInfinite;

    public bool HasAmmo(string? ammoUid) => IsInfinite;

    /// <summary>
    /// The flag is false, so the huge count is not meant to be displayed.
    /// </summary>
    public AmmoVisualizationInfo GetVisualizationInfo(string weaponUid) => new(int.MaxValue, false);

    public void Remove(string ammoUid) { }
}
