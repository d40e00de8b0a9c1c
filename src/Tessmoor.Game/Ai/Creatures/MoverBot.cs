namespace Tessmoor.Game.Ai.Creatures;

/// <summary>
/// Walks a bot with its own way-finder, and up and down ladders: while the bot stands in a ladder's collider and
/// moves vertically, it climbs slowly. What it stands in is looked up by an overlap every frame.
/// </summary>
public sealed class MoverBot : BotMoverBase
{
    public override Vector3 Point
    {
        set => _point = value;
    }

    public override bool Pause
    {
        set
        {
            _pause = value;
            // Held while walking, it stops; any other call sets it going, which starts the walk animation.
            SetMotion(!(value && _inMotion));
        }
    }

    protected override void LateUpdate()
    {
        if (!Agent.IsOnNavMesh || _controller is not { } brain)
            return;
        FeelLadders();
        brain.CheckMoveActivity();
        if (!_pause && _inMotion && Agent.Enabled)
        {
            Step(brain);
            brain.SetSpeed(EstimateSpeed());
        }
        else if (Agent.Enabled)
        {
            Agent.Speed = 0;
            Agent.Destination = Transform.Position;
        }
    }

    void Step(IMoveController brain)
    {
        var arrived = Vector3.Distance(Transform.Position, _point) < _minDistance;
        SetMotion(!arrived);
        if (arrived)
        {
            Agent.Speed = 0;
            Agent.Destination = Transform.Position;
            Agent.IsStopped = true;
            return;
        }
        var vertical = Agent.Velocity.Y;
        if (_ladder is not null && Math.Abs(vertical) > 0.1f)
        {
            brain.Climb(true, vertical > 0 ? 1 : -1);
            Agent.Speed = LadderSpeed;
            return;
        }
        Agent.UpdateRotation = true;
        brain.Climb(false, 0);
        Agent.Acceleration = Agent.Speed = _speed;
        Agent.Destination = _point;
        Agent.IsStopped = false;
    }
}
