using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.Models;
using Tessmoor.Game.Services.Resources;

namespace Tessmoor.Game.World.Floating;

/// <summary>The objects of everything that drifts by, under the ids of their spawn tables.</summary>
static class PickableTemplates
{
    /// <summary>More than any model needs, so that a throw or a grab that is nearly right succeeds.</summary>
    const float Reach = 0.65f;

    /// <summary>Big enough to shove a swimmer aside rather than drift through them.</summary>
    static readonly HashSet<string> Bulky = ["Barrel", "Crate"];

    public static ScriptableLoader AddPickables(this ScriptableLoader table)
    {
        foreach (var (uid, variants) in FlotsamModels.ById)
        foreach (var (index, mesh) in variants.Index())
            table.AddTemplate(ResourceFolders.Pickables, $"{uid}{index + 1}", () => Of(uid, mesh.Value), uid);
        return table;
    }

    static Template Of(string name, Mesh mesh) =>
        Template.Of(
            name,
            root =>
            {
                (root.Tag, root.Layer) = (Tags.Item, GameLayers.Item);
                root.Add(new SphereCollider { Radius = Reach });
                root.Add(new RigidBody { IsKinematic = true });
                root.Add<PickableComponent>();
                root.AddPart("Model", mesh).Add<Wallow>();
                if (Bulky.Contains(name))
                    AddBulk(root, mesh);

                var outline = 0.8f * new Vector2(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
                root.Add(
                    new Footprint { Size = outline, CornerRadius = MathF.Min(outline.X, outline.Y) / 2 }
                );
            }
        );

    /// <summary>
    /// The reach is the hook's and nobody bumps into it; this is the thing itself, as it floats once surfaced, on a
    /// layer that only a swimmer meets.
    /// </summary>
    static void AddBulk(SceneObject root, Mesh mesh)
    {
        var bulk = root.AddChild("Bulk");
        bulk.Layer = GameLayers.Bulk;
        var size = mesh.Bounds.Size;
        bulk.Add(
            new SphereCollider
            {
                Radius = MathF.Max(size.X, size.Z) / 2,
                Centre = mesh.Bounds.Centre + Wallow.Waterline * Vector3.Up,
            }
        );
    }

    /// <summary>Lets a model surface, and rocks it on the calm water within its footprint.</summary>
    sealed class Wallow : Component
    {
        public const float Waterline = -0.1f;
        const float SurfacingSeconds = 0.7f;

        float _age;

        protected override void Update()
        {
            _age += Frame.Delta;
            var phase = 1.35f * _age + Object.InstanceId;
            Transform.LocalPosition = Vector3.Up * Scalar.Lerp(-0.9f, Waterline, _age / SurfacingSeconds);
            Transform.LocalEulerAngles = new Vector3(4 * MathF.Sin(phase), 0, 7 * MathF.Sin(0.73f * phase));
        }
    }
}
