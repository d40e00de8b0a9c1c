using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Art.People.Moves;
using Tessmoor.Game.Art.People.Wardrobe;

namespace Tessmoor.Game.Art.People;

/// <summary>A look on the rig, standing on its object's origin.</summary>
public sealed class Person : Component
{
    readonly Dictionary<Joint, Transform> _joints = [];
    readonly Look _look;
    readonly JointedRenderer _rig;

    Person(SceneObject root, Look look)
    {
        (_look, _rig) = (look, root.Add(new JointedRenderer()));
        foreach (var bone in Skeleton.Of(look.Build))
        {
            var joint = (bone.Parent is { } parent ? this[parent].Object : root)
                .AddChild($"{bone.Joint}")
                .Transform;
            (joint.LocalPosition, joint.LocalRotation) = (bone.Offset, Quaternion.Euler(bone.Angles));
            _joints.Add(bone.Joint, joint);
        }
        // The left hand draws a bow's string, which lies where it would hold a handle.
        this[Joint.LeftGrip].Object.Add(new StringHand(Vector3.Zero));
        Skin = look.Pieces.ToLookup(piece => piece.Region, piece => Show(piece, $"{piece.Region} piece"));
    }

    /// <summary>The pieces of its own look.</summary>
    public ILookup<Region, MeshRenderer> Skin { get; }

    /// <summary>The grips are the sockets for what the hands hold: a handle runs along their y.</summary>
    public Transform this[Joint joint] => _joints[joint];

    /// <summary>
    /// Builds the rig under the object. Each piece is a child of its joint, named after its <see cref="Region"/>, and
    /// is drawn by the object's <see cref="JointedRenderer"/>.
    /// </summary>
    public static Person AddTo(SceneObject root, Look look)
    {
        var person = new Person(root, look);
        root.Add(new Gait(person, root.Add(PersonAnimator.New())));
        return root.Add(person);
    }

    public void Greet() => Object.Require<Animator>().SetTrigger(Cue.Greet);

    /// <summary>Adds the garment's pieces, cut to fit. Hiding what they replace is up to the caller.</summary>
    public List<MeshRenderer> Wear(Garment garment) =>
        [.. garment.FittedTo(_look).Select(piece => Show(piece, garment.Uid))];

    /// <summary>Each piece is drawn with the others, in one go, while it looks like them.</summary>
    MeshRenderer Show(Piece piece, string name)
    {
        var renderer = this[piece.Joint].Object.AddChild(name).Show(piece.Mesh);
        _rig.Join(renderer);
        return renderer;
    }
}
