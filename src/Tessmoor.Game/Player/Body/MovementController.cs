/*
 * Runs the player's frame: LateStep moves the body, sounds the steps, turns the view and then
 * measures where the body has ended up. That measurement sets _swimming and the ground distance,
 * which the next frame's Move reads, so the order matters. Jump, StopMoving and an automatic move
 * only set fields for LateStep to act on. Changes go out as events and signals, not as a report
 * every frame.
 */
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Body;

public enum MoveState
{
    Walk,
    Swim,
    Fall,
    ClimbingLadder,
}

/// <summary>Turns the player's four axes into walking, swimming, climbing and looking, once a frame.</summary>
public sealed partial class MovementController : ILateStepable
{
    /// <summary>
    /// Compared with the body's centre, which is at 0.8 when the player stands on a floor at height
    /// 0.
    /// </summary>
    const float WaterLine = 0.6f;
    const float FrozenYaw = 30;
    const float FrozenPitch = 60;

    readonly Movement _view;
    readonly Settings _settings;
    readonly JoysPlayer _joys;
    readonly SignalBus _signalBus;
    readonly Observable<Vector3> _playerVelocity = new("PlayerVelosity", disposeInNewScene: true);
    /// <summary>
    /// Starts as Walk, so a player who begins by walking causes no event.
    /// </summary>
    MoveState _moveState;
    bool _swimming;
    bool _disableMove;

    /// <summary>The real time before which no step sounds.</summary>
    float _last;

    public MovementController(
        Movement view,
        MovementControllerSettings settings,
        JoysPlayerSettings joys,
        ObserverManager observers,
        SignalBus signalBus
    )
    {
        (_view, _settings, _joys, _signalBus) = (view, settings.Settings, joys.Joys, signalBus);
        observers.RegisterObservable(ref _playerVelocity);
        signalBus.Subscribe<SignalAutoMove>(move =>
            OnAutoMove(move.Item1, move.Item2, move.Item3, move.Item4)
        );
    }

    public event Action<MoveState>? ChangeMoveState;
    public event Action? JumpingFromWater;

    public bool IsPaused => false;
    public Vector3 GetPosition => _view.Exists ? _view.Position : Vector3.Zero;
    public bool IsGraunded => _view.Grounded;
    public bool IsOnIsland => false;

    /// <summary>The player is lower than anyone who stands on the deck.</summary>
    public bool IsSwim => GetPosition.Y < WaterLine;

    /// <summary>The player is in the water up to the waist.</summary>
    public bool IsSwimming => _view.IsSwimming();

    /// <summary>While stopped, the player hangs in place and can look only a little way around.</summary>
    public void StopMoving(bool stop) => _disableMove = stop;

    /// <summary>
    /// The state is stored before the event, so a handler that calls back in finds it already
    /// changed.
    /// </summary>
    public void ChangeState(MoveState state)
    {
        _moveState = state;
        ChangeMoveState?.Invoke(state);
    }

    public void LateStep()
    {
        if (_disableMove)
            Look(FrozenYaw, FrozenPitch);
        else
        {
            Move();
            PlayStep();
            Look(_settings.YawClamp, _settings.PitchClamp);
        }
        AnnounceChanges();
    }

    /// <summary>
    /// Must run even with both axes at 0, since the view shows a turn towards a point, or a new
    /// roll, only at its next yaw and pitch. The clamp bounds the whole angle, not this frame's
    /// step; with 360, a yaw of 359 turned by 3 wraps to 2.
    /// </summary>
    void Look(float yawClamp, float pitchClamp)
    {
        _view.Yaw(_joys.Yaw.Value * _joys.Sensitivity, yawClamp);
        _view.Pitch(_joys.Pitch.Value * _joys.Sensitivity, pitchClamp);
    }

    void PlayStep()
    {
        // Silent in the air, before the pause is over, or below 0.01 metres a second.
        if (!_view.Grounded || Frame.RealTime <= _last || _view.Velocity.LengthSquared() < 1e-4f)
            return;
        var (clips, pause) = _swimming
            ? (_settings.Water, _settings.Splash)
            : (_settings.Vovu, _settings.Footstep);
        // The pause starts even if there is no clip to play.
        _last = Frame.RealTime + pause;
        if (clips.Count > 0)
            _view.Play(clips[Chance.Range(0, clips.Count)]);
    }

    void AnnounceChanges()
    {
        // Called once here for two results: the answer, and the ground distance that Climb needs.
        var inWater = _view.IsSwimming();
        // The first match wins: water comes before a ladder, and a ladder before the ground.
        var state =
            inWater ? MoveState.Swim
            : _view.UseLadder ? MoveState.ClimbingLadder
            : _view.Grounded ? MoveState.Walk
            : MoveState.Fall;

        if (inWater != _swimming)
        {
            // Only entering the water sends the reset, and it goes out before the swimming signal.
            if (inWater)
                _signalBus.Fire(new SignalReset(nameof(MovementController)));
            _swimming = inWater;
            _signalBus.Fire(new SignalSwimming(inWater));
        }
        if (state != _moveState)
            ChangeState(state);
    }
}
