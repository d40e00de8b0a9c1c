using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Player.Passages;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Building.Sections;

/// <summary>Makes the preview copy of each kind once, and keeps it until the scene ends.</summary>
public sealed class PreviewFactory(IConstructionSource templates)
{
    readonly Dictionary<string, SceneObject> _meshes = [];

    /// <returns>None, with an error logged, for a kind that has no template.</returns>
    public SceneObject? Get(Construction construction)
    {
        if (_meshes.TryGetValue(construction.Uid, out var made))
            return made;
        if (templates.GetConstructionTemplate(construction.Uid) is not { } template)
        {
            Log.Error($"[PreviewFactory] No template for the construction {construction.Uid}");
            return null;
        }

        var copy = template.Instantiate();
        foreach (var collider in copy.Components.OfType<Collider>())
            collider.IsTrigger = true;
        copy.Transform.LocalScale *= construction.Scale;
        copy.Transform.LocalPosition = Vector3.Zero;
        if (copy.Get<LadderController>() is { } ladder)
            ladder.Enabled = false;
        copy.Tag = Tags.BuildPreview;
        copy.Layer = Layers.Default;
        return _meshes[construction.Uid] = copy;
    }
}
