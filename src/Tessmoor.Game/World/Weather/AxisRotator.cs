namespace Tessmoor.Game.World.Weather;

/// <summary>Spins its object about its own axes.</summary>
public sealed class AxisRotator : Component
{
    /// <summary>Degrees a second about x, y and z.</summary>
    public Vector3 Axis { get; set; }
    public float Smooth { get; set; } = 1;

    protected override void Update()
    {
        var turn = Axis * Frame.Delta * Smooth;
        Transform.Rotate(turn.X, turn.Y, turn.Z);
    }
}
