/*
 * Puts together a player's model on a root object and exposes the parts that the avatar code
 * steers. AddTo builds the person first, because the clothes and both hands are taken from it.
 * Position and yaw act on the root, while pitch acts on a child view point, so looking up or down
 * does not tip the body.
 */
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Player.Avatars.Outfit;

namespace Tessmoor.Game.Player.Avatars;

/// <summary>The root of a player's model, at its feet.</summary>
public sealed class ManControllerView : Component
{
    /// <summary>The player's user id, or <see cref="Player3DModelInstantiator.SelfControllerId"/>.</summary>
    public int Id { get; set; }

    public required Person Person { get; init; }
    public required OtherPlayerMovementComponent Movement { get; init; }
    public required OtherPlayerAnimatorComponent Animator { get; init; }
    public required ManPositionInWorldComponent Position { get; init; }
    public required ManRotateComponent Rotate { get; init; }
    public required BotClothEquipment ClothEquipment { get; init; }
    public required BotWeaponEquipment WeaponEquipment { get; init; }

    public static ManControllerView AddTo(SceneObject root, Look look)
    {
        var person = Person.AddTo(root, look);
        // Kept in a local because the animator component and the view must share this one
        // instance.
        var movement = root.Add<OtherPlayerMovementComponent>();
        var viewPoint = root.AddChild("ViewPoint").Transform;
        // Measured from the root at the feet; EyeLevel is taken off the full height, so here it
        // counts down from the top.
        viewPoint.LocalPosition = new Vector3(0, Skeleton.Height - Skeleton.EyeLevel, 0);
        return root.Add(
            new ManControllerView
            {
                Person = person,
                Movement = movement,
                Animator = root.Add(new OtherPlayerAnimatorComponent(root.Require<Animator>(), movement)),
                Position = root.Add<ManPositionInWorldComponent>(),
                Rotate = root.Add(new ManRotateComponent(viewPoint)),
                ClothEquipment = root.Add(
                    new BotClothEquipment(EquipmentItemsView.AddTo(person), ClothData.Shipped)
                ),
                WeaponEquipment = root.Add(
                    new BotWeaponEquipment(person[Joint.RightGrip], person[Joint.LeftGrip])
                ),
            }
        );
    }
}

public sealed class ManPositionInWorldComponent : Component
{
    /// <summary>
    /// Places the model at once, where Movement.MoveToPoint spreads the way over several frames.
    /// </summary>
    public void SetPosition(Vector3 position) => Transform.Position = position;

    public Vector3 GetPosition() => Transform.Position;
}

/// <param name="viewPoint">Tilts with the gaze.</param>
public sealed class ManRotateComponent(Transform viewPoint) : Component
{
    /// <summary>
    /// Uses yaw and pitch only; the roll in Z is dropped.
    /// </summary>
    public void Rotate(Vector3 angles)
    {
        RotateAround(angles.Y);
        RotateUpDown(angles.X);
    }

    /// <summary>
    /// Turns the whole model, view point included, and keeps its other two angles.
    /// </summary>
    public void RotateAround(float yaw) => Transform.EulerAngles = Transform.EulerAngles with { Y = yaw };

    /// <summary>
    /// The angle is local, so it adds to the root's yaw.
    /// </summary>
    public void RotateUpDown(float pitch) => viewPoint.LocalEulerAngles = new Vector3(pitch, 0, 0);
}
