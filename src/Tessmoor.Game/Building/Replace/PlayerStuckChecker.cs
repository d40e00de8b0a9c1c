using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Building.Replace;

/// <summary>
/// Frees a player onto whom a moved construction was put back: that construction stops being solid until the
/// player stands at least as high as a first floor again. It rests while nobody is stuck, and as yet nothing hands
/// it a construction, so it rests for the whole game.
/// </summary>
public sealed class PlayerStuckChecker : IInitializable, ILateDisposable, IStepable
{
    public const float FirstFloorHeight = 0.7f;

    const string PlayerTag = Tags.Player;
    const float Above = 2;
    const float Reach = 5;

    Transform? _player;
    Collider? _collider;
    bool _isStuck;

    public bool IsPaused => !_isStuck;

    public void Initialize() => _player = Scene.FindTagged(PlayerTag)?.Transform;

    /// <summary>Remembers the solid part of the construction that is being moved.</summary>
    public void OnChoose(SceneObject construction) => _collider = construction.Get<Collider>();

    /// <summary>When the construction came down on a player, makes it passable.</summary>
    public void OnReset()
    {
        if (_collider is not { } collider)
            return;
        var from = collider.Bounds.Centre + Above * Vector3.Up;
        foreach (var hit in Physics.RaycastAll(new Ray(from, Vector3.Down), Reach))
            if (hit.Collider.Object.Tag == PlayerTag)
                (_isStuck, collider.Enabled) = (true, false);
    }

    public void Step()
    {
        if (_collider is not { } collider || _player is not { } player)
            return;
        if (player.Position.Y >= FirstFloorHeight)
            (collider.Enabled, _isStuck) = (true, false);
    }

    public void LateDispose() => (_collider, _player, _isStuck) = (null, null, false);
}
