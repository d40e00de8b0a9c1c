using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Art;

/// <summary>A shark just under the surface. Whoever moves it makes its tail beat faster and its wake grow longer.</summary>
public sealed class SwimmingShark(Transform body, Transform flank, Transform tail) : Component
{
    public const string Name = "SharkMultiplayer";

    const float IdleBeatsPerSecond = 0.4f;
    const float BeatsPerMetre = 0.35f;

    /// <summary>From its middle up to the sea, at the depth at which it is made to swim.</summary>
    const float Surface = 0.35f;

    /// <summary>Brings its back out of the water, where it can be seen from the deck.</summary>
    static readonly Vector3 Lift = new(0, 0.14f, 0);

    /// <summary>Flat in x, which points up on a trail that is rolled to throw sideways.</summary>
    static readonly Mesh Froth = Mesh.Build(m =>
        m.Painted(Palette.Foam).Scaled(0.1f, 0.5f, 0.8f).Sphere(1, detail: 0)
    );

    Vector3 _lastPosition;
    float _beat;

    public static Template<SwimmingShark> Template { get; } =
        Engine.Scenes.Template.Of(
            Name,
            root =>
            {
                var body = root.AddPart("Body", SharkModel.Body, Lift);
                var flank = body.AddPart("Flank", SharkModel.Flank, SharkModel.FlankJoint);
                var tail = flank.AddPart("Tail", SharkModel.Tail, SharkModel.TailJoint);
                AddWake(root.AddChild("Wake"));
                AddBulk(root.AddChild("Bulk"));
                return root.Add(new SwimmingShark(body.Transform, flank.Transform, tail.Transform));
            }
        );

    protected override void Update()
    {
        var swum = Vector3.Distance(_lastPosition, Transform.Position);
        _lastPosition = Transform.Position;
        _beat = Scalar.Repeat(_beat + IdleBeatsPerSecond * Frame.Delta + BeatsPerMetre * swum, 1);

        Sway(body, degrees: -4, lag: 0);
        Sway(flank, degrees: 16, lag: 0.1f);
        Sway(tail, degrees: 26, lag: 0.25f);
    }

    void Sway(Transform part, float degrees, float lag) =>
        part.LocalRotation = Quaternion.Euler(0, degrees * float.SinPi(2 * (_beat - lag)), 0);

    /// <summary>Nose to tail, on a layer that only a swimmer meets, so that the shark shoves one aside.</summary>
    static void AddBulk(SceneObject bulk)
    {
        bulk.Layer = GameLayers.Bulk;
        var size = SharkModel.Body.Bounds.Size;
        bulk.Add(
            new CapsuleCollider
            {
                Radius = MathF.Min(size.X, size.Y) / 2,
                Height = size.Z,
                Axis = Vector3.Forward,
                Centre = SharkModel.Body.Bounds.Centre + Lift,
            }
        );
    }

    /// <summary>Foam round the fin, and two trails of it that drift apart.</summary>
    static void AddWake(SceneObject wake)
    {
        wake.Transform.LocalPosition = new Vector3(0, Surface, 0.15f);
        wake.Add(new Footprint { Size = new(0.06f, 0.6f), CornerRadius = 0.03f });
        foreach (var roll in (float[])[-90, 90])
        {
            var trail = wake.AddChild("Trail");
            trail.Transform.LocalRotation = Quaternion.Euler(0, 0, roll);
            trail.Add(
                new ParticleSystem
                {
                    Mesh = Froth,
                    Rate = 22,
                    Spread = 2,
                    Speed = (0.35f, 0.5f),
                    Lifetime = (1.1f, 1.7f),
                    Size = (0.12f, 0.24f),
                    Growth = 1.8f,
                    Spin = 0,
                }
            );
        }
    }
}
