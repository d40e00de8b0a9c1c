namespace Tessmoor.Game.World.Beasts;

/// <summary>Times are server ticks.</summary>
public interface ILerpRotator
{
    void StartRotation(Vector3 to, Vector3 from, long now);

    Quaternion CurrentRotation(long now);

    /// <summary>The next turn is made at once, as the first was.</summary>
    void ClearRotation();
}

/// <summary>Eases into the direction of travel.</summary>
/// <param name="rotationSpeed">Degrees a second.</param>
public sealed class LerpRotator(float rotationSpeed) : ILerpRotator
{
    /// <summary>The square of the shortest way that has a direction.</summary>
    const float MIN_DELTA = 0.01f;

    Quaternion _current;
    Quaternion _target;
    long _startTime;
    float _duration;
    float _ratio;
    bool _isStarting = true;

    public void StartRotation(Vector3 to, Vector3 from, long now)
    {
        if (Vector3.DistanceSquared(from, to) < MIN_DELTA)
            return;
        _target = Quaternion.Looking((to - from).Normalized);
        if (_isStarting)
            _current = _target;
        _duration = _isStarting ? 0 : _current.AngleTo(_target) * TimeSpan.TicksPerSecond / rotationSpeed;
        (_startTime, _ratio, _isStarting) = (now, 0, false);
    }

    public Quaternion CurrentRotation(long now)
    {
        if (_isStarting)
            return Quaternion.Identity;
        if (_duration < 0.001f || _ratio >= 1)
            return _target;
        _ratio = (now - _startTime) / _duration;
        return _current = Quaternion.Lerp(_current, _target, Scalar.Clamp01(_ratio));
    }

    public void ClearRotation() => _isStarting = true;
}
