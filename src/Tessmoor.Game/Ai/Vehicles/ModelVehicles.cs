namespace Tessmoor.Game.Ai.Vehicles;

/// <summary>One kind of enemy vehicle: what it looks like, the scene object that holds its way, and how fast it starts.</summary>
public sealed record VehicleModel(string Uid, Template Template, SceneObject? Path, float StartSpeed);

/// <summary>The enemy vehicles by uid. Each uid is listed once.</summary>
public sealed class ModelVehicles(IReadOnlyList<VehicleModel> vehicles)
{
    public IReadOnlyList<VehicleModel> GetAll() => vehicles;

    /// <exception cref="KeyNotFoundException">The uid is not listed.</exception>
    public Template GetModel(string uid) =>
        Find(uid)?.Template ?? throw new KeyNotFoundException($"No vehicle is listed as '{uid}'.");

    public SceneObject? GetWaypoints(string uid) => Find(uid)?.Path;

    public float GetSpeed(string uid) => Find(uid)?.StartSpeed ?? 0;

    VehicleModel? Find(string uid) => vehicles.FirstOrDefault(vehicle => vehicle.Uid == uid);
}

/// <summary>A change to a vehicle under way.</summary>
public sealed record VehicleChanges(
    SceneObject? PassangerForRemove,
    bool RemoveAllPassangers,
    float SpeedChange
);
