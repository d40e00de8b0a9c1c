/*
 * Builds a hand from child objects once, in Wake, then poses it in each LateUpdate from a single
 * number, the curl. Wake models the palm, the forearm, four fingers of three joints and a thumb of
 * two, and notes an open and a closed angle for each joint. LateUpdate blends between those angles
 * and swings the forearm towards a fixed elbow. Measures are written for the right hand; side
 * mirrors positions and yaws by sign, and meshes by a scale along x.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Art.Arms;

/// <summary>
/// A hand with jointed fingers, and the forearm that follows it, in the player's skin. It closes round its own y axis,
/// thumb up and knuckles towards +z. Its parts are drawn by the <see cref="JointedRenderer"/> above it, if any.
/// </summary>
/// <param name="side">1 for the right hand, -1 for the left.</param>
sealed class Hand(int side) : Component
{
    /// <summary>
    /// A clip that keys this, as Gestures does, changes only the number; the joints take it up at
    /// the next LateUpdate.
    /// </summary>
    public static readonly AnimatedProperty Curling = AnimatedProperty.Of<Hand>(
        hand => hand._curl,
        (hand, curl) => hand._curl = curl
    );

    /// <summary>
    /// Both the forearm's pivot and the first section of the palm, so the two meet here however the
    /// forearm turns.
    /// </summary>
    static readonly Vector3 Wrist = new(0.03f, -0.004f, -0.078f);

    /// <summary>Where the forearm tends, from the eye.</summary>
    static readonly Vector3 Elbow = new(0.42f, -0.56f, 0.04f);

    [Inject]
    readonly ISelectedSkinService _skin = null!;

    /// <summary>
    /// Filled by Digit in Wake, with the yaws already mirrored for this side, so LateUpdate must
    /// not mirror them again.
    /// </summary>
    readonly List<(Transform Joint, Vector3 Open, Vector3 Closed)> _joints = [];
    Transform _forearm = null!;

    /// <summary>From 0, flat, to 1, a fist.</summary>
    float _curl;

    protected override void Wake()
    {
        // A skin without a look of its own gets the Survivor's, so that entry has to exist.
        var look = Cast.Looks.GetValueOrDefault(_skin.Skin) ?? Cast.Looks[ESkinType.Survivor];
        var skin = look.Forearms.Glove ?? look.Complexion;
        Part(Transform, "Palm", default, m => Palm(m.Painted(skin)));
        _forearm = Part(Transform, "Forearm", Wrist, m => Forearm(m, look));

        // Index 0 is the top finger, at y 0.034, and index 3 the lowest, at 0.034 - 3 * 0.0228 =
        // -0.0344. Slack grows downwards, so the open hand's lower fingers are bent more.
        foreach (var (index, size) in new[] { 1, 1.05f, 1, 0.86f }.Index())
        {
            var slack = index * 5;
            var root = new Vector3(0.034f, 0.034f - index * 0.0228f, 0.012f);
            var joint = Digit(
                Transform,
                root,
                0.042f * size,
                0.0128f,
                new(index * 7 - 9, -slack, 0),
                new(0, -56, 0)
            );
            // Sits at the far end of the joint before, so this offset must equal that joint's
            // length. As each joint is a child of the last, their turns add up: a closed finger
            // folds by 56 + 70 + 58 = 184 degrees.
            joint = Digit(
                joint,
                new(0, 0, 0.042f * size),
                0.033f * size,
                0.012f,
                new(0, -6 - slack, 0),
                new(0, -70, 0)
            );
            Digit(joint, new(0, 0, 0.033f * size), 0.022f * size, 0.0112f, new(0, -5, 0), new(0, -58, 0));
        }
        var thumb = Digit(
            Transform,
            new(0.016f, 0.03f, -0.046f),
            0.046f,
            0.017f,
            new(-48, -22, 0),
            new(-24, -60, 0)
        );
        Digit(thumb, new(0, 0, 0.046f), 0.032f, 0.014f, new(10, 8, 0), new(24, 48, 0));

        Transform Digit(Transform parent, Vector3 at, float length, float girth, Vector3 open, Vector3 closed)
        {
            var digit = Part(parent, "Digit", at, PhalanxOf(side, skin, length, girth));
            // A mirror across x reverses yaw but not pitch. Roll would need reversing too, but is
            // zero in the angles given above.
            _joints.Add((digit, open with { Y = open.Y * side }, closed with { Y = closed.Y * side }));
            return digit;
        }
    }

    protected override void LateUpdate()
    {
        // At a curl of 0.5 the right hand's top finger has its first joint halfway between (-9, 0,
        // 0) and (0, -56, 0), at (-4.5, -28, 0).
        foreach (var (joint, open, closed) in _joints)
            joint.LocalEulerAngles = Vector3.Lerp(open, closed, _curl);

        // The wrist takes most of the bend between the hand and the way to the elbow, but not all.
        var fromElbow =
            Quaternion.Conjugate(Transform.LocalRotation)
            * Vector3.Normalize(Transform.LocalPosition - Sided(Elbow));
        // The forearm is a child of the hand, so the direction is first brought into the hand's
        // space by the conjugate of its rotation. The arm is modelled towards -z, so looking away
        // from the elbow lays it back towards the elbow.
        _forearm.LocalRotation = Quaternion.Looking(Vector3.Lerp(Vector3.Forward, fromElbow, 0.75f));
    }

    /// <summary>
    /// Lofted from the wrist to z 0.012, where the fingers are rooted; the sphere fills out the
    /// base of the thumb.
    /// </summary>
    static void Palm(MeshBuilder m)
    {
        m.Loft(
            MeshBuilder.Oval(Wrist, 0.022f, 0.029f),
            MeshBuilder.Oval(new(0.033f, 0, -0.05f), 0.022f, 0.045f),
            MeshBuilder.Oval(new(0.035f, 0, -0.02f), 0.02f, 0.05f),
            MeshBuilder.Oval(new(0.034f, 0, 0.012f), 0.016f, 0.049f)
        );
        m.At(0.018f, 0.018f, -0.048f).Sphere(0.025f);
    }

    /// <summary>
    /// Joints of one size share a mesh, the first and third fingers' all three, so that each size is modelled once.
    /// </summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<
        (int Side, Color Skin, float Length, float Girth),
        Mesh
    > Phalanges = [];

    /// <summary>
    /// Side and skin are part of the key because both are baked into the mesh. The result is
    /// already mirrored, so it goes to the overload of Part that takes a mesh, not the one that
    /// scales.
    /// </summary>
    static Mesh PhalanxOf(int side, Color skin, float length, float girth) =>
        Phalanges.GetOrAdd(
            (side, skin, length, girth),
            key => Mesh.Build(m => Phalanx(m.Scaled(key.Side, 1, 1).Painted(key.Skin), key.Length, key.Girth))
        );

    /// <summary>
    /// The rounded ends reach past both 0 and the length, so neighbours overlap and no gap opens
    /// when a joint bends.
    /// </summary>
    static void Phalanx(MeshBuilder m, float length, float girth) =>
        m.Turned(pitch: 90)
            .Lathe(
                7,
                (0, -girth),
                (girth * 0.75f, -girth * 0.65f),
                (girth, 0),
                (girth * 0.93f, length),
                (girth * 0.65f, length + girth * 0.65f),
                (0, length + girth * 0.9f)
            );

    /// <summary>
    /// Coloured layers lie over the bare arm, each wider than what it covers. A look without a cuff
    /// gets a band in the sleeve's colour, and one with neither gets none.
    /// </summary>
    static void Forearm(MeshBuilder m, Look look)
    {
        var girth = MathF.Sqrt(look.Build.Limbs);
        var (sleeve, cuff, glove) = look.Forearms;
        m.Painted(glove ?? look.Complexion).Sphere(0.0275f);
        var arm = m.Turned(pitch: -90).Scaled(girth * 0.92f, 1, girth);
        arm.Painted(look.Complexion)
            .Lathe(8, (0.028f, 0), (0.031f, 0.04f), (0.046f, 0.2f), (0.05f, 0.6f), (0, 0.6f));
        if (glove is { } leather)
            arm.Painted(leather).Lathe(8, (0.03f, 0), (0.044f, 0.06f), (0, 0.06f));
        if (sleeve is { } cloth)
            arm.Painted(cloth)
                .Mottled(0.04f)
                .Lathe(8, (0, 0.055f), (0.041f, 0.055f), (0.055f, 0.2f), (0.06f, 0.6f));
        if ((cuff ?? sleeve) is { } band)
            arm.Painted(band)
                .Lathe(8, (0, 0.035f), (0.04f, 0.035f), (0.044f, 0.042f), (0.047f, 0.078f), (0, 0.085f));
    }

    Vector3 Sided(Vector3 point) => point with { X = point.X * side };

    Transform Part(Transform parent, string name, Vector3 at, Action<MeshBuilder> model) =>
        Part(parent, name, at, Mesh.Build(m => model(m.Scaled(side, 1, 1))));

    /// <summary>
    /// Expects the right hand's position and mirrors it here; a point already passed through Sided
    /// would be flipped back.
    /// </summary>
    Transform Part(Transform parent, string name, Vector3 at, Mesh mesh)
    {
        var part = parent.Object.AddChild(name);
        part.Transform.LocalPosition = Sided(at);
        var renderer = part.Show(mesh);
        renderer.CastsShadows = false;
        Object.GetInParents<JointedRenderer>()?.Join(renderer);
        return part.Transform;
    }
}
