/*
 * Plays out a shark's fight: the bite and its damage, the flinch when hit, death, and the music
 * and camera shake around them. Execute switches a behaviour on or off or fires it once, while the
 * two attack executors and the death do their continuing work in Update. The bite animation and
 * the damage keep separate timers, but both take their delay from DelayOf, so they run at the same
 * rate without calling each other. Both need an Execute with isOn true before Update does
 * anything.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>Plays a bite at the enemy's attack speed, the shark facing what it bites.</summary>
public sealed class BrutalSharkAnimationAttack : BaseTargetsLocatorComponent
{
    long _attackDelay;
    /// <summary>
    /// Clock ticks before which no new bite starts. It begins at zero, so the first bite comes at
    /// once, and switching off leaves it alone, so a quick off and on cannot shorten the wait.
    /// </summary>
    long _timeDoAnimation;
    SceneObject? _target;
    Animator? _animator;
    bool _isEnable;

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.AnimationAttack;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        _isEnable = isOn;
        if (!isOn)
            return;
        _attackDelay = EnemyAttackDamageExecutor.DelayOf(brain.GetModel());
        // Looked up until one is found. While there is none, Update returns early and the next
        // switch-on tries again.
        _animator ??= brain.GetObject().GetInChildren<Animator>();
    }

    /// <summary>
    /// The deadline is an absolute clock time, so it moves on by the length of the pause; otherwise
    /// the wait would run out while the game stands still.
    /// </summary>
    protected override void AfterPauseAddTime(long pausedTicks) => _timeDoAnimation += pausedTicks;

    protected override void Update()
    {
        if (!_isEnable || _isPause || _animator is null)
            return;
        var now = Runtime.Current.Clock.GetUtcNow().UtcTicks;
        if (now < _timeDoAnimation)
            return;
        // The timer restarts before the target is known, so the bite plays at its rhythm even with
        // nothing to face.
        _timeDoAnimation = now + _attackDelay;
        _target = GetTargetSceneObject();
        if (_target is not null)
            Transform.LookAt(_target.Transform.Position + new Vector3(0, 0.5f, 0));
        _animator.SetTrigger("Bite");
    }
}

/// <summary>Bites the player at the enemy's attack speed, whatever else it wants most.</summary>
public sealed class EnemyAttackDamageExecutor : BaseTargetsLocatorComponent
{
    [Inject(Optional = true)]
    readonly AudioPlayer? _audioPlayer = null;

    /// <summary>
    /// Ticks between bites, fixed when Execute switches on. An attack speed of 2 gives 10,000,000 /
    /// 2 = 5,000,000 ticks, half a second.
    /// </summary>
    long _attackDelay;
    long _timeDoDelay;
    IEnemyManager? _manager;
    string _name = "";
    bool _isEnable;

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.AttackDamage;

    /// <summary>Ticks between two attacks.</summary>
    public static long DelayOf(EnemyModel model) =>
        (long)Math.Round(TimeSpan.TicksPerSecond / (double)model.AttackSpeed, MidpointRounding.ToEven);

    /// <summary>The kind's word without its level: "Shark.1" bites as "Shark".</summary>
    public static string NameOf(string truncateUid) =>
        truncateUid.IndexOf('.') is var dot and >= 0 ? truncateUid[..dot] : truncateUid;

    /// <summary>From the least damage to one more than the most, rounded half to even.</summary>
    public static int DamageOf(EnemyModel model) =>
        (int)Math.Round(Chance.Range(model.MinDamage, model.MaxDamage + 1), MidpointRounding.ToEven);

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        _isEnable = isOn;
        if (!isOn)
            return;
        _manager = brain;
        _name = NameOf(brain.GetTruncateUid());
        _attackDelay = DelayOf(brain.GetModel());
    }

    protected override void AfterPauseAddTime(long pausedTicks) => _timeDoDelay += pausedTicks;

    protected override void Update()
    {
        if (!_isEnable || _isPause)
            return;
        var now = Runtime.Current.Clock.GetUtcNow().UtcTicks;
        if (now < _timeDoDelay)
            return;
        // Set before the player is looked for, so a missing player costs a full delay instead of a
        // new search each frame.
        _timeDoDelay = now + _attackDelay;
        if (GetPlayer() is not { } target || _manager is null)
            return;
        // The damage range is read from the model at each bite, whereas the delay stays as it was
        // at the last switch-on.
        target.DoDamage(DamageOf(_manager.GetModel()), _name);
        _audioPlayer?.Play(SoundType.SharkHit);
    }
}

/// <summary>The hit reaction: a flinch, a wider ring and a sound.</summary>
public sealed class BrutalSharkGetHitExecutor : AbstractMonoEnemyBrainExecutor
{
    [Inject(Optional = true)]
    readonly AudioPlayer? _audioPlayer = null;

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.GetHit;

    /// <summary>
    /// Takes no notice of isOn: each call plays the whole reaction.
    /// </summary>
    public override void Execute(IEnemyManager brain, bool isOn)
    {
        brain.GetObject().GetInChildren<Animator>()?.SetTrigger("GetHit");
        brain.GetObject().GetInChildren<Waypoints>()?.AddRadius();
        _audioPlayer?.Play(SoundType.SharkGetDamage);
    }
}

/// <summary>Death: the body turns belly-up into a container to loot and floats up to just below the surface.</summary>
public sealed class BrutalSharkDieExecutor(float floatUp) : AbstractMonoEnemyBrainExecutor
{
    const float RiseSpeed = 1;
    const float TurnSpeed = 1;

    /// <summary>
    /// Depth below the surface, which lies at height zero, where the body comes to rest.
    /// </summary>
    readonly float _floatUp = floatUp;

    /// <summary>
    /// Without a bus, PickUp still finds the container but tells nobody.
    /// </summary>
    [Inject(Optional = true)]
    readonly SignalBus? _signalBus = null;

    bool _isEnable;

    public BrutalSharkDieExecutor()
        : this(0.3f) { }

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.Die;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        // Governs only the floating and turning in Update; the animation, container, layer and tag
        // below are set on either value.
        _isEnable = isOn;
        var body = brain.GetObject();
        body.GetInChildren<Animator>()?.SetTrigger("Death");
        body.Get<DropContainerComponent>()?.Activate(true);
        body.Layer = GameLayers.DropContainer;
        body.Tag = Tags.DropContainer;
    }

    /// <summary>Hands the body to the player as a container.</summary>
    public void PickUp()
    {
        if (Object.Get<DropContainerComponent>() is { } container)
            _signalBus?.Fire(new SignalOnPickupDropContainer(container));
        else
            Log.Error(
                $"[{nameof(BrutalSharkDieExecutor)}] can't find DropContainerComponent in {Object.Name}"
            );
    }

    protected override void Update()
    {
        if (!_isEnable || _isPause)
            return;
        var position = Transform.Position;
        // Rises one unit a second and stops exactly at the resting depth: from -2 to -0.3 takes
        // 1.7 seconds. A body already higher is not pulled down.
        if (position.Y < -_floatUp)
            Transform.Position = position with
            {
                Y = Math.Min(-_floatUp, position.Y + RiseSpeed * Frame.Delta),
            };
        // Swings the nose towards world +Z by at most one radian a second, so a half turn takes a
        // little over three seconds.
        var turned = BrutalSharkMoveExecutor.RotateTowards(
            Transform.Forward,
            Vector3.UnitZ,
            TurnSpeed * Frame.Delta
        );
        // RotateTowards hands back a zero direction unchanged, and no rotation can be built from
        // that.
        if (turned.LengthSquared() > 0)
            Transform.Rotation = Quaternion.Looking(turned, Transform.Up);
    }
}

/// <summary>The enemy music while a shark attacks, the main music after. Bound in the scene, it serves every shark.</summary>
public sealed class BrutalSharkEnemyMusicExecutor(MusicPlayer musicPlayer) : AbstractEnemyBrainExecutor
{
    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.AttackMusic;

    public override void Execute(IEnemyManager brain, bool isOn) =>
        musicPlayer.Play(isOn ? MusicType.Enemy : MusicType.Main, withFade: true);
}

/// <summary>Shakes the main camera while the shark gnaws. Bound in the scene, it serves every shark.</summary>
public sealed class EnemyScreenShakeExecutor : AbstractEnemyBrainExecutor
{
    Animator? _cameraAnimator;
    /// <summary>
    /// Tells "not searched yet" from "searched, but the camera has no animator". Without a main
    /// camera it stays false, so the next call tries again.
    /// </summary>
    bool _lookedUp;

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.CameraShake;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        if (!_lookedUp && Camera.Main is { } camera)
            (_cameraAnimator, _lookedUp) = (camera.Object.GetInChildren<Animator>(), true);
        _cameraAnimator?.SetBool("Shaking", isOn);
    }
}
