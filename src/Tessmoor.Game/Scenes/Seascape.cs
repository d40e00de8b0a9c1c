/*
 * Builds and animates the backdrop that the menu scenes share. OnAttach sets up sky, sea, camera,
 * vovu, barrels and islet, and on the way fills the _afloat list and the lantern field. LateUpdate
 * then works from those: it swings the camera, rocks what is in the list and flickers the lantern.
 * Each motion is computed from Frame.Time rather than added to the last frame's, so no error
 * builds up.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;

namespace Tessmoor.Game.Scenes;

/// <summary>The backdrop of the menus: a small vovu on the open sea, seen from a camera that drifts past it.</summary>
public sealed class Seascape : Component
{
    public static readonly Template<Seascape> Template = Engine.Scenes.Template.Of(
        "Seascape",
        root => root.Add<Seascape>()
    );

    /// <summary>
    /// Shifting 1 by the layer number gives that layer's bit, and the complement leaves every layer
    /// visible but that one.
    /// </summary>
    readonly Camera _camera = new() { FieldOfView = 50, Mask = ~(1 << LobbyVovuCameraMover.Layer) };
    readonly List<Transform> _afloat = [];
    PointLight? _lantern;

    /// <summary>Set its time of day to change the mood.</summary>
    public Sky Sky { get; } = new() { TimeOfDay = 0.44f };

    protected override void OnAttach()
    {
        Object.AddChild("Sky").Add(Sky);
        Object.AddChild("Sea").Add<Sea>();
        Object.AddChild("Camera").Add(_camera).Object.Tag = Camera.MainTag;
        AddVovu(Object.AddChild("Vovu"));
        AddDriftingBarrel(-3.5f, -4.5f, yaw: 30);
        AddDriftingBarrel(-9, 7, yaw: 100);
        IsletModel.AddTo(Place(Object, "Islet", new Vector3(-44, Sea.Level, -17), yaw: 70));
    }

    protected override void LateUpdate()
    {
        var time = Frame.Time;
        // Swings between 99 and 117 degrees; a full cycle lasts 2π / 0.06, about 105 seconds.
        var orbit = Quaternion.Euler(0, 108 + 9 * MathF.Sin(time * 0.06f), 0);
        _camera.Transform.LocalPosition = orbit * new Vector3(0, 2.7f + 0.12f * MathF.Sin(time * 0.5f), 9.5f);
        // Aimed to one side, which leaves the middle of the picture to the menu.
        _camera.Transform.LookAt(Transform.TransformPoint(orbit * new Vector3(3.2f, 1.6f, 0)));

        foreach (var thing in _afloat)
        {
            // X shifts the phase, so the barrels at -3.5 and -9 do not rise together. Only Y and
            // the Z angle are overwritten; X has to stay constant for the motion to be smooth.
            var phase = time * 1.3f + thing.LocalPosition.X;
            thing.LocalPosition = thing.LocalPosition with { Y = Sea.Level + 0.05f * MathF.Sin(phase) };
            thing.LocalEulerAngles = thing.LocalEulerAngles with { Z = 7 * MathF.Cos(phase) };
        }
        // Goes dark when Sky.Darkness is 0. The product of the two sines stays between -1 and 1,
        // so the factor stays between 1.42 and 1.58.
        _lantern?.Intensity = Sky.Darkness * (1.5f + 0.08f * MathF.Sin(time * 9) * MathF.Sin(time * 3.7f));
    }

    void AddVovu(SceneObject vovu)
    {
        (int X, int Z)[] squares = [(-1, -1), (0, -1), (-1, 0), (0, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];
        // Eight squares of a three by three grid, without the corner (1, -1). The yaw makes
        // neighbours differ by a quarter turn: (0, 0) gets 0, (1, 0) gets 90 and (1, 1) gets 180.
        foreach (var (x, z) in squares)
            FloorModel.AddTo(Place(vovu, "Floor", new Vector3(x, 0, z) * FloorModel.Size, yaw: 90 * (x + z)));
        Place(vovu, "Mast", new Vector3(-0.3f, 0, 0.3f), yaw: 130).Show(MastModel.Mesh);
        Place(vovu, "Barrel", new Vector3(1.55f, 0, 1.7f), yaw: 0).Show(BarrelModel.Mesh);
        Place(vovu, "Barrel", new Vector3(0.8f, 0, 1.85f), yaw: 50).Show(BarrelModel.Mesh);
        _lantern = LanternModel.AddTo(Place(vovu, "Lantern", new Vector3(0.45f, 0, -1.95f), yaw: 20));
    }

    void AddDriftingBarrel(float x, float z, float yaw)
    {
        var barrel = Place(Object, "Drifting barrel", new Vector3(x, Sea.Level, z), yaw);
        barrel.Add(new Footprint { Size = new Vector2(BarrelModel.Height, 0.6f), CornerRadius = 0.2f });
        // The quarter turn about Z lays the barrel along X, and the shift by half its height
        // centres a mesh that stands on its origin. The turn is on the part, because LateUpdate
        // overwrites the parent's own Z angle.
        barrel
            .AddPart("Model", BarrelModel.Mesh, Vector3.Right * BarrelModel.Height / 2)
            .Transform.Rotate(0, 0, 90);
        _afloat.Add(barrel.Transform);
    }

    static SceneObject Place(SceneObject parent, string name, Vector3 position, float yaw)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = position;
        child.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return child;
    }
}
