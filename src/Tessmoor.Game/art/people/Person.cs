using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art.People;

/// <summary>A look on the rig, standing on its object's origin.</summary>
public sealed class Person : Component
{
    readonly Dictionary<Joint, Transform> _joints = [];

    Person() { }

    /// <summary>The grips are the sockets for what the hands hold.</summary>
    public Transform this[Joint joint] => _joints[joint];

    /// <summary>Builds the rig under the object. Each piece is a child of its joint, named after its <see cref="Region"/>.</summary>
    public static Person AddTo(SceneObject root, Look look)
    {
        var person = new Person();
        foreach (var bone in Skeleton.Of(look.Build))
        {
            var joint = (bone.Parent is { } parent ? person[parent].Object : root)
                .AddChild($"{bone.Joint}")
                .Transform;
            (joint.LocalPosition, joint.LocalRotation) = (bone.Offset, Quaternion.Euler(bone.Angles));
            person._joints.Add(bone.Joint, joint);
        }
        foreach (var piece in look.Pieces)
            person[piece.Joint].Object.AddChild($"{piece.Region} piece").Show(piece.Mesh);
        root.Add(new Animator(PersonClips.Standing, PersonClips.Blinking));
        return root.Add(person);
    }

    public void Greet() => Object.Require<Animator>().SetTrigger(PersonClips.Greet);
}
