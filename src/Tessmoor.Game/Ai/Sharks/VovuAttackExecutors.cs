/*
 * Carries a shark's attack on the vovu through approach, leap and gnawing. The executors share the
 * shark's BrutalSharkAttackVovu, which supplies the gnaw point and the attack position and is told
 * when each stage ends. The leap runs by itself in Update once started, but gnawing time is
 * counted only inside Execute, which must be called again and again with isOn true before the
 * construction falls.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>Starts and stops the shark's approach to the vovu. Bound in the scene, it serves every shark.</summary>
public sealed class BrutalSharkGetIntoPositionForVovuAttackExecutor : AbstractEnemyBrainExecutor
{
    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.GetIntoPositionForVovuAttack;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        if (brain.GetObject().GetInChildren<BrutalSharkAttackVovu>() is not { } attack)
            return;
        if (isOn)
            attack.GetIntoPosition();
        else
            attack.StopApproach();
    }
}

/// <summary>
/// The leap at the vovu: from the attack position the shark arcs out of the water onto the gnaw point, which is
/// what brings it within reach of its gnaw.
/// </summary>
public sealed class BrutalSharkJumpAttackExecutor : AbstractMonoEnemyBrainExecutor
{
    public const float LeapSeconds = 1.2f;
    const float LeapHeight = 1.5f;
    /// <summary>
    /// How far short of the gnaw point, measured flat, the leap ends.
    /// </summary>
    const float Landing = 1;

    Animator? _animator;
    BrutalSharkAttackVovu? _attackVovu;
    Vector3 _from;
    Vector3 _to;
    /// <summary>
    /// Seconds into the leap; below zero means none is under way.
    /// </summary>
    float _leapt = -1;

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.JumpAttack;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        // Switching off does not break off a leap already in the air.
        if (!isOn)
            return;
        _attackVovu ??= brain.GetObject().GetInChildren<BrutalSharkAttackVovu>();
        _animator ??= brain.GetObject().GetInChildren<Animator>();
        if (_attackVovu?.Recipient is not { } point)
            return;
        _attackVovu.EndApproach();
        var shark = brain.GetObject().Transform;
        shark.Position = _from = _attackVovu.AttackPosition;
        // Looks at the point as if it lay at the shark's own height, so the body does not tilt.
        shark.LookAt(point.Transform.Position with { Y = _from.Y });
        var toPoint = point.Transform.Position - _from;
        var flat = BrutalSharkAttackVovu.Flat(toPoint);
        // A flat distance of 5 puts the landing at (5 - 1) / 5 = 0.8 of the way. At 1 or less the
        // shark leaps on the spot, which also avoids dividing by zero.
        _to = flat > Landing ? _from + toPoint * ((flat - Landing) / flat) : _from;
        _to.Y = _from.Y;
        _leapt = 0;
        _animator?.SetTrigger("VovuBite");
    }

    protected override void Update()
    {
        if (_isPause || _leapt < 0)
            return;
        // Capped so that the last frame lands exactly on the end point. Frame time is added up
        // only outside a pause, so no clock correction is needed.
        _leapt = Math.Min(_leapt + Frame.Delta, LeapSeconds);
        var share = _leapt / LeapSeconds;
        var at = Vector3.Lerp(_from, _to, share);
        // The half sine is zero at both ends and lifts the shark by 1.5 at the middle, after 0.6
        // seconds.
        at.Y += MathF.Sin(MathF.PI * share) * LeapHeight;
        Transform.Position = at;
        if (_leapt >= LeapSeconds)
            _leapt = -1;
    }
}

/// <summary>Gnaws the construction under attack, step by step, and destroys it once the gnawing has lasted long enough.</summary>
public sealed class BrutalSharkGnawVovuExecutor : AbstractMonoEnemyBrainExecutor
{
    const long SoundEvery = 8_000_000;

    [Inject]
    readonly ExtraSettings _extraSettings = null!;

    [Inject(Optional = true)]
    readonly IBuildProxyHelper? _builder = null;

    [Inject(Optional = true)]
    readonly AudioPlayer? _audioPlayer = null;

    BrutalSharkAttackVovu? _attackVovu;
    /// <summary>
    /// Counts up, whatever its name says; zero means that no gnaw has begun.
    /// </summary>
    long _remainingTime;
    long _lastTimeExecutor;
    long _lastSoundTime;

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.GnawVovu;

    /// <summary>Ticks of gnawing counted so far.</summary>
    public long RemainingTime => _remainingTime;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        _attackVovu ??= brain.GetObject().GetInChildren<BrutalSharkAttackVovu>();
        if (_attackVovu is not { } attack)
            return;
        if (!isOn)
        {
            EndGnaw();
            attack.EndAttack();
            return;
        }
        var now = Runtime.Current.Clock.GetUtcNow().UtcTicks;
        if (!_isPause && now >= _lastSoundTime)
        {
            _lastSoundTime = now + SoundEvery;
            _audioPlayer?.Play(SoundType.VovuGetDamage);
        }
        if (!_isPause)
        {
            // The first call only marks the start with a small count that is not zero. Later calls
            // add the time since the previous one, so calls 0.1 seconds apart add 1,000,000 ticks
            // each.
            _remainingTime = _remainingTime != 0 ? _remainingTime + now - _lastTimeExecutor : 10;
            _lastTimeExecutor = now;
        }
        // Whole seconds are compared and must exceed the setting: with 5, a count of 5.9 seconds
        // still goes on and 6 ends it.
        if (
            _remainingTime / TimeSpan.TicksPerSecond <= _extraSettings.SharkAttackVovuTime
            || attack.IsEndAttack
        )
            return;
        EndGnaw();
        _audioPlayer?.Play(SoundType.VovuDestroyed);
        // Reported only for a piece that this gnaw took down, not for one already gone or kept by the rules.
        var id = attack.DamageRecipient?.Building?.Value.InstanceId;
        // Looked up before the damage, since afterwards a missing piece would not show whether
        // this bite removed it.
        var stood = id is { } before && _builder?.Get(before) is not null;
        attack.DamageRecipient?.DoDamage(1, brain.GetTruncateUid());
        if (stood && _builder?.Get(id!.Value) is null)
            AnalyticsEvents.SharkDestructPieceOfVovu();
        // Called whether or not the piece fell, so the attack ends either way.
        attack.Destroyed();
    }

    protected override void AfterPauseAddTime(long pausedTicks) =>
        _remainingTime = Math.Max(0, _remainingTime - pausedTicks);

    void EndGnaw()
    {
        _remainingTime = 0;
        foreach (var animator in Object.GetAllInChildren<Animator>())
            animator.SetBool("VovuBite", false);
    }
}
