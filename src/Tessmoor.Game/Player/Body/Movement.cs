using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Water;

namespace Tessmoor.Game.Player.Body;

/// <summary>
/// The local player's body, which carries out what the <see cref="MovementController"/> decides. Its first child
/// is the eye.
/// </summary>
public sealed partial class Movement(AudioSource audio) : Component
{
    const float ProbeRadius = 0.25f;
    const float ProbeReach = 10;

    /// <summary>A blow of a creature up to this much is a scratch, and makes no sound.</summary>
    const int SilentDamage = 2;

    [Inject]
    readonly SignalBus _signalBus = null!;

    readonly CompositeDisposable _subscriptions = [];
    Transform? _child;
    CapsuleMover? _controller;
    WaterMove? _water;
    Transform? _playerPlace;
    bool _isPlaced;
    bool _hasFocus = true;

    public Vector3 Position => Transform.Position;
    public Vector3 CameraForward => _child?.Forward ?? Vector3.Zero;
    public Vector3 CameraPosition => _child?.Position ?? Vector3.Zero;
    public Vector3 Velocity => _controller?.Velocity ?? Vector3.Zero;
    public float GetHeightPlayer => _controller?.Height ?? 0;
    public float WaterLevel => _water?.Transform.Position.Y ?? 0;

    /// <summary>To the floor beneath, as the last <see cref="IsSwimming"/> found it; 0 where there is none.</summary>
    public float GroundDistance { get; private set; }

    public bool Grounded { get; private set; } = true;

    /// <summary>The last move ran into something at its side.</summary>
    public bool IsPushing { get; private set; }

    /// <summary>Until it is first placed the body stays where it is: there is no deck yet to stand on.</summary>
    public void PlaceAt(Vector3 position)
    {
        Transform.Position = position;
        _isPlaced = true;
    }

    /// <param name="velocity">In the body's own space, in metres a second.</param>
    public void Move(Vector3 velocity)
    {
        if (!_isPlaced || _controller is null || Frame.Delta == 0)
            return;
        var blocked = _controller.Move(Transform.TransformDirection(velocity) * Frame.Delta);
        (Grounded, IsPushing) = ((blocked & Blocked.Below) != 0, (blocked & Blocked.Sides) != 0);
    }

    /// <summary>Also measures the <see cref="GroundDistance"/>.</summary>
    public bool IsSwimming()
    {
        var down = new Ray(Position, -Transform.Up);
        GroundDistance =
            Physics.SphereCast(down, ProbeRadius, ProbeReach, 1 << GameLayers.Foundation)?.Distance ?? 0;
        return Position.Y <= WaterLevel;
    }

    public void Play(AudioClip clip) => audio.PlayOneShot(clip);

    public void ChangePlayerPlace(bool onVovu)
    {
        _playerPlace ??= Scene.FindTagged(Tags.PlayerPlace)?.Transform;
        Transform.SetParent(onVovu ? _playerPlace : _playerPlace?.Parent?.Parent);
        if (!onVovu)
            LeaveLadders();
    }

    protected override void Wake()
    {
        _controller = Object.Get<CapsuleMover>();
        _child = Transform.Children is [var eye, ..] ? eye : null;
        _rotation = Transform.LocalRotation;

        Own(_subscriptions);
        _signalBus.Subscribe<SignalPlayerLookAt>(FocusOn).AddTo(_subscriptions);
        _signalBus.Subscribe<SignalPlayerStopLookAt>(FocusOff).AddTo(_subscriptions);
        _signalBus.Subscribe<SignalDamage>(PlayAudio).AddTo(_subscriptions);
        _signalBus.Subscribe<SignalTutorialStepDone>(OnTouch).AddTo(_subscriptions);
        _signalBus.Subscribe<SignalChoose>(LeaveLadders).AddTo(_subscriptions);
        _signalBus.Subscribe<SignalUnloadLevel>(_subscriptions.Dispose).AddTo(_subscriptions);
    }

    /// <summary>The sea is made while the scene wakes, so it may not be there any sooner.</summary>
    protected override void Start() => _water = Scene.Find<WaterMove>();

    protected override void Update()
    {
        if (!_hasFocus)
            return;
        MeasureLadder();
        CheckLookTutorial();
    }

    protected override void OnPause(bool paused) => _hasFocus = !paused;

    /// <summary>Every loss of health that the server tells of sounds; a blow dealt here only when it is more than a scratch.</summary>
    void PlayAudio(SignalDamage damage)
    {
        var sounds = damage.FromServer
            ? damage.Damage > 0
            : damage is { IsHighAnimationSpeed: true, Damage: > SilentDamage };
        if (sounds)
            Play(SoundEffects.PlayerGetDamage);
    }
}
