/*
 * Fills the Game scene in one pass when its registered builder is called. Build defines the
 * layers, creates the context from the installers, and only then makes the world, the player and
 * the sounds. Location is a template that Build hands to an installer rather than instantiating it
 * itself.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Composition.Play;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Net.Room;
using Tessmoor.Game.Net.Sharks;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Game.Player.Photos;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Clock;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Game.World.Water;

namespace Tessmoor.Game.Scenes;

/// <summary>What stands in the scene "Game" before the server has sent anything. No parent here is turned or moved.</summary>
static class GameScene
{
    static readonly Template Location = Template.Of(
        "Location",
        root =>
        {
            root.AddChild("Sea").Add<Sea>();
            // Add returns the component, through which the water's object is raised to Sea.Level;
            // the sea's own object is given no offset here.
            root.AddChild("Water").Add<WaterMove>().Transform.LocalPosition = new Vector3(0, Sea.Level, 0);
            SeaBed.AddTo(root);
        }
    );

    public static void Build()
    {
        GameLayers.Define();
        // Created ahead of the objects below, so that the context already exists when their
        // components are attached.
        SceneContext.Create(
            new ZiradodaSettingsInstaller(GameContent.Shipped),
            new TemplatesInstaller(),
            new GameInstaller(),
            new ZiradodaInstaller(Location),
            new GameUiInstaller(),
            new ManInstaller(),
            new SkinsInstaller(),
            new NewBuildInstaller(),
            new FxInstaller(),
            new ReplaceInstaller(),
            new BeautifulBuildInstaller(),
            new BeastMultiplayerInstaller(),
            new MultiMockInstaller(),
            new ActivityNetworkInstaller(),
            new MultiplayerInstaller(),
            new GameDebugInstaller(),
            new GameDebugUiInstaller()
        );

        var world = new SceneObject("World");
        // Kept in a local because the sun takes this same sky in its constructor, so the sky has
        // to be made first.
        var sky = world.AddChild("Sky").Add<Sky>();
        world.AddChild("Sun").Add(new Sun(sky));
        world.AddChild("SpawingZone").Tag = Tags.SpawingZone;

        var vovu = world.AddChild("Vovu");

        var playerPlace = vovu.AddChild("PlayerPlace");
        playerPlace.Tag = Tags.PlayerPlace;
        // The body goes under the tagged place, which is itself a child of Vovu, and the model is
        // then added to this very instance; the three steps cannot change order.
        var player = PlayerBody.Template.Instantiate(playerPlace.Transform);
        Player3DModelInstantiator.AddTo(player.Object);
        PhotoRig.Template.Instantiate(world.Transform);

        GameScenes.AddErrors();
        Soundscape.Music.Instantiate();
        Soundscape.Effects.Instantiate();
    }
}
