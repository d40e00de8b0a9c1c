using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>What each kind of construction is in the scene: its model, colliders and components.</summary>
static class ConstructionTemplates
{
    static readonly Dictionary<string, Action<SceneObject>> ByName = new()
    {
        [ConstructionSourceForVovu.TemplateName("ThatchFoundation")] = Floor,
        [ConstructionSourceForVovu.TemplateName("ChestNormal")] = root =>
            Chest(root, "ChestNormal", ChestModel.Normal, ChestModel.NormalSize),
        [ConstructionSourceForVovu.TemplateName("ChestBig")] = root =>
            Chest(root, "ChestBig", ChestModel.Big, ChestModel.BigSize),
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static Template Load(string name) => Template.Of(name, ByName[name]);

    static void Floor(SceneObject root)
    {
        root.Layer = GameLayers.Foundation;
        root.Add(
            new BoxCollider { Centre = new(0, -0.1f, 0), Size = new(FloorModel.Size, 0.2f, FloorModel.Size) }
        );
        FloorModel.AddTo(root);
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
