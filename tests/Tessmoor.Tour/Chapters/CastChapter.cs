/*
 * Stages one figure for each entry of Cast.Looks in a grid before an orthographic camera, then
 * turns them all to one yaw at a time and takes a snap of each. The stage is built once, so both
 * pictures show the same figures in the same places.
 */
using System.Numerics;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.People;

namespace Tessmoor.Tour.Chapters;

/// <summary>Every skin in a line-up, from the front and from behind.</summary>
sealed class CastChapter : IChapter
{
    const int Columns = 9;

    public void Play(Tourist tourist)
    {
        tourist.Stage(LineUp);
        foreach (var (name, yaw) in new[] { ("front", 195), ("back", 40) })
        {
            foreach (var person in Scene.FindAll<Person>())
                person.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
            tourist.User.Wait(0.1f);
            tourist.Snap(name);
        }
    }

    static void LineUp()
    {
        // Columns stand 1.18 apart, so the camera's x of 4.72 is 4 * 1.18, the middle of the nine.
        var camera = new SceneObject("Camera").Add(
            new Camera
            {
                OrthographicSize = 3.12f,
                Clear = ClearMode.Color,
                Background = Color.Hex(0x9FD8E0),
                Lighting = new(),
            }
        );
        camera.Transform.Position = new Vector3(4.72f, -1.08f, -10);
        // The index fills rows from the left and downwards: place 10 gives column 1 and row 1, so
        // x 1.18 and y -2.02.
        foreach (var (place, (skin, look)) in Cast.Looks.Index())
            Person.AddTo(new SceneObject($"{skin}"), look).Transform.Position = new Vector3(
                place % Columns * 1.18f,
                place / Columns * -2.02f,
                0
            );
    }
}
