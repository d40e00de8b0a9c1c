using Tessmoor.Game.Player.Passages;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>
/// A bot's mover over its own way-finder. It feels the ladder it stands in by an overlap each frame: while it moves
/// vertically in one, it is on that ladder and climbs slowly; out of every ladder, it is on none.
/// </summary>
public abstract class BotMoverBase : MoverBase
{
    protected const float LadderSpeed = 0.3f;
    const float Waist = 0.9f;
    const float Girth = 0.35f;

    readonly List<Collider> _touching = [];
    WalkAgent? _agent;
    protected LadderForBot? _ladder;

    protected WalkAgent Agent => _agent ??= Object.Require<WalkAgent>();

    /// <summary>The ladder it is on, if any.</summary>
    public LadderForBot? Ladder => _ladder;

    /// <summary>Hears of one collider that the bot stands in.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (Math.Abs(Agent.Velocity.Y) <= 0.1f)
        {
            _ladder = null;
            return;
        }
        _ladder ??= other.Owner.Get<LadderForBot>();
        if (_ladder is not null)
            Agent.Speed = LadderSpeed;
    }

    protected void FeelLadders()
    {
        _touching.Clear();
        Physics.OverlapSphere(Transform.Position + new Vector3(0, Waist, 0), Girth, into: _touching);
        foreach (var other in _touching)
            if (other.Owner != Object)
                OnTriggerStay(other);
        if (!_touching.Exists(other => other.Owner.Get<LadderForBot>() is not null))
            _ladder = null;
    }
}
