using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>Reports that the player swims within the shark's detection radius, which starts the hunt.</summary>
public sealed class BrutalSharkDetectPlayerTrigger : BaseTargetLocatorTrigger
{
    protected override float PauseUpdateSeconds => 0.25f;

    public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.StartPlayerAttack;

    protected override void Update()
    {
        if (_enemyManager is not { } brain || !IsDoUpdate() || !IsPlayerSwim())
            return;
        var player = GetPlayer()!;
        if (
            Vector3.Distance(player.Transform.Position, Transform.Position)
            < brain.GetModel().PlayerDetectionRadius
        )
            Report(Type);
    }
}

/// <summary>
/// Sends the shark at the vovu once a random wait between the settings' least and longest delay has run out,
/// and keeps asking until the attack is under way, since a shark busy with the player turns the wish down. Paused
/// time does not count towards the wait.
/// </summary>
public sealed class BrutalSharkStartVovuAttackTrigger : AbstractEnemyBrainTrigger
{
    [Inject]
    readonly ExtraSettings _extraSettings = null!;

    BrutalSharkAttackVovu? _attackVovu;
    float _remaining;

    protected override float PauseUpdateSeconds => 0.5f;

    public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.StartVovuAttack;

    /// <summary>Seconds until the shark next wants the vovu.</summary>
    public float Remaining => _remaining;

    public override void Listen(IEnemyManager brain, Action<IEnemyManager, TypeEnemyBrainTrigger> onTrigger)
    {
        base.Listen(brain, onTrigger);
        _attackVovu = brain.GetObject().GetInChildren<BrutalSharkAttackVovu>();
        _remaining = NextDelay();
    }

    protected override void Update()
    {
        if (_onTrigger is null || _isPause || _attackVovu is not { Exists: true } attack)
            return;
        _remaining = Math.Max(0, _remaining - Frame.Delta);
        if (_remaining > 0 || !IsDoUpdate())
            return;
        Report(Type);
        if (attack.IsUnderway)
            _remaining = NextDelay();
    }

    float NextDelay() =>
        Chance.Range(_extraSettings.MinDelayNextSharkAttack, _extraSettings.MaxDelayNextSharkAttack + 1);
}
