using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Finders;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Tests.Building;

/// <summary>A game scene with nothing but building in it, the shipped kinds, and an eye that can be aimed.</summary>
public abstract class BuildingScene : HeadlessTest
{
    protected const float Cell = 1.5f;

    /// <summary>How far from a floor's centre its walls and pillars stand.</summary>
    protected static readonly float Shift = NewBuildSettings.Shipped.ShiftFromCenterForWall;

    /// <param name="testKinds">Kinds that the game does not ship, each built as a bare box.</param>
    protected BuildingScene(params NewConstructionsValue[] testKinds)
        : this(null, null, testKinds) { }

    /// <param name="install">Further bindings of a scene that holds more than building.</param>
    /// <param name="build">Further scene objects of such a scene.</param>
    /// <param name="testKinds">Kinds that the game does not ship, each built as a bare box.</param>
    protected BuildingScene(
        Action<Container>? install,
        Action? build = null,
        NewConstructionsValue[]? testKinds = null
    )
    {
        testKinds ??= [];
        Scene = Host.StartScene(
            c =>
            {
                c.Declare<SignalUnloadLevel>();
                c.Declare<SignalReset>();
                c.Declare<SignalRotate>();
                c.Declare<SignalBuildNow>();
                c.Declare<SignalFindConstructionPlace>();
                c.Declare<SignalLockInput>();
                c.Declare<SignalPlayerLookAt>();
                c.Instance(new Spy<IDataService>().Object);
                c.Instance<IBuildingSkinSettingsDatabase>(new BuildingSkinSettingsDatabase([]));
                c.Single<SkinTypeSelector>();
                c.Single<ChangeModeBuilder>().AsInterfacesAndOwnType();
                c.Instance<IConstructionSource>(new Templates(testKinds, TestTemplate));
                var building = new NewBuildInstaller();
                c.Inject(building);
                building.InstallBindings();
                if (testKinds.Length > 0)
                {
                    c.Unbind<NewConstructions>();
                    c.Instance(
                        new NewConstructions([.. GameContent.Shipped.Get<ConstructionTable>(), .. testKinds])
                    );
                }
                install?.Invoke(c);
            },
            () =>
            {
                GameLayers.Define();
                Eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>();
                build?.Invoke();
            }
        );
        Preview.SetConstructionSource(Scene.Resolve<IConstructionSource>());
        Scene.Resolve<INewBuild>().SetConstructionSource(Scene.Resolve<IConstructionSource>());
    }

    protected Container Scene { get; }
    protected Camera Eye { get; private set; } = null!;
    protected NewBuildPreviewManager Preview => (NewBuildPreviewManager)Scene.Resolve<INewBuildPreview>();
    protected SceneObject? PreviewCopy => Scene.Resolve<NewBuildView>().PreviewView.Copy;
    protected NewBuildPreviewHelper Rules => Scene.Resolve<NewBuildPreviewHelper>();
    protected NewBuildData Data => Scene.Resolve<NewBuildData>();
    protected NewBuildFindConstructionPlace Finder => Scene.Resolve<NewBuildFindConstructionPlace>();
    protected NewBuildSettings Settings => Scene.Resolve<NewBuildSettings>();

    protected static NewConstructionsValue Kind(string uid) => NewConstructions.Shipped.Get(uid)!;

    /// <summary>Builds it as a player's confirmed build would, scene object and all.</summary>
    protected NewBuildValue Build(string uid, float x, float y, float z, float yaw = 0)
    {
        var value = new NewBuildValue
        {
            Uid = uid,
            Position = new(x, y, z),
            Angle = new(0, yaw, 0),
        };
        Assert.True(Host.Run(() => Scene.Resolve<INewBuild>().Build(value)));
        return value;
    }

    protected void Destroy(NewBuildValue value) =>
        Host.Run(() => Scene.Resolve<INewBuild>().Destroy(value.InstanceId));

    /// <summary>Puts the eye above a point of the deck, looking down at another.</summary>
    protected void Aim(Vector3 from, Vector3 at)
    {
        Eye.Transform.Position = from;
        Eye.Transform.LookAt(at);
    }

    /// <summary>Shows the kind and lets the preview follow the eye for a few frames.</summary>
    protected void ShowAt(string uid, Vector3 at, bool alwaysWrong = false)
    {
        Aim(at + new Vector3(-2.5f, 1.6f, -0.5f), at);
        Host.Run(() => Preview.Show(uid, alwaysWrong));
        Host.Step(3);
    }

    protected bool IsAllowed(string uid, float x, float y, float z, float yaw = 0) =>
        Rules.CheckPlace(new(x, y, z), yaw, Kind(uid));

    /// <summary>The template of a kind the game does not ship: a bare box unless a test builds more.</summary>
    protected virtual Template TestTemplate(string uid) =>
        Template.Of(ConstructionSourceForVovu.TemplateName(uid), root => root.Add(new BoxCollider()));

    sealed class Templates(NewConstructionsValue[] testKinds, Func<string, Template> testTemplate)
        : IConstructionSource
    {
        public Template? GetConstructionTemplate(string uid) =>
            Array.Exists(testKinds, kind => kind.Uid == uid)
                ? testTemplate(uid)
                : ConstructionTemplates.Load(ConstructionSourceForVovu.TemplateName(uid));
    }
}
