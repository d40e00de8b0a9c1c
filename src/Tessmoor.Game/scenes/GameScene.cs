/*
 * Puts together the game scene in a fixed order: layers, then the context with its installers,
 * then the objects of the world and the sound. Tags mark the objects that other code may look up,
 * such as the player's place and the main camera.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Composition.Play;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Net.Room;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Scenes;

/// <summary>What stands in the scene "Game" before the server has sent anything. No parent here is turned or moved.</summary>
static class GameScene
{
    /// <summary>
    /// Only described here: Build hands it to ZiradodaInstaller and does not instantiate it itself.
    /// </summary>
    static readonly Template Location = Template.Of(
        "Location",
        root =>
        {
            root.AddChild("Sea").Add<Sea>();
        }
    );

    public static void Build()
    {
        // Comes before the camera below, whose mask is made of these layers.
        GameLayers.Define();
        SceneContext.Create(
            new ZiradodaSettingsInstaller(GameContent.Shipped),
            new TemplatesInstaller(),
            new GameInstaller(),
            new ZiradodaInstaller(Location),
            new GameUiInstaller(),
            new MultiplayerInstaller()
        );

        var world = new SceneObject("World");
        world.AddChild("Sky").Add(new Sky { TimeOfDay = 0.44f });
        world.AddChild("SpawingZone").Tag = Tags.SpawingZone;

        var vovu = world.AddChild("Vovu");
        vovu.AddChild("Constructions");

        var playerPlace = vovu.AddChild("PlayerPlace");
        playerPlace.Tag = Tags.PlayerPlace;
        var eye = playerPlace.AddChild("Camera").Add(new Camera { Mask = GameLayers.SeenInFirstPerson });
        eye.Object.Tag = Camera.MainTag;
        // Relative to PlayerPlace. As its parents stand at the origin, the camera starts at (0,
        // 1.5, 0).
        eye.Transform.LocalPosition = new Vector3(0, 1.5f, 0);

        Soundscape.Music.Instantiate();
        Soundscape.Effects.Instantiate();
    }
}
