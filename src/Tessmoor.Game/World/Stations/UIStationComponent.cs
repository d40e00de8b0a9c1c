namespace Tessmoor.Game.World.Stations;

public readonly record struct SignalOpenStation(UIStationComponent? Item1);

/// <summary>Makes a construction a station.</summary>
/// <param name="station">The uid of its definition.</param>
public sealed class UIStationComponent(string station) : Component, Building.Constructions.IDestroyable
{
    /// <summary>The construction was destroyed in the game, rather than unloaded with the scene.</summary>
    public event Action? Disposed;

    public string Station => station;

    /// <summary>What every message and key calls this station. The builder sets it before the station is initialised.</summary>
    public string Uid { get; set; } = "";

    public void OnDestroyed() => Disposed?.Invoke();
}
