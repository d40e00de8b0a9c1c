using Tessmoor.Game.Building.Preview;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>Holds what building shows in the scene.</summary>
public sealed class NewBuildView : Component
{
    public static readonly Template<NewBuildView> Template = Engine.Scenes.Template.Of(
        "NewBuild",
        root => root.Add<NewBuildView>()
    );

    public NewBuildConstructionsView BuildView { get; } = new();
    public NewBuildPreviewView PreviewView { get; } = new();

    protected override void OnAttach()
    {
        Object.AddChild("Constructions").Add(BuildView);
        Object.AddChild("Preview").Add(PreviewView);
    }
}

/// <summary>The parent of every construction's object. Its last child is the newest.</summary>
public sealed class NewBuildConstructionsView : Component
{
    readonly Dictionary<int, SceneObject> _buildings = [];

    /// <param name="prepare">Runs on the placed copy before it wakes.</param>
    public SceneObject Create(
        Template template,
        Vector3 position,
        Vector3 angle,
        Action<SceneObject>? prepare = null
    )
    {
        var building = template.Instantiate(
            Transform,
            copy =>
            {
                (copy.Transform.Position, copy.Transform.EulerAngles) = (position, angle);
                prepare?.Invoke(copy);
            }
        );
        _buildings.Add(building.InstanceId, building);
        return building;
    }

    /// <summary>It is out of every ray's way at once, so its place can be built on in the same frame.</summary>
    public void DestroyBuilding(int id)
    {
        if (GetBuilding(id) is not { } building)
            return;
        _buildings.Remove(id);
        building.SetActive(false);
        building.Destroy();
    }

    public void Rotate(int id, float newAngle)
    {
        if (GetBuilding(id)?.Transform is { } turned)
            turned.EulerAngles = turned.EulerAngles with { Y = newAngle };
    }

    public SceneObject? GetBuilding(int id)
    {
        if (!_buildings.TryGetValue(id, out var building))
            Log.Error($"NewBuildConstructionsView.GetBuilding({id}) can't find building");
        return building;
    }
}
