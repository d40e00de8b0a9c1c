using Tessmoor.Game.Ai.Targets;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>
/// Leads a shark at the vovu by moving its vovu recipient: 21 m out from the chosen construction's free side, then
/// 9.6 m, then to the construction itself, raising the recipient's priority so that the shark follows it.
/// </summary>
public sealed class BrutalSharkAttackVovu : Component
{
    public const int Approaching = 200;
    public const int InPosition = 300;
    const float FirstPoint = 21;
    const float SecondPoint = 9.6f;
    const float GnawPoint = 0.6f;
    const float Depth = -1;
    const float Arrived = 0.2f;

    [Inject]
    readonly BrutalSharkVovuAttackPath _attackPath = null!;

    VovuDamageRecipient? _damageRecipient;
    Vector3 _shiftPosition;
    bool _isGoOnFirstPoint;
    bool _isGetIntoPositionNow;

    /// <param name="damageRecipient">The moving point the shark follows: a scene object of its own, never the shark's child.</param>
    public BrutalSharkAttackVovu(VovuDamageRecipient damageRecipient, int shiftForNumberFoundations = 6) =>
        (_damageRecipient, ShiftForNumberFoundations) = (damageRecipient, shiftForNumberFoundations);

    public BrutalSharkAttackVovu() { }

    public int ShiftForNumberFoundations { get; } = 6;

    public Vector3 AttackPosition { get; private set; }

    /// <summary>The construction is destroyed or gone, or none was found.</summary>
    public bool IsEndAttack { get; private set; }

    public bool GotIntoPosition { get; private set; }

    /// <summary>Approaching, in position or ending: an attack was started and has not been reset.</summary>
    public bool IsUnderway =>
        _isGoOnFirstPoint || _isGetIntoPositionNow || IsEndAttack || _damageRecipient is { Priority: > 0 };

    /// <summary>The vovu recipient while the shark is in position at it.</summary>
    public VovuDamageRecipient? DamageRecipient =>
        _damageRecipient is { Priority: InPosition } point ? point : null;

    /// <summary>The recipient whatever its state, for the triggers.</summary>
    internal VovuDamageRecipient? Recipient => _damageRecipient;

    public void GetIntoPosition()
    {
        if (_isGoOnFirstPoint || _isGetIntoPositionNow || _damageRecipient is not { } point)
            return;
        var (side, construction) = _attackPath.GetRightTarget(Transform.Position, ShiftForNumberFoundations);
        if (construction is null)
        {
            Log.Error("Не найдена правильная цель");
            IsEndAttack = true;
            return;
        }
        _shiftPosition = side;
        point.Building = construction;
        point.Priority = Approaching;
        point.Transform.Position = Beside(FirstPoint) with { Y = Depth };
        _isGoOnFirstPoint = true;
    }

    /// <summary>Everything back as before the attack.</summary>
    public void EndAttack()
    {
        StopApproach();
        IsEndAttack = false;
        if (_damageRecipient is { } point)
            point.Priority = 0;
    }

    public void StopApproach() => _isGoOnFirstPoint = _isGetIntoPositionNow = false;

    public void EndApproach()
    {
        StopApproach();
        GotIntoPosition = false;
        if (_damageRecipient is { } point)
            point.Priority = InPosition;
    }

    /// <summary>The attack is over once the piece is destroyed.</summary>
    internal void Destroyed() => IsEndAttack = true;

    protected override void Update()
    {
        if (_damageRecipient is not { } point || !(_isGoOnFirstPoint || _isGetIntoPositionNow))
            return;
        if (point.Building?.Object is not { Exists: true })
        {
            IsEndAttack = true;
            return;
        }
        if (Flat(point.Transform.Position - Transform.Position) >= Arrived)
            return;
        if (_isGoOnFirstPoint)
        {
            _isGoOnFirstPoint = false;
            point.Transform.Position = Beside(SecondPoint) with { Y = Depth };
            _isGetIntoPositionNow = true;
            return;
        }
        _isGetIntoPositionNow = false;
        AttackPosition = Beside(SecondPoint) with { Y = Depth };
        point.Transform.Position = Beside(GnawPoint);
        GotIntoPosition = true;
    }

    Vector3 Beside(float distance) => _damageRecipient!.Building!.Value.Position + _shiftPosition * distance;

    internal static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();
}
