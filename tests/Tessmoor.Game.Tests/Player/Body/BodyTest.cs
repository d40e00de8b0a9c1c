/*
 * Puts the player's body on a small deck in a running scene, for test classes that derive from
 * this one. The constructor starts the scene with Install, which fills the container, and Build,
 * which makes the water, the sea, the deck and the body. It then resolves the body, its controller
 * and the joysticks, which derived tests drive while they step Host.
 */
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Water;

namespace Tessmoor.Game.Tests.Player.Body;

/// <summary>The real body in the middle of a deck of two by two floors, which ends 1.5 m away on every side.</summary>
public abstract class BodyTest : NetTest
{
    /// <summary>
    /// Height of the body's centre when its feet are at y 0, which is the top of the deck.
    /// </summary>
    protected const float Standing = PlayerBody.Height / 2;

    protected BodyTest()
    {
        Game = Host.StartScene(Install, Build);
        (Body, Controller) = (Game.Resolve<Movement>(), Game.Resolve<MovementController>());
        Joys = Game.Resolve<JoysPlayerSettings>().Joys;
        // The body is put on the deck and stepped before a derived constructor or test runs, so
        // those begin with a player already standing.
        Body.PlaceAt(new Vector3(0, Standing, 0));
        Host.Step(3);
    }

    protected Container Game { get; }
    protected Movement Body { get; }
    protected MovementController Controller { get; }
    protected JoysPlayer Joys { get; }

    protected static SceneObject Block(int layer, Vector3 at, Vector3 size, bool isTrigger = false)
    {
        var block = new SceneObject("Block") { Layer = layer };
        block.Transform.Position = at;
        block.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return block;
    }

    static void Install(Container c)
    {
        c.Declare<SignalPlayerLookAt>();
        c.Declare<SignalPlayerStopLookAt>();
        c.Declare<SignalDamage>();
        c.Declare<SignalTutorialStepDone>();
        c.Declare<SignalChoose>();
        c.Declare<SignalReset>();
        c.Declare<SignalSwimming>();
        c.Declare<SignalAutoMove>();
        c.Declare<ChangeThirdPerson>();
        c.Instance(MovementControllerSettings.Shipped);
        c.Instance(new JoysPlayerSettings());
        c.Single<ObserverManager>();
        c.Eager<StepableManager>().AsInterfacesAndOwnType();
        // The body is taken from the scene, so Build has to instantiate PlayerBody.Template.
        c.FromScene<Movement>();
        c.Single<MovementController>().AsInterfacesAndOwnType();
    }

    static void Build()
    {
        GameLayers.Define();
        new SceneObject("Water").Add<WaterMove>().Transform.Position = new Vector3(0, -0.1f, 0);
        SeaBed.AddTo(new SceneObject("Sea"));
        // Centres at 0.75 and a width of 1.5 make the four floors meet at 0 and end at 1.5. A
        // thickness of 0.2 around y -0.1 puts their top at 0.
        foreach (var x in new[] { -0.75f, 0.75f })
        foreach (var z in new[] { -0.75f, 0.75f })
            Block(GameLayers.Foundation, new Vector3(x, -0.1f, z), new Vector3(1.5f, 0.2f, 1.5f));
        PlayerBody.Template.Instantiate();
    }
}
