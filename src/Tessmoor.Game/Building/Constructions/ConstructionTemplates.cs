using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Player.Passages;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Building;
using static Tessmoor.Game.Art.Models.VovuPartModels;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>
/// What each kind of construction is in the scene: its model, colliders and components. A floor's origin is the
/// middle of its top, any other's the middle of its foot; the placement rules rely on the layers and shapes here.
/// </summary>
static class ConstructionTemplates
{
    // A doorway is 0.8 wide and as high as a walker; its leaves end below 1.25, where a floor above looks for
    // what carries it (a quarter of a storey under its top).
    const float DoorHalfWidth = 0.4f;
    const float DoorHeight = 1.65f;
    const float LeafLength = DoorHalfWidth;
    const float LeafBottom = 0.3f;
    const float LeafTop = 1.2f;

    /// <summary>How far a torch's lantern hangs in front of its post, beyond the box that the rules see.</summary>
    const float LanternReach = 0.2f;

    static readonly ConstructionTable Table = GameContent.Shipped.Get<ConstructionTable>();
    static readonly BuildRules Rules = GameContent.Shipped.Get<BuildRules>();

    /// <summary>What each kind holds, built around the body of its row, and its main model.</summary>
    static readonly Dictionary<
        string,
        (Action<SceneObject, NewConstructionsValue> Fill, Func<NewConstructionsValue, Mesh> Model)
    > ByUid = new()
    {
        ["ThatchFoundation"] = ((root, kind) => Floor(root, kind, Color.Clear), _ => FloorModel.Mesh),
        ["WoodFoundation"] = (
            (root, kind) => Floor(root, kind, Palette.DarkWood.WithAlpha(0.35f)),
            _ => FloorModel.Mesh
        ),
        ["HalfFoundation"] = (HalfFloor, _ => VovuPartModels.HalfFloor),
        ["FishNet"] = (Net, _ => VovuPartModels.FishNet),
        ["Pillar"] = (Post, _ => VovuPartModels.Pillar),
        ["ThatchWall"] = Wall(WallStyle.Thatch),
        ["WoodWall"] = Wall(WallStyle.Wood),
        ["WindowWall"] = Wall(WallStyle.Window),
        ["DoorWall"] = Wall(WallStyle.Door),
        ["Stairs"] = (Flight, _ => VovuPartModels.Stairs),
        ["Ladder"] = (LeaningLadder, _ => VovuPartModels.Ladder),
        ["RainCatcher"] = Working("RainCatcher", _ => RainCatcherModel.Mesh),
        ["Campfire"] = Working("Campfire", _ => VovuPartModels.Campfire),
        ["ChestNormal"] = ((root, kind) => Chest(root, kind, ChestModel.Normal), _ => ChestModel.Normal),
        ["ChestBig"] = ((root, kind) => Chest(root, kind, ChestModel.Big), _ => ChestModel.Big),
        ["LotteryBox"] = Working("LotteryBox", kind => Station(BodyOf(kind).Size, Palette.Teal)),
        ["DriftNet"] = Working("DriftNet", _ => VovuPartModels.DriftNet),
        ["Sawmill"] = Working("Sawmill", kind => Station(BodyOf(kind).Size, Palette.Steel)),
        ["Furnace"] = Working("Furnace", kind => Station(BodyOf(kind).Size, Palette.Stone)),
        ["Planter"] = Working("Planter", kind => Station(BodyOf(kind).Size, Palette.Leaf)),
        ["Purifier"] = Working("Purifier", kind => Station(BodyOf(kind).Size, Palette.Blue)),
        ["Stove"] = Working("Stove", kind => Station(BodyOf(kind).Size, Palette.Iron)),
        ["Table"] = Standing(kind => Station(BodyOf(kind).Size, Palette.Canvas)),
        ["Torchlight"] = (Torch, _ => LanternModel.Mesh),
        ["Flag"] = Standing(_ => VovuPartModels.Flag),
        ["GoldenFish"] = Standing(_ => VovuPartModels.GoldenFish),
        ["WallLantern"] = Hanging(_ => VovuPartModels.WallLantern),
        ["Lifebuoy"] = Hanging(_ => VovuPartModels.Lifebuoy),
    };

    static readonly Dictionary<string, Template> Templates = ByUid.ToDictionary(
        entry => ConstructionSourceForVovu.TemplateName(entry.Key),
        entry =>
            Template.Of(
                ConstructionSourceForVovu.TemplateName(entry.Key),
                root => entry.Value.Fill(root, Table[entry.Key])
            )
    );

    public static IEnumerable<string> Names => Templates.Keys;

    /// <summary>The kinds that have a template.</summary>
    public static IEnumerable<string> Kinds => ByUid.Keys;

    /// <summary>The main model of a kind, for pictures of a vovu.</summary>
    public static Mesh? ModelOf(string uid) =>
        ByUid.TryGetValue(uid, out var kind) ? kind.Model(Table[uid]) : null;

    public static Template Load(string name) => Templates[name];

    static ConstructionBox BodyOf(NewConstructionsValue kind) => ConstructionBoxes.Body(kind, Rules);

    static BoxCollider Solid(ConstructionBox box, bool isTrigger = false) =>
        new()
        {
            Centre = box.Centre,
            Size = box.Size,
            IsTrigger = isTrigger,
        };

    static void Floor(SceneObject root, NewConstructionsValue kind, Color tint)
    {
        root.Layer = GameLayers.Foundation;
        root.Add(Solid(BodyOf(kind)));
        FloorModel.AddTo(root);
        root.Require<MeshRenderer>().Tint = tint;
    }

    /// <summary>At yaw 0 its full edges lie at +x and −z, and its diagonal runs from (−x, −z) to (+x, +z).</summary>
    static void HalfFloor(SceneObject root, NewConstructionsValue kind)
    {
        var box = BodyOf(kind);
        var (min, max) = (box.Min, box.Max);
        root.Layer = GameLayers.Foundation;
        root.Add(
            new HullCollider(
                Hull.Prism(min.Y, max.Y, new(max.X, max.Z), new(max.X, min.Z), new(min.X, min.Z))
            )
        );
        root.Show(VovuPartModels.HalfFloor);
    }

    static void Net(SceneObject root, NewConstructionsValue kind)
    {
        root.Layer = GameLayers.Foundation;
        root.Tag = Tags.FishNet;
        root.Add(Solid(BodyOf(kind)));
        root.Show(VovuPartModels.FishNet);
    }

    static void Post(SceneObject root, NewConstructionsValue kind)
    {
        root.Layer = GameLayers.Wall;
        root.Add(Solid(BodyOf(kind)));
        root.Show(VovuPartModels.Pillar);
        AddHead(root);
    }

    /// <summary>Straight across a cell's edge, or, turned to a diagonal, across a half floor.</summary>
    static (Action<SceneObject, NewConstructionsValue>, Func<NewConstructionsValue, Mesh>) Wall(
        WallStyle style
    ) => ((root, kind) => Wall(root, kind, style), kind => VovuPartModels.Wall(style, BodyOf(kind).Size.Z));

    static void Wall(SceneObject root, NewConstructionsValue kind, WallStyle style)
    {
        root.Layer = GameLayers.Wall;
        var straight = WallPart(root, "Straight", style, BodyOf(kind));
        var diagonal = WallPart(root, "Diagonal", style, ConstructionBoxes.Diagonal(kind, Rules));
        root.Add(new ChangeSceneObjectByAngle(straight, diagonal));
        AddHead(root);
        var point = root.AddChild("DecorPoint");
        point.Transform.LocalPosition = Rules.WallMarkerPoint;
        root.Add(new WallMarker(point.Transform));
    }

    static SceneObject WallPart(SceneObject root, string name, WallStyle style, ConstructionBox box)
    {
        var part = root.AddChild(name);
        part.Add(Solid(box, isTrigger: style == WallStyle.Door));
        part.Show(VovuPartModels.Wall(style, box.Size.Z));
        if (style == WallStyle.Door)
            Doorway(part, box);
        return part;
    }

    /// <summary>
    /// A door wall is the same box to every placement rule as any other wall, but a box that stops nobody: what
    /// stops a walker is its frame, and two swinging leaves that a walker pushes open. All of it lies inside the
    /// box while the door is shut, so no test of the wall's layer finds anything there that the box does not
    /// cover; and an open leaf stays below the band in which a floor above looks for what carries it.
    /// </summary>
    static void Doorway(SceneObject part, ConstructionBox wall)
    {
        var (thickness, storey, length) = (wall.Size.X, wall.Size.Y, wall.Size.Z);
        var jamb = length / 2 - DoorHalfWidth;
        foreach (var side in new[] { -1, 1 })
            Solid(
                part,
                "Jamb",
                new(0, storey / 2, side * (DoorHalfWidth + jamb / 2)),
                new(thickness, storey, jamb)
            );
        Solid(
            part,
            "Lintel",
            new(0, (DoorHeight + storey) / 2, 0),
            new(thickness, storey - DoorHeight, 2 * DoorHalfWidth)
        );
        foreach (var side in new[] { -1, 1 })
            DoorLeaf(part, side, thickness);
    }

    /// <summary>Hung at one side of the opening, and turned so that it reaches toward the other along its own +z.</summary>
    static void DoorLeaf(SceneObject part, int side, float thickness)
    {
        var (middle, size) = (
            new Vector3(0, LeafTop / 2, LeafLength / 2),
            new Vector3(thickness, LeafTop, LeafLength)
        );
        var hinge = part.AddChild("Hinge");
        hinge.Transform.LocalPosition = new(0, 0, side * DoorHalfWidth);
        hinge.Transform.LocalEulerAngles = new(0, side < 0 ? 0 : 180, 0);
        hinge.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = middle,
                Size = size,
            }
        );
        hinge.Add<TriggerPlayerDetect>();

        var leaf = hinge.AddChild("Leaf");
        leaf.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        leaf.Add(
            new BoxCollider
            {
                Centre = new(0, (LeafBottom + LeafTop) / 2, LeafLength / 2),
                Size = new(0.06f, LeafTop - LeafBottom, LeafLength - 0.02f),
            }
        );
        leaf.Add<DoorController>();
        leaf.Show(VovuPartModels.DoorLeaf);
        leaf.AddChild("Reach")
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = middle,
                    Size = size,
                }
            );
    }

    static void Solid(SceneObject part, string name, Vector3 centre, Vector3 size) =>
        part.AddChild(name).Add(Solid(new ConstructionBox(centre, size)));

    /// <summary>What carries a floor a storey up. It is overlooked by the previews, and by the walls' own tests.</summary>
    static void AddHead(SceneObject root)
    {
        var box = ConstructionBoxes.Head(Rules);
        var head = root.AddChild("Head");
        head.Tag = Tags.Head;
        head.Add(Solid(box));
        head.Add(new WallHead(box.Size));
    }

    /// <summary>Rises a storey toward +x from a cell's edge, where its origin is.</summary>
    static void Flight(SceneObject root, NewConstructionsValue kind)
    {
        root.Layer = GameLayers.HighStructure;
        root.Add(new HullCollider(Hull.Ramp(BodyOf(kind).Size)));
        root.Show(VovuPartModels.Stairs);
    }

    static void LeaningLadder(SceneObject root, NewConstructionsValue kind)
    {
        Standing(root, kind, VovuPartModels.Ladder);
        var rungs = root.AddChild("Climb");
        rungs.Layer = GameLayers.Station;
        rungs.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, 1.1f, 0),
                Size = new(0.8f, 2.2f, 0.9f),
            }
        );
        rungs.Add<LadderController>();
    }

    static void Torch(SceneObject root, NewConstructionsValue kind)
    {
        root.Layer = GameLayers.Station;
        root.Add(Solid(BodyOf(kind).Reaching(new(0, 0, LanternReach))));
        LanternModel.AddTo(root);
    }

    static (Action<SceneObject, NewConstructionsValue>, Func<NewConstructionsValue, Mesh>) Standing(
        Func<NewConstructionsValue, Mesh> model
    ) => ((root, kind) => Standing(root, kind, model(kind)), model);

    /// <summary>A station that produces, known like a chest by its preset and the construction's id.</summary>
    static (Action<SceneObject, NewConstructionsValue>, Func<NewConstructionsValue, Mesh>) Working(
        string station,
        Func<NewConstructionsValue, Mesh> model
    ) =>
        (
            (root, kind) =>
            {
                Standing(root, kind, model(kind));
                root.Add(new UIStationComponent(station) { Uid = station });
            },
            model
        );

    static void Standing(SceneObject root, NewConstructionsValue kind, Mesh mesh)
    {
        root.Layer = GameLayers.Station;
        root.Add(Solid(BodyOf(kind)));
        root.Show(mesh);
    }

    /// <summary>Hangs from its origin on a wall's face, toward +x.</summary>
    static (Action<SceneObject, NewConstructionsValue>, Func<NewConstructionsValue, Mesh>) Hanging(
        Func<NewConstructionsValue, Mesh> model
    ) =>
        (
            (root, kind) =>
            {
                root.Layer = GameLayers.Barricade;
                root.Add(Solid(BodyOf(kind)));
                root.Show(model(kind));
            },
            model
        );

    /// <summary>A station of kind "ChestExtendable", known by its preset and the construction's id.</summary>
    static void Chest(SceneObject root, NewConstructionsValue kind, Mesh mesh)
    {
        root.Layer = GameLayers.Station;
        root.Add(Solid(BodyOf(kind)));
        root.Add(new UIStationComponent(kind.Uid) { Uid = kind.Uid });
        root.Show(mesh);
    }
}
