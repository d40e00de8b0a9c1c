namespace Tessmoor.Game.Ai.Creatures;

/// <summary>What every mover shares: the brain it reports to, its motion and the speed estimate for the walk.</summary>
public abstract class MoverBase : Component, IMover
{
    protected IMoveController? _controller;
    protected float _speed = 1;
    protected float _minDistance = 1;
    protected Vector3 _point;
    protected bool _inMotion;
    protected bool _pause;
    Vector3 _lastPosition;

    public abstract Vector3 Point { set; }

    public float MinDistance
    {
        set => _minDistance = value;
    }

    public abstract bool Pause { set; }

    public bool InMotion => _inMotion;

    /// <summary>Metres a second, as the brain set it.</summary>
    public float Speed => _speed;

    public virtual void Initialize(IMoveController controller, float speed) =>
        (_controller, _speed) = (controller, speed);

    protected void SetMotion(bool inMotion)
    {
        if (inMotion == _inMotion)
            return;
        _inMotion = inMotion;
        OnMotion(inMotion);
        if (_controller is { } brain)
            brain.InMove = inMotion;
    }

    protected virtual void OnMotion(bool inMotion) { }

    /// <summary>How fast the creature went in the last frame, as a share of a walk, for the animation.</summary>
    protected float EstimateSpeed()
    {
        var position = Transform.Position;
        if (_lastPosition.LengthSquared() < 1e-10f)
        {
            _lastPosition = position;
            return 0;
        }
        var speed =
            Frame.Delta > 0
                ? Math.Clamp(Vector3.Distance(_lastPosition, position) / Frame.Delta * 0.5f, 0, 1)
                : 0;
        _lastPosition = position;
        return speed;
    }
}
