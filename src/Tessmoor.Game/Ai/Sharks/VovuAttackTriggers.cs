using Tessmoor.Game.Ai.Brain;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>A trigger that watches the shark's vovu attack.</summary>
public abstract class VovuAttackTrigger : AbstractEnemyBrainTrigger
{
    protected BrutalSharkAttackVovu? _attackVovu;

    public override void Listen(IEnemyManager brain, Action<IEnemyManager, TypeEnemyBrainTrigger> onTrigger)
    {
        base.Listen(brain, onTrigger);
        _attackVovu = brain.GetObject().GetInChildren<BrutalSharkAttackVovu>();
    }

    protected abstract bool Holds(BrutalSharkAttackVovu attack);

    protected override void Update()
    {
        if (IsDoUpdate() && _attackVovu is { Exists: true } attack && Holds(attack))
            Report(Type);
    }
}

/// <summary>Reports that the shark has reached the place of its leap.</summary>
public sealed class BrutalSharkGotIntoPositionTrigger : VovuAttackTrigger
{
    protected override float PauseUpdateSeconds => 0.25f;

    public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.GotIntoPositionForVovuAttack;

    protected override bool Holds(BrutalSharkAttackVovu attack) => attack.GotIntoPosition;
}

/// <summary>Reports, while the shark is at the construction it leapt at, that it may gnaw.</summary>
public sealed class BrutalSharkStartGnawVovuTrigger : VovuAttackTrigger
{
    const float Reach = 1.5f;

    protected override float PauseUpdateSeconds => 0.5f;

    public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.StartGnawVovu;

    protected override bool Holds(BrutalSharkAttackVovu attack) =>
        !attack.IsEndAttack
        && attack.DamageRecipient is { } point
        && BrutalSharkAttackVovu.Flat(point.Transform.Position - Transform.Position) < Reach;
}

/// <summary>Reports that the vovu attack is over.</summary>
public sealed class BrutalSharkStopAttackVovuTrigger : VovuAttackTrigger
{
    protected override float PauseUpdateSeconds => 0.5f;

    public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.StopVovuAttack;

    protected override bool Holds(BrutalSharkAttackVovu attack) => attack.IsEndAttack;
}
