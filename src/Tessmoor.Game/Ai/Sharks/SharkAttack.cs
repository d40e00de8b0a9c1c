using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Building.Sections;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>What an enemy driven by orders, rather than by a brain, can be told.</summary>
public interface IEnemyAct
{
    void Listen();

    void Unlisten();

    void Stop();

    void Pause();

    void Resume();
}

/// <summary>An enemy that attacks when ordered to.</summary>
public interface IEnemyAttack : IEnemyAct
{
    /// <param name="parameters">"normal" for the vovu; "player", the damage and the bites a second for the player.</param>
    void MeleeAttack(List<string> parameters);

    /// <summary>The construction of the older vovu model on the water line nearest the shark, if any.</summary>
    ConstructionInstance? GetNearObject();

    void StartTimerForNextAttack();

    void SetUid(string uid);

    void StartAnimation(string uid, Action end);
}

/// <summary>An enemy that moves when ordered to.</summary>
public interface IEnemyMove : IEnemyAct
{
    void Idle();

    void Move(Vector3 point);

    void MoveTo(Vector3 point, Action arrived);
}

/// <summary>
/// A shark that attacks on orders: it gnaws the vovu for the set time, shaking the camera, and then reports the piece
/// destroyed; or it bites the player once and then waits out its bite rate. Each part of the attack ends with the
/// done signal under its uid.
/// </summary>
public sealed class SharkAttack : Component, IEnemyAttack
{
    const float Reach = 1.8f;
    const float ShakeEvery = 4;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly ExtraSettings _extraSettings = null!;

    [Inject(Optional = true)]
    readonly MovementController? _player = null;

    Animator? _animator;
    AudioSource? _audioSource;
    Animator? _cameraAnimator;
    bool _cameraLookedUp;
    string _uid = "";
    int _damageToPlayer;
    bool _isPlayerAttack;
    float _timeToNextPlayerAttack;
    long _endDestroyTime;
    float _vibrateTime;
    float _timerForNextAttack;
    bool _isPause;
    long _pauseTime;

    /// <summary>The constructions it may bite.</summary>
    public int LayerForAttack { get; init; }

    public AudioClip? HrumHrumVovu { get; init; }
    public AudioClip? DestroyVovu { get; init; }
    public AudioClip? AttackPlayer { get; init; }

    /// <summary>Ticks of the local clock at which the gnawing ends; 0 while none runs.</summary>
    public long EndDestroyTime => _endDestroyTime;

    public bool IsPlayerAttack => _isPlayerAttack;

    static long Now => Runtime.Current.Clock.GetUtcNow().UtcTicks;

    bool OnIsland => _player?.IsOnIsland == true;

    public void MeleeAttack(List<string> parameters)
    {
        _audioSource ??= Object.GetInChildren<AudioSource>();
        switch (parameters)
        {
            case ["normal", ..]:
                _isPlayerAttack = false;
                _endDestroyTime = Now + _extraSettings.SharkAttackVovuTime * TimeSpan.TicksPerSecond;
                break;
            case ["player", var damage, var rate, ..]:
                _isPlayerAttack = true;
                _damageToPlayer = int.Parse(damage, System.Globalization.CultureInfo.InvariantCulture);
                _timeToNextPlayerAttack =
                    Frame.Time + 1 / float.Parse(rate, System.Globalization.CultureInfo.InvariantCulture);
                break;
        }
        (_animator ??= Object.GetInChildren<Animator>())?.SetTrigger("Bite");
        if (_isPlayerAttack)
            return;
        Shake(true);
        Gnaw(true);
    }

    /// <summary>The nearest piece on the water line is the one bitten; one that is no construction is none.</summary>
    public ConstructionInstance? GetNearObject()
    {
        var near = Physics
            .OverlapSphere(Transform.Position, Reach, LayerForAttack)
            .Select(collider => collider.Owner)
            .Where(owner => owner.Transform.Position.Y == 0)
            .OrderBy(owner => Vector3.DistanceSquared(owner.Transform.Position, Transform.Position))
            .FirstOrDefault()
            ?.Get<ConstructionInstance>();
        if (near is null)
            Log.Error("[SharkAttack] Error find object for destroy");
        return near;
    }

    public void StartTimerForNextAttack() => _timerForNextAttack = Frame.Time + 1;

    public void SetUid(string uid) => _uid = uid;

    public void Listen() { }

    public void Unlisten() { }

    public void StartAnimation(string uid, Action end) { }

    public void Stop()
    {
        _endDestroyTime = 0;
        _isPlayerAttack = false;
        Shake(false);
        Gnaw(false);
    }

    public void Pause()
    {
        if (!this.Exists || _isPause)
            return;
        Tweens.SetPaused(Transform, true);
        _isPause = true;
        _audioSource?.IsPaused = true;
        Shake(false);
        if ((_animator ??= Object.GetInChildren<Animator>()) is { } animator)
            animator.Speed = 0;
        _pauseTime = Now;
    }

    public void Resume()
    {
        if (!_isPause || !this.Exists || (_animator ??= Object.GetInChildren<Animator>()) is not { } animator)
            return;
        Tweens.SetPaused(Transform, false);
        animator.Speed = 1;
        _isPause = false;
        _audioSource?.IsPaused = false;
        var paused = Now - _pauseTime;
        if (_endDestroyTime != 0)
        {
            _endDestroyTime += paused;
            _pauseTime = 0;
            Shake(true);
        }
        if (_isPlayerAttack)
            _timeToNextPlayerAttack += paused / (float)TimeSpan.TicksPerSecond;
    }

    protected override void Update()
    {
        if (_isPause)
            return;
        if (_endDestroyTime != 0)
        {
            if (_endDestroyTime - Now < TimeSpan.TicksPerSecond)
            {
                _endDestroyTime = 0;
                if (DestroyVovu is { } destroyed)
                    _audioSource?.PlayOneShot(destroyed);
                Done();
            }
            else if (Frame.Time > _vibrateTime)
            {
                if (!OnIsland)
                    Shake(true);
                _vibrateTime = Frame.Time + ShakeEvery;
            }
        }
        if (_isPlayerAttack)
        {
            if (_damageToPlayer != 0)
            {
                if (AttackPlayer is { } bite)
                    _audioSource?.PlayOneShot(bite);
                _signalBus.Fire(new SignalDamage(IsHighAnimationSpeed: true, "Shark", _damageToPlayer));
                _damageToPlayer = 0;
            }
            else if (Frame.Time > _timeToNextPlayerAttack)
            {
                _isPlayerAttack = false;
                Done();
            }
        }
        if (_timerForNextAttack != 0 && Frame.Time > _timerForNextAttack && !_isPlayerAttack && !OnIsland)
        {
            _timerForNextAttack = 0;
            Done();
        }
    }

    void Done() => _signalBus.Fire(new SignalEnemyActionDone(_uid, TypeEndAction.Done));

    void Shake(bool on)
    {
        if (!_cameraLookedUp && Camera.Main is { } camera)
            (_cameraAnimator, _cameraLookedUp) = (camera.Object.GetInChildren<Animator>(), true);
        _cameraAnimator?.SetBool("Shaking", on);
    }

    void Gnaw(bool on)
    {
        if (_audioSource is not { } source)
            return;
        if (on && HrumHrumVovu is { } loop)
        {
            (source.Clip, source.Loop) = (loop, true);
            source.Play();
            return;
        }
        source.Loop = false;
        source.Stop();
    }
}

/// <summary>Where sharks circle an island, and how widely.</summary>
public sealed class IslandSharkPlace : Component
{
    public float Radius { get; init; }
}

/// <summary>When a shark last looked for the player, and for how long.</summary>
public sealed record DetectTime(long LastTickTime, long Time);
