using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Building.Preview;

/// <summary>Holds the ghost: a copy of a construction that nothing can touch, coated in the look of its validity.</summary>
public sealed class NewBuildPreviewView : Component
{
    const float Scale = 1.02f;

    [Inject]
    readonly NewBuildSettings _settings = null!;

    [Inject]
    readonly SkinTypeSelector _skinTypeSelector = null!;

    readonly List<MeshRenderer> _meshRenderers = [];
    SceneObject? _obj;
    IConstructionChangerAfterBuild? _changer;
    bool _isNoChanger = true;

    /// <summary>The present copy, if any.</summary>
    public SceneObject? Copy => _obj is { Exists: true } copy ? copy : null;

    /// <summary>Replaces the copy. The new one sleeps until it is first coated, and none of its colliders is solid.</summary>
    public void Create(Template template)
    {
        if (_obj is { Exists: true } old)
        {
            old.SetActive(false);
            old.Destroy();
        }
        _obj = template.Instantiate(
            Transform,
            copy =>
            {
                copy.SetActive(false);
                copy.Layer = Layers.Default;
                copy.Tag = Tags.BuildPreview;
                copy.Transform.LocalScale = new Vector3(Scale);
                foreach (var collider in copy.GetAllInChildren<Collider>(includeInactive: true))
                    collider.Enabled = false;
            }
        );
        _meshRenderers.Clear();
        _meshRenderers.AddRange(_obj.GetAllInChildren<MeshRenderer>(includeInactive: true));
        _changer = _obj.GetInChildren<IConstructionChangerAfterBuild>(includeInactive: true);
        _isNoChanger = _changer is null;
    }

    /// <summary>The volume that reports what the copy touches, a little inside the kind's box.</summary>
    public PreviewTrigger CreateTrigger(Vector3 size)
    {
        var copy = Copy ?? throw new InvalidOperationException("There is no preview to put a trigger on.");
        copy.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new Vector3(0, size.Y * 0.5f + 0.05f, 0),
                Size = size * 0.95f,
            }
        );
        var body = copy.GetOrAdd<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        return copy.Add<PreviewTrigger>();
    }

    public void DisableBadComponentsForPreview()
    {
        foreach (var part in Copy?.GetAll<IDisabledComponentInBuildPreview>() ?? [])
            part.Disable();
    }

    public void SetPosition(Vector3 position)
    {
        if (Copy is { } copy)
            copy.Transform.Position = position;
    }

    public Vector3 GetPosition() => Copy?.Transform.Position ?? Vector3.Zero;

    public void SetRotation(float angle)
    {
        if (Copy?.Transform is { } turned)
            turned.EulerAngles = turned.EulerAngles with { Y = angle };
    }

    /// <summary>
    /// Makes the copy a see-through ghost in the colour of its validity, which casts no shadow. Touches a renderer only
    /// when the look changes, and wakes the copy.
    /// </summary>
    public void SetMaterial(bool isRight)
    {
        if (Copy is not { } copy)
            return;
        var wanted = isRight ? _settings.RightMaterial : _settings.WrongMaterial;
        foreach (var renderer in _meshRenderers)
            if (renderer.Material != wanted)
                renderer.Material = wanted;
        if (!copy.IsActiveInHierarchy)
            copy.SetActive(true);
    }

    public void SetSkin(string? skin) => _skinTypeSelector.SetSkin(Copy, skin);

    public void ApplyChanger()
    {
        if (!_isNoChanger && Copy is not null)
            _changer?.Change();
    }
}
