namespace Tessmoor.Game.Player.Shooters;

/// <summary>What lets the shot of a ranged weapon go: a component on the weapon's object in the arms.</summary>
public interface IShooter
{
    /// <summary>Where the muzzle is, or where the ammunition lies.</summary>
    Vector3 GetBarrel();

    Transform GetBarrelTransform();

    /// <returns>The angles of what was let fly, in degrees each between 0 and 360; zero if nothing was.</returns>
    Vector3 Shoot(string ammoUid, float range);

    /// <summary>Readies the shot at the moment the player presses.</summary>
    /// <param name="effectPoint">Where the flash shows while the player watches the figure from behind; none for the muzzle.</param>
    void PreShoot(string ammoUid, float range, Transform? effectPoint);
}
