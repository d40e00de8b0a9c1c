namespace Tessmoor.Game.Ai.Vehicles;

/// <summary>
/// The vovu that brings enemies: it shows up behind the player, sails up to them and sinks when it is taken away.
/// It is used again: once sunk it is switched off and may be brought up anew.
/// </summary>
public sealed class Vovu : Component
{
    /// <summary>How far below the water line it floats.</summary>
    const float Draught = 0.75f;

    Vector3 _endPosition;

    /// <summary>Metres behind the player, along the world's negative z, where it shows up.</summary>
    public float StartDistance { get; init; } = 60;

    /// <summary>Metres behind the player where it stops.</summary>
    public float EndDistance { get; init; } = 12;

    public float TimeToSail { get; init; } = 8;

    public float SinkDepth { get; init; } = 4;

    public float TimeToSink { get; init; } = 3;

    /// <summary>Sailing up, or sinking.</summary>
    public bool IsMove { get; private set; }

    public void Initialiaze(Vector3 playerPosition)
    {
        if (IsMove)
            return;
        _endPosition = playerPosition - new Vector3(0, Draught, EndDistance);
        Transform.Position = playerPosition - new Vector3(0, Draught, StartDistance);
        Object.SetActive(true);
    }

    public void Move(Action endMove)
    {
        IsMove = true;
        Transform.TweenPosition(_endPosition, TimeToSail).OnComplete(endMove);
    }

    public void Destroy() =>
        Transform
            .TweenPosition(Transform.Position - new Vector3(0, SinkDepth, 0), TimeToSink)
            .OnComplete(() =>
            {
                IsMove = false;
                Object.SetActive(false);
            });

    public Vector3 GetPosition() => Transform.Position;
}
