namespace Tessmoor.Game.World.Signals;

/// <param name="Ammo">None for a shot without a projectile.</param>
public readonly record struct SignalLongrangeHit(SceneObject Target, SceneObject? Ammo);

public enum TypeEndAction
{
    Done,
    Fail,
    AddAction,
}

/// <param name="Item1">The creature's id.</param>
public readonly record struct SignalEnemyActionDone(string Item1, TypeEndAction Item2);

/// <param name="Item2">The index of the point on its route.</param>
public readonly record struct SignalVehicleArrivedToPoint(string Item1, int Item2);
