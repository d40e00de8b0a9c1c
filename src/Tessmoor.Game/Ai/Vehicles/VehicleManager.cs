using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ai.Vehicles;

/// <summary>An enemy on board, kept at a fixed offset from its vehicle.</summary>
public sealed record Passanger(SceneObject Obj, Vector3 RelativePlace);

/// <summary>
/// Sails a vehicle from way point to way point with its passengers, announcing each point it reaches, and stops at
/// the last. A path of fewer than two points has no leg to sail: the vehicle stands on its only point, if any.
/// </summary>
public class VehicleManager(SignalBus signalBus)
{
    readonly List<Passanger> _passangers = [];
    SceneObject? _model;
    VehicleMove? _move;
    VehiclePath? _path;
    string _uid = "";

    public IReadOnlyList<Passanger> Passangers => _passangers;

    public void Initialiaze(string uid, SceneObject model, VehiclePath path, float speed)
    {
        (_uid, _model, _path) = (uid, model, path);
        _move = model.Require<VehicleMove>();
        _move.Speed = speed;
        _passangers.Clear();
    }

    public void SetPassenger(SceneObject passenger, Vector3 relativePlace = default) =>
        _passangers.Add(new(passenger, relativePlace));

    public void RemovePassanger(SceneObject enemy) => _passangers.RemoveAll(on => on.Obj == enemy);

    public void RemoveAllPassengers() => _passangers.Clear();

    /// <summary>From the next leg on.</summary>
    public void ChangeSpeed(float value) => SetSpeed(value);

    public void SetSpeed(float value)
    {
        if (_move is not null)
            _move.Speed = value;
    }

    public void StartMove()
    {
        if (_move is not { } move || _path is not { } path)
            return;
        move.Passangers = _passangers;
        move.Stop();
        path.Initialiaze();
        if (path.Count == 0)
            return;
        move.Transform.Position = path.GetPoint(0);
        if (path.Count > 1)
            NextLeg();
    }

    public void OnVehiclePause(float time)
    {
        Log.Info("PAUSE");
        _move?.Pause(time);
    }

    public void OnVehiclePause()
    {
        Log.Info("PAUSE");
        _move?.Pause();
    }

    public void OnVehicleResume() => _move?.Resume();

    public void DestroyManager() => _model?.Destroy();

    void NextLeg()
    {
        var path = _path!;
        var point = path.GetNextPoint();
        var reached = path.GetCurrentPoint();
        _move!.MoveTo(
            point,
            () =>
            {
                signalBus.Fire(new SignalVehicleArrivedToPoint(_uid, reached));
                if (path.EndPath)
                    _move.Stop();
                else
                    NextLeg();
            }
        );
    }
}

/// <summary>The vehicle that brings enemies to the player's vovu.</summary>
public sealed class VovuManager(SignalBus signalBus) : VehicleManager(signalBus);

/// <summary>The way points of a vehicle, handed out in order.</summary>
public sealed class VehiclePath(IReadOnlyList<Vector3> points)
{
    int _current;

    public int Count => points.Count;

    /// <summary>Whether the current way point is the last.</summary>
    public bool EndPath { get; private set; }

    public void Initialiaze() => (_current, EndPath) = (0, points.Count <= 1);

    public Vector3 GetPoint(int index) => points[index];

    /// <summary>Moves on to the next way point; past the last it stays there.</summary>
    public Vector3 GetNextPoint()
    {
        _current = Math.Min(_current + 1, points.Count - 1);
        EndPath = _current >= points.Count - 1;
        return points[_current];
    }

    public int GetCurrentPoint() => _current;
}

public enum TypeVehicleMovement
{
    Move,
    Stop,
    Pause,
}

/// <summary>Moves a vehicle by tweens, leg by leg, carrying its passengers; a leg below the water sinks it away.</summary>
public sealed class VehicleMove : Component
{
    (Vector3 Point, Action Arrived)? _pending;
    float _pauseLeft;

    public float Speed { get; set; } = 1;

    public IReadOnlyList<Passanger> Passangers { get; set; } = [];

    public TypeVehicleMovement State { get; private set; } = TypeVehicleMovement.Stop;

    public void MoveTo(Vector3 point, Action arrived)
    {
        if (State == TypeVehicleMovement.Pause)
        {
            _pending = (point, arrived);
            return;
        }
        State = TypeVehicleMovement.Move;
        var duration = Vector3.Distance(Transform.Position, point) / Speed;
        Transform.TweenPosition(point, duration).OnComplete(arrived);
        if (point.Y < 0)
            Transform.TweenScale(0.1f, duration / 2);
    }

    /// <summary>Turns to face the point, as fast as it would sail there.</summary>
    public void LookAt(Vector3 point)
    {
        var toPoint = point - Transform.Position;
        if (toPoint.LengthSquared() == 0)
            return;
        Transform.TweenRotation(Quaternion.Looking(Vector3.Normalize(toPoint)), toPoint.Length() / Speed);
    }

    public void Stop()
    {
        Tweens.Kill(Transform);
        State = TypeVehicleMovement.Stop;
    }

    public void Pause()
    {
        if (!Object.Exists)
            return;
        Tweens.SetPaused(Transform, true);
        State = TypeVehicleMovement.Pause;
    }

    public void Pause(float time)
    {
        Log.Info("time for paus=" + time);
        Pause();
        _pauseLeft = time;
    }

    /// <summary>Only an open-ended pause is ended so; a timed one ends by itself.</summary>
    public void Resume()
    {
        if (State != TypeVehicleMovement.Pause || _pauseLeft > 0)
            return;
        Tweens.SetPaused(Transform, false);
        State = TypeVehicleMovement.Move;
        if (_pending is { } pending)
        {
            _pending = null;
            MoveTo(pending.Point, pending.Arrived);
        }
    }

    protected override void LateUpdate()
    {
        if (_pauseLeft > 0)
        {
            _pauseLeft -= Frame.Delta;
            if (_pauseLeft > 0)
                return;
            _pauseLeft = 0;
            Resume();
            return;
        }
        if (State != TypeVehicleMovement.Move)
            return;
        foreach (var passanger in Passangers)
            if (passanger.Obj.Exists)
                passanger.Obj.Transform.Position = Transform.Position + passanger.RelativePlace;
    }
}
