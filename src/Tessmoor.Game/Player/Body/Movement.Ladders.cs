namespace Tessmoor.Game.Player.Body;

public sealed partial class Movement
{
    const float FacingAway = 150;
    const float StraightBelow = 176;

    SceneObject? _usedLadder;
    float _lookAngle;
    float _ladderAngle;

    /// <summary>The player touches a ladder, and neither faces away from it nor stands right on top of it.</summary>
    public bool UseLadder =>
        _usedLadder is not null && _lookAngle < FacingAway && _ladderAngle < StraightBelow;

    /// <summary>A second ladder is ignored while the first is touched.</summary>
    public void EnterLadder(SceneObject ladder) => _usedLadder ??= ladder;

    public void ExitLadder(SceneObject ladder)
    {
        if (_usedLadder == ladder)
            LeaveLadders();
    }

    void LeaveLadders() => _usedLadder = null;

    void MeasureLadder()
    {
        if (_usedLadder?.Transform is not { } ladder)
            return;
        var away = ladder.Position - Position;
        _lookAngle = (away with { Y = 0 }).AngleTo(Transform.Forward with { Y = 0 });

        var facesAlongX = MathF.Abs(ladder.Forward.X) > 0.9999f;
        _ladderAngle = new Vector3(facesAlongX ? away.Z : away.X, away.Y, 0).Normalized.AngleTo(Vector3.Up);
    }
}
