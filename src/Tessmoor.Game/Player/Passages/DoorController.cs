/*
 * Each frame _isPlayerStay chooses between Swing and the turn back to _closed. PlayerDetect sets
 * it for the player, while an enemy sets it by entering the door's own trigger. That trigger also
 * supplies the visitor, whose side of the leaf gives the direction. If someone stays but _collide
 * is false or there is no visitor, the leaf holds still.
 */
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Passages;

/// <summary>
/// On the leaf of a door, which turns about its object's y axis and is passed along x: swings away from whoever
/// stands in its trigger, and falls shut when they have gone.
/// </summary>
public sealed class DoorController
    : Component,
        IPlayerDetect,
        ITriggerEnter,
        ITriggerExit,
        ICollisionEnter,
        ICollisionExit
{
    Quaternion _closed;
    Transform? _visitor;
    bool _isPlayerBlockedDoor;
    bool _isPlayerStay;
    bool _isCollision;
    bool _collide;

    /// <summary>In degrees, either way.</summary>
    public float OpenAngle { get; init; } = 85;

    /// <summary>Degrees a frame.</summary>
    public float Step { get; init; } = 5;

    /// <summary>Degrees a second.</summary>
    public float CloseSpeed { get; init; } = 140;

    public void PlayerDetect(bool isNear) => _isPlayerStay = isNear;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsVisitor(other.Object))
            return;
        if (other.Object.Tag == Tags.Player)
            _isPlayerBlockedDoor = true;
        else if (!_isPlayerBlockedDoor)
            _isPlayerStay = true;
        (_visitor, _collide) = (other.Transform, !_isCollision);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsVisitor(other.Object))
            return;
        if (other.Object.Tag == Tags.Player)
            _isPlayerBlockedDoor = false;
        else
            _isPlayerStay = false;
        (_visitor, _collide) = (null, false);
    }

    public void OnCollisionEnter(Contact contact) => _isCollision |= IsObstacle(contact.Object);

    public void OnCollisionExit(Contact contact) => _isCollision &= !IsObstacle(contact.Object);

    protected override void Wake() => _closed = Transform.LocalRotation;

    protected override void Update()
    {
        if (_isPlayerStay)
            Swing();
        else if (Transform.LocalRotation != _closed)
            Transform.LocalRotation = Transform.LocalRotation.TurnedTowards(
                _closed,
                CloseSpeed * Frame.Delta
            );
    }

    static bool IsVisitor(SceneObject other) => other.Tag is Tags.Player or Tags.Enemy;

    /// <summary>
    /// Visitors, walls and barriers may touch the leaf without counting as obstacles.
    /// </summary>
    static bool IsObstacle(SceneObject other) =>
        !IsVisitor(other) && other.Layer is not (GameLayers.ColliderBarier or GameLayers.Wall);

    void Swing()
    {
        if (!_collide || _visitor is null)
            return;
        var yaw = Transform.LocalEulerAngles.Y;
        var isBehind = Transform.InverseTransformPoint(_visitor.Position).X < 0;
        // Yaw wraps at 360, so each direction needs two ranges. With 85 and a step of 5, a visitor
        // behind turns the leaf from 0 up to 85, and one in front from 0 through 355 down to 275.
        // The second range lets a leaf still open the other way swing back through 0.
        if (isBehind ? yaw < OpenAngle || yaw > 270 : yaw > 360 - OpenAngle || yaw < 90)
            Transform.Rotate(0, isBehind ? Step : -Step, 0);
    }
}
