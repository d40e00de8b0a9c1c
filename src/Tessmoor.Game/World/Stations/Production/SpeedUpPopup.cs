namespace Tessmoor.Game.World.Stations.Production;

/// <summary>What the speed-up popup offers, and what its two buttons do.</summary>
public sealed record SpeedUpPopupData
{
    /// <summary>A text key.</summary>
    public string Description { get; init; } = "";

    /// <summary>Runs once a rewarded video has been watched to the end.</summary>
    public Action? OnVideo { get; init; }
    public Action? OnDooblon { get; init; }
    public string Placement { get; init; } = "";

    /// <summary>The uid of the station's definition.</summary>
    public string Station { get; init; } = "";

    /// <summary>The item at work in the slot.</summary>
    public string Recipe { get; init; } = "";

    /// <summary>A text key for the buttons.</summary>
    public string VideoSpeedUp { get; init; } = "";
    public int Index { get; init; }
}

public readonly record struct SignalOpenSpeedUpWindow(SpeedUpPopupData Data);
