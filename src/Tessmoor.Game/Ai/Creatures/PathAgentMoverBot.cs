namespace Tessmoor.Game.Ai.Creatures;

/// <summary>
/// Walks a bot along a way that its agent finds for the whole distance, way point by way point, asking for a fresh
/// way every half second; on a ladder it climbs slowly.
/// </summary>
public sealed class PathAgentMoverBot : BotMoverBase
{
    Vector3 _endPoint;
    float _lastRepath = float.NegativeInfinity;
    IReadOnlyList<Vector3>? _path;
    int _wayPoint;

    /// <summary>Metres from a way point at which the next one is taken.</summary>
    public float NextWayPointDistance { get; init; } = 3;

    /// <summary>Seconds between two requests for a way.</summary>
    public float RepathInterval { get; init; } = 0.5f;

    /// <summary>The last way point of the way has been taken.</summary>
    public bool ReachedEnd { get; private set; }

    public override Vector3 Point
    {
        set => _endPoint = value;
    }

    public override bool Pause
    {
        set
        {
            _pause = value;
            SetMotion(!(value && _inMotion));
        }
    }

    /// <summary>Back onto its parent's place, with no way.</summary>
    public void TeleportIfError()
    {
        if (Transform.Parent is { } parent)
            Transform.Position = parent.Position;
        _path = null;
    }

    protected override void OnMotion(bool inMotion) => Agent.IsStopped = !inMotion;

    protected override void LateUpdate()
    {
        FeelLadders();
        _controller?.CheckMoveActivity();
        if (!_pause && _inMotion && Agent.Enabled)
        {
            Agent.IsStopped = false;
            UpdatePath();
            Step();
            _controller?.SetSpeed(EstimateSpeed());
        }
        else
            Agent.IsStopped = true;
    }

    void UpdatePath()
    {
        if (_path is null && Agent.IsBusy)
            return;
        if (Frame.Time - _lastRepath > RepathInterval && !Agent.IsBusy)
        {
            _lastRepath = Frame.Time;
            Agent.FindPath(_endPoint, OnPath);
        }
        if (_path is not { Count: > 0 } path)
            return;
        ReachedEnd = false;
        while (true)
        {
            _point = path[_wayPoint];
            if (Vector3.Distance(Transform.Position, _point) >= NextWayPointDistance)
                break;
            if (_wayPoint + 1 >= path.Count)
            {
                ReachedEnd = true;
                break;
            }
            _wayPoint++;
        }
    }

    void OnPath(IReadOnlyList<Vector3>? path)
    {
        if (path is null)
        {
            Log.Warning("A path was calculated. It fail with an error! " + bool.TrueString);
            return;
        }
        (_path, _wayPoint) = (path, 0);
    }

    void Step()
    {
        var arrived = Vector3.Distance(Transform.Position, _point) < _minDistance;
        if (_path is null)
            return;
        SetMotion(!arrived);
        if (arrived)
        {
            Agent.Speed = 0;
            Agent.Destination = Transform.Position;
            Agent.IsStopped = true;
            return;
        }
        if (_ladder is not null)
        {
            _controller?.Climb(true, Agent.Velocity.Y >= 0 ? 1 : -1);
            Agent.Speed = LadderSpeed;
            return;
        }
        Agent.UpdateRotation = true;
        _controller?.Climb(false, 0);
        Agent.Acceleration = Agent.Speed = _speed;
        Agent.Destination = _point;
        Agent.IsStopped = false;
    }
}
