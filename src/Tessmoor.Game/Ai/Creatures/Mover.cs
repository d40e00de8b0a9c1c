namespace Tessmoor.Game.Ai.Creatures;

/// <summary>
/// Steers a creature's capsule straight at its point, with gravity; twice as fast while its brain has located a
/// target. With the water check on, it does not set out while the player swims and it is below the surface.
/// </summary>
public sealed class Mover : MoverBase
{
    const float Gravity = 9.8f;

    [Inject]
    readonly SignalBus _signalBus = null!;

    ILocatorController? _locator;
    WaterAvoidance? _water;

    public bool IsWaterCheck { get; set; }

    public override Vector3 Point
    {
        set
        {
            SetMotion(!IsWaterCheck || _water?.Check() != false);
            _point = value;
        }
    }

    public override bool Pause
    {
        set
        {
            _pause = value;
            if (value && _inMotion)
                SetMotion(false);
        }
    }

    public override void Initialize(IMoveController controller, float speed)
    {
        base.Initialize(controller, speed);
        _locator = controller as ILocatorController;
        _water = new WaterAvoidance(Object, _signalBus);
    }

    protected override void LateUpdate()
    {
        if (_controller is not { } brain)
            return;
        brain.CheckMoveActivity();
        if (!_pause && _inMotion)
            Step(brain);
        else
            Displace(new Vector3(0, -Gravity, 0) * Frame.Delta);
    }

    void Step(IMoveController brain)
    {
        var distance = Vector3.Distance(Transform.Position, _point);
        SetMotion(distance >= _minDistance);
        if (distance < _minDistance)
            return;
        var speed = _locator?.Locate == true ? _speed * 2 : _speed;
        Transform.LookAt(_point with { Y = Transform.Position.Y });
        var direction = Vector3.Normalize(_point - Transform.Position);
        Displace((direction * speed + new Vector3(0, -Gravity, 0)) * Frame.Delta);
        brain.SetSpeed(EstimateSpeed());
    }

    void Displace(Vector3 displacement)
    {
        if (Object.Get<CapsuleMover>() is { } capsule)
            capsule.Move(displacement);
        else
            Transform.Position += displacement with { Y = 0 };
    }
}
