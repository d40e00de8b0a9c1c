using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>
/// A creature's shot. On leaving it looks along its line for the first thing it would meet and flies no further;
/// on each step it looks along the step for the player, so that a fast bullet cannot pass through one. It ends once,
/// and an ended bullet hurts nobody: one stopped by a wall stays at the wall with its splash.
/// </summary>
public sealed class Bullet(SceneObject? splash = null) : Component, IPause
{
    static readonly int LineMask = GameLayers.Mask(
        GameLayers.Default,
        GameLayers.Island,
        GameLayers.DropContainer,
        GameLayers.Wall
    );

    [Inject]
    readonly SignalBus _signalBus = null!;

    readonly SceneObject? _splash = splash;
    AudioSource? _audio;
    int _damage;
    float _speed;
    Vector3 _startPosition;
    float _maxDistance;
    bool _inEmptiness = true;
    bool _shot;
    bool _pause;
    float _radius;
    EnemyIndex? _shooter;

    public Bullet()
        : this(null) { }

    public AudioClip? HitSound { get; init; }

    /// <summary>Over: it hit the player or what lay on its line, or flew its whole way.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>It ended against something rather than in empty air.</summary>
    public bool MetSomething { get; private set; }

    /// <summary>Once its object is destroyed.</summary>
    public event Action? Gone;

    public bool Pause
    {
        set => _pause = value;
    }

    public void Shoot(float speed, int damage, float maxDistance, EnemyIndex shooter)
    {
        (_damage, _speed, _startPosition, _maxDistance, _shooter) = (
            damage,
            speed,
            Transform.Position,
            maxDistance,
            shooter
        );
        _audio ??= Object.Get<AudioSource>();
        _radius = Object.GetInChildren<MeshRenderer>() is { } mesh ? mesh.Bounds.Size.Y / 2 : 0;
        if (
            Physics.SphereCast(
                new Ray(Transform.Position, Transform.Forward),
                _radius,
                maxDistance,
                LineMask
            ) is
            { } hit
        )
            (_inEmptiness, _maxDistance) = (false, hit.Distance);
        _shot = true;
    }

    protected override void Update()
    {
        if (!_shot || _pause || (IsEnded && MetSomething))
            return;
        var forward = Transform.Forward;
        var step = _speed * Frame.Delta;
        if (IsEnded)
        {
            Transform.Position += forward * step;
            return;
        }
        var left = _maxDistance - Vector3.Distance(_startPosition, Transform.Position);
        step = Math.Min(step, Math.Max(0, left));
        if (
            Physics.SphereCast(new Ray(Transform.Position, forward), _radius, step, 1 << GameLayers.Player)
                is { } met
            && met.Object.Tag == Tags.Player
        )
        {
            Transform.Position += forward * met.Distance;
            _signalBus.Fire(new SignalDamage(IsHighAnimationSpeed: true, _shooter!.Uid, _damage));
            End(metSomething: true);
            return;
        }
        Transform.Position += forward * step;
        if (step >= left)
            End(metSomething: !_inEmptiness);
    }

    void End(bool metSomething)
    {
        (IsEnded, MetSomething) = (true, metSomething);
        var seconds = HitSound?.Length ?? 0;
        if (metSomething)
        {
            foreach (var mesh in Object.GetAllInChildren<MeshRenderer>())
                if (_splash is null || !mesh.Transform.IsWithin(_splash.Transform))
                    mesh.Enabled = false;
            _splash?.SetActive(true);
            if (HitSound is { } clip)
                _audio?.PlayOneShot(clip);
        }
        else
            Transform.TweenScale(0, seconds);
        StartRoutine(DestroyAfter(seconds));
    }

    System.Collections.IEnumerator DestroyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Gone?.Invoke();
        Object.Destroy();
    }
}
