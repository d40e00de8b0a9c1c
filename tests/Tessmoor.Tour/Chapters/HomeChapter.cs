using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Settings;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>
/// A furnished home of two storeys, as two friends have it after an evening: seen from the sea, and from its upper
/// deck. Building it by hand is the playthrough's work; here the room starts with it.
/// </summary>
sealed class HomeChapter : IStagedChapter
{
    const float Cell = 1.5f;
    const float Storey = 2;
    const float Edge = Cell / 2;

    public IReadOnlyList<StartingPiece> Vovu { get; } = Furnished();

    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();

        // Inside, with the back to the thatch wall, from behind the shoulder.
        var at = user.Body.Position;
        if (!(at.X is > Cell - Edge and < 2 * Cell + Edge && at.Z is > Cell - Edge and < 2 * Cell + Edge))
        {
            user.WalkTo(new Vector3(-1.5f, 0, 0.2f));
            user.WalkTo(new Vector3(Cell, 0, 0.2f));
            user.WalkTo(new Vector3(Cell, 0, Cell + 0.2f));
        }
        user.WalkTo(new Vector3(Cell - Edge + 0.35f, 0, Cell + 0.75f));
        user.Press(GameKey.Camera);
        user.Face(yaw: 90, pitch: -10);
        user.Wait(0.4f);
        tourist.Snap("back-to-the-wall");
        user.Press(GameKey.Camera);

        // Out through the door, into the sea, and a look back.
        user.WalkTo(new Vector3(Cell, 0, Cell + 0.2f));
        user.WalkTo(new Vector3(Cell, 0, 0.2f));
        user.WalkTo(new Vector3(-1.5f, 0, 0.2f));
        user.WalkTo(new Vector3(-5, 0, -5));
        user.LookAt(new Vector3(1.5f, 1.6f, 1.5f));
        tourist.Snap("from-the-sea");

        // Aboard again, up the stairs and out onto the upper deck.
        user.WalkTo(new Vector3(-1.5f, 0, 0));
        user.WalkTo(new Vector3(-3, 0, 3));
        user.WalkTo(new Vector3(1.5f, 0, 3));
        user.WalkTo(new Vector3(1.5f, 0, 1.5f));
        user.Press(GameKey.Camera);
        user.Face(yaw: 35, pitch: -25);
        user.Wait(0.4f);
        tourist.Snap("upper-deck");
        user.Press(GameKey.Camera);
    }

    static List<StartingPiece> Furnished()
    {
        var home = new List<StartingPiece>();
        void Put(string kind, float x, float y, float z, float yaw = 0) =>
            home.Add(
                new StartingPiece
                {
                    Kind = kind,
                    Position = new(x, y, z),
                    Yaw = yaw,
                }
            );

        // The ground: three rows of three, a half floor, a net in the water and a landing for the stairs.
        for (var i = 0; i < 3; i++)
        for (var k = 0; k < 3; k++)
            Put("ThatchFoundation", i * Cell, 0, k * Cell);
        Put("ThatchFoundation", -Cell, 0, 2 * Cell);
        Put("HalfFoundation", 3 * Cell, 0, 0, 90);
        Put("FishNet", Cell, 0, -Cell);

        // Walls round two rows of two, which carry the upper storey, open where the stairs arrive.
        Put("DoorWall", Cell, 0, Cell - Edge, 90);
        Put("WindowWall", 2 * Cell, 0, Cell - Edge, 90);
        Put("ThatchWall", Cell, 0, 2 * Cell + Edge, 90);
        Put("WindowWall", 2 * Cell, 0, 2 * Cell + Edge, 90);
        Put("ThatchWall", Cell - Edge, 0, Cell);
        Put("WoodWall", 2 * Cell + Edge, 0, Cell, 180);
        Put("WoodWall", 2 * Cell + Edge, 0, 2 * Cell, 180);
        Put("Lifebuoy", 2 * Cell + Edge + 0.11f, 1.2f, Cell);
        for (var i = 1; i < 3; i++)
        for (var k = 1; k < 3; k++)
            Put("ThatchFoundation", i * Cell, Storey, k * Cell);
        Put("Stairs", -Edge, 0, 2 * Cell);

        // What a home needs.
        Put("Campfire", 0, 0, Cell);
        Put("ChestNormal", Cell, 0, -0.35f);
        Put("Torchlight", 2 * Cell, 0, -0.4f);
        Put("Sawmill", 2 * Cell, 0, Cell + 0.1f);
        Put("Furnace", 2 * Cell, 0, 2 * Cell);
        Put("RainCatcher", 2 * Cell, Storey, Cell);
        Put("Table", 2 * Cell, Storey, 2 * Cell + 0.1f);
        Put("Flag", Cell - 0.4f, Storey, 2 * Cell + 0.55f);
        Put("Torchlight", Cell - 0.55f, Storey, Cell - 0.55f);
        return home;
    }
}
