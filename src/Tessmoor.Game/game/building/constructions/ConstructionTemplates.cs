using Tessmoor.Game.Art.Models;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>What each kind of construction is in the scene: its model, colliders and components.</summary>
static class ConstructionTemplates
{
    static readonly Dictionary<string, Action<SceneObject>> ByName = new()
    {
        [ConstructionSourceForVovu.TemplateName("ThatchFoundation")] = Floor,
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
}
