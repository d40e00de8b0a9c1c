/*
 * Moves an item's height in one of three ways each frame: sinking, rising, or a small swing about
 * world height 0. Contacts choose between them: a touch starts a dive, and the end of the last
 * contact starts the climb, after which the swing resumes. Sideways drift comes from outside,
 * through Position.
 */
namespace Tessmoor.Game.World.Floating;

/// <summary>Bobs on the water, dives under whatever it touches, and comes up again behind it.</summary>
public sealed class FloatingItemComponent
    : Component,
        ICollisionEnter,
        ICollisionExit,
        ITriggerEnter,
        ITriggerExit
{
    const float SpeedSwim = 0.3f;
    const float Swing = 0.05f;
    const float Depth = -0.75f;
    const float Surface = -0.01f;

    float _plusDelta = -0.04f;
    bool _isPause;
    bool _up;
    bool _down;

    // Under a deck it leaves one floor while it touches the next, and must not rise through that one.
    int _contacts;

    public string Uid { get; set; } = "";
    public string Unique { get; set; } = "";

    /// <summary>The current carries it.</summary>
    public bool IsFloating { get; set; }
    public Action? OnDestroyComponent { get; set; }
    public bool IsActive => Object.IsActiveInHierarchy;

    public Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    /// <summary>
    /// Measured in the world, whereas Position is relative to the parent, so the depth limits count
    /// from world zero.
    /// </summary>
    float Height
    {
        get => Transform.Position.Y;
        set => Transform.Position = Transform.Position with { Y = value };
    }

    public void Init() => Height = 0;

    public void DoPause(bool isPause) => _isPause = isPause;

    void ICollisionEnter.OnCollisionEnter(Contact contact) => Touch();

    void ICollisionExit.OnCollisionExit(Contact contact) => Part();

    void ITriggerEnter.OnTriggerEnter(Collider other) => Touch();

    void ITriggerExit.OnTriggerExit(Collider other) => Part();

    protected override void Update()
    {
        if (_isPause)
            return;
        // Sinks at 0.6 a second, so a dive from 0 passes Depth after about 1.25 seconds. If
        // contact lasts longer it hovers there, because the swing branch reverses direction every
        // frame outside its range.
        if (_down)
            _down = (Height -= 2 * SpeedSwim * Frame.Delta) >= Depth;
        else if (_up)
            _up = (Height += SpeedSwim * Frame.Delta) <= Surface;
        else if (MathF.Abs(Height += _plusDelta * Frame.Delta) > Swing)
            _plusDelta = -_plusDelta;
    }

    protected override void OnDestroy() => OnDestroyComponent?.Invoke();

    void Touch()
    {
        _contacts++;
        (_up, _down) = (false, Height >= Depth);
    }

    void Part()
    {
        // Without the floor at zero, an exit that had no enter would leave the count at -1, and
        // the next touch and exit would end at -1 too, never starting the climb.
        if ((_contacts = Math.Max(0, _contacts - 1)) == 0)
            (_up, _down) = (true, false);
    }
}
