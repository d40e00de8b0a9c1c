namespace Tessmoor.Game.Toolkit.Sdk;

/// <summary>The player's four control axes: the controls write them and the movement reads them.</summary>
public sealed class JoysPlayer
{
    public float Sensitivity { get; set; } = 1;
    public IAxis Pitch { get; } = new Axis();
    public IAxis Yaw { get; } = new Axis();
    public Axis Straight { get; init; } = new();
    public Axis Sideways { get; init; } = new();
}

/// <summary>Holds live input, so every client needs one of its own.</summary>
public sealed class JoysPlayerSettings
{
    public JoysPlayer Joys { get; init; } = new();
}
