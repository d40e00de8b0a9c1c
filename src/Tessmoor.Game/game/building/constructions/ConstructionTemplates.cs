using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Player.Passages;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Stations;
using static Tessmoor.Game.Art.Models.VovuPartModels;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>
/// What each kind of construction is in the scene: its model, colliders and components. A floor's origin is the
/// middle of its top, any other's the middle of its foot; the placement rules rely on the layers and shapes here.
/// </summary>
static class ConstructionTemplates
{
    const float Cell = FloorModel.Size;
    const float Diagonal = Cell * 1.41421356f;
    const float HeadHeight = 1.9f;

    // A doorway is 0.8 wide and as high as a walker; its leaves end below 1.25, where a floor above looks for
    // what carries it (a quarter of a storey under its top).
    const float DoorHalfWidth = 0.4f;
    const float DoorHeight = 1.65f;
    const float LeafLength = DoorHalfWidth;
    const float LeafBottom = 0.3f;
    const float LeafTop = 1.2f;

    static readonly Vector3 WallMarkerPoint = new(0.11f, 1.2f, 0);

    static readonly Dictionary<string, (Action<SceneObject> Fill, Func<Mesh> Model)> ByUid = new()
    {
        ["ThatchFoundation"] = (Floor, () => FloorModel.Mesh),
        ["WoodFoundation"] = (root => Floor(root, Palette.DarkWood.WithAlpha(0.35f)), () => FloorModel.Mesh),
        ["HalfFoundation"] = (HalfFloor, () => VovuPartModels.HalfFloor),
        ["FishNet"] = (Net, () => VovuPartModels.FishNet),
        ["Pillar"] = (Post, () => VovuPartModels.Pillar),
        ["ThatchWall"] = Wall(WallStyle.Thatch),
        ["WoodWall"] = Wall(WallStyle.Wood),
        ["WindowWall"] = Wall(WallStyle.Window),
        ["DoorWall"] = Wall(WallStyle.Door),
        ["Stairs"] = (Flight, () => VovuPartModels.Stairs),
        ["Ladder"] = (LeaningLadder, () => VovuPartModels.Ladder),
        ["RainCatcher"] = Standing(new(0.8f, 1.2f, 0.8f), () => BarrelModel.Mesh),
        ["Campfire"] = Standing(new(1, 0.6f, 1), () => VovuPartModels.Campfire),
        ["ChestNormal"] = (
            root => Chest(root, "ChestNormal", ChestModel.Normal, ChestModel.NormalSize),
            () => ChestModel.Normal
        ),
        ["ChestBig"] = (
            root => Chest(root, "ChestBig", ChestModel.Big, ChestModel.BigSize),
            () => ChestModel.Big
        ),
        ["Sawmill"] = Standing(new(1.2f, 1.2f, 0.8f), () => Station(new(1.2f, 1.2f, 0.8f), Palette.Steel)),
        ["Furnace"] = Standing(new(1, 1.4f, 1), () => Station(new(1, 1.4f, 1), Palette.Stone)),
        ["Planter"] = Standing(new(1.2f, 0.6f, 0.8f), () => Station(new(1.2f, 0.6f, 0.8f), Palette.Leaf)),
        ["Purifier"] = Standing(new(0.8f, 1.2f, 0.8f), () => Station(new(0.8f, 1.2f, 0.8f), Palette.Blue)),
        ["Stove"] = Standing(new(1, 1, 0.8f), () => Station(new(1, 1, 0.8f), Palette.Iron)),
        ["Table"] = Standing(new(1.2f, 0.9f, 0.8f), () => Station(new(1.2f, 0.9f, 0.8f), Palette.Canvas)),
        ["Torchlight"] = (Torch, () => LanternModel.Mesh),
        ["Flag"] = Standing(new(0.4f, 1.7f, 0.4f), () => VovuPartModels.Flag),
        ["GoldenFish"] = Standing(new(0.6f, 1, 0.6f), () => VovuPartModels.GoldenFish),
        ["WallLantern"] = Hanging(() => VovuPartModels.WallLantern),
        ["Lifebuoy"] = Hanging(() => VovuPartModels.Lifebuoy),
    };

    static readonly Dictionary<string, Template> Templates = ByUid.ToDictionary(
        entry => ConstructionSourceForVovu.TemplateName(entry.Key),
        entry => Template.Of(ConstructionSourceForVovu.TemplateName(entry.Key), entry.Value.Fill)
    );

    public static IEnumerable<string> Names => Templates.Keys;

    /// <summary>The kinds that have a template.</summary>
    public static IEnumerable<string> Kinds => ByUid.Keys;

    /// <summary>The main model of a kind, for pictures of a vovu.</summary>
    public static Mesh? ModelOf(string uid) => ByUid.TryGetValue(uid, out var kind) ? kind.Model() : null;

    public static Template Load(string name) => Templates[name];

    static void Floor(SceneObject root) => Floor(root, Color.Clear);

    static void Floor(SceneObject root, Color tint)
    {
        root.Layer = GameLayers.Foundation;
        root.Add(new BoxCollider { Centre = new(0, -0.1f, 0), Size = new(Cell, 0.2f, Cell) });
        FloorModel.AddTo(root);
        root.Require<MeshRenderer>().Tint = tint;
    }

    /// <summary>At yaw 0 its full edges lie at +x and −z, and its diagonal runs from (−x, −z) to (+x, +z).</summary>
    static void HalfFloor(SceneObject root)
    {
        const float half = Cell / 2;
        root.Layer = GameLayers.Foundation;
        root.Add(
            new HullCollider(Hull.Prism(-0.2f, 0, new(half, half), new(half, -half), new(-half, -half)))
        );
        root.Show(VovuPartModels.HalfFloor);
    }

    static void Net(SceneObject root)
    {
        root.Layer = GameLayers.Foundation;
        root.Tag = Tags.FishNet;
        root.Add(new BoxCollider { Centre = new(0, -0.1f, 0), Size = new(Cell, 0.2f, Cell) });
        root.Show(VovuPartModels.FishNet);
    }

    static void Post(SceneObject root)
    {
        root.Layer = GameLayers.Wall;
        root.Add(new BoxCollider { Centre = new(0, 1, 0), Size = new(0.2f, 2, 0.2f) });
        root.Show(VovuPartModels.Pillar);
        AddHead(root);
    }

    /// <summary>Straight across a cell's edge, or, turned to a diagonal, across a half floor.</summary>
    static (Action<SceneObject>, Func<Mesh>) Wall(WallStyle style) =>
        (root => Wall(root, style), () => VovuPartModels.Wall(style, Cell));

    static void Wall(SceneObject root, WallStyle style)
    {
        root.Layer = GameLayers.Wall;
        var straight = WallPart(root, "Straight", style, Cell);
        var diagonal = WallPart(root, "Diagonal", style, Diagonal);
        root.Add(new ChangeSceneObjectByAngle(straight, diagonal));
        AddHead(root);
        var point = root.AddChild("DecorPoint");
        point.Transform.LocalPosition = WallMarkerPoint;
        root.Add(new WallMarker(point.Transform));
    }

    static SceneObject WallPart(SceneObject root, string name, WallStyle style, float length)
    {
        var part = root.AddChild(name);
        part.Add(
            new BoxCollider
            {
                Centre = new(0, 1, 0),
                Size = new(WallThickness, 2, length),
                IsTrigger = style == WallStyle.Door,
            }
        );
        part.Show(VovuPartModels.Wall(style, length));
        if (style == WallStyle.Door)
            Doorway(part, length);
        return part;
    }

    /// <summary>
    /// A door wall is the same box to every placement rule as any other wall, but a box that stops nobody: what
    /// stops a walker is its frame, and two swinging leaves that a walker pushes open. All of it lies inside the
    /// box while the door is shut, so no test of the wall's layer finds anything there that the box does not
    /// cover; and an open leaf stays below the band in which a floor above looks for what carries it.
    /// </summary>
    static void Doorway(SceneObject part, float length)
    {
        var jamb = length / 2 - DoorHalfWidth;
        foreach (var side in new[] { -1, 1 })
            Solid(part, "Jamb", new(0, 1, side * (DoorHalfWidth + jamb / 2)), new(WallThickness, 2, jamb));
        Solid(
            part,
            "Lintel",
            new(0, (DoorHeight + Storey) / 2, 0),
            new(WallThickness, Storey - DoorHeight, 2 * DoorHalfWidth)
        );
        foreach (var side in new[] { -1, 1 })
            DoorLeaf(part, side);
    }

    /// <summary>Hung at one side of the opening, and turned so that it reaches toward the other along its own +z.</summary>
    static void DoorLeaf(SceneObject part, int side)
    {
        var (middle, size) = (
            new Vector3(0, LeafTop / 2, LeafLength / 2),
            new Vector3(WallThickness, LeafTop, LeafLength)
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
        part.AddChild(name).Add(new BoxCollider { Centre = centre, Size = size });

    /// <summary>What carries a floor a storey up. It is overlooked by the previews, and by the walls' own tests.</summary>
    static void AddHead(SceneObject root)
    {
        var head = root.AddChild("Head");
        head.Tag = Tags.Head;
        head.Add(new BoxCollider { Centre = new(0, HeadHeight, 0), Size = new(0.4f, 0.2f, 0.4f) });
        head.Add(new WallHead(new(0.4f, 0.2f, 0.4f)));
    }

    /// <summary>Rises 2 toward +x from a cell's edge, where its origin is.</summary>
    static void Flight(SceneObject root)
    {
        root.Layer = GameLayers.HighStructure;
        root.Add(new HullCollider(Hull.Ramp(new(2.6f, 2, 1.1f))));
        root.Show(VovuPartModels.Stairs);
    }

    static void LeaningLadder(SceneObject root)
    {
        Standing(root, new(0.8f, 1.7f, 0.4f), VovuPartModels.Ladder);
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

    static void Torch(SceneObject root)
    {
        root.Layer = GameLayers.Station;
        root.Add(new BoxCollider { Centre = new(0, 0.85f, 0.1f), Size = new(0.4f, 1.7f, 0.6f) });
        LanternModel.AddTo(root);
    }

    static (Action<SceneObject>, Func<Mesh>) Standing(Vector3 size, Func<Mesh> model) =>
        (root => Standing(root, size, model()), model);

    static void Standing(SceneObject root, Vector3 size, Mesh mesh)
    {
        root.Layer = GameLayers.Station;
        root.Add(new BoxCollider { Centre = new(0, size.Y / 2, 0), Size = size });
        root.Show(mesh);
    }

    /// <summary>Hangs from its origin on a wall's face, toward +x.</summary>
    static (Action<SceneObject>, Func<Mesh>) Hanging(Func<Mesh> model) =>
        (root => Hanging(root, model()), model);

    static void Hanging(SceneObject root, Mesh mesh)
    {
        root.Layer = GameLayers.Barricade;
        root.Add(new BoxCollider { Centre = new(0.1f, 0.25f, 0), Size = new(0.2f, 0.5f, 0.6f) });
        root.Show(mesh);
    }

    /// <summary>A station of kind "ChestExtendable", known by its preset and the construction's id.</summary>
    static void Chest(SceneObject root, string station, Mesh mesh, Vector3 size)
    {
        root.Layer = GameLayers.Station;
        root.Add(new BoxCollider { Centre = new(0, size.Y / 2, 0), Size = size });
        root.Add(new UIStationComponent(station) { Uid = station });
        root.Show(mesh);
    }
}
