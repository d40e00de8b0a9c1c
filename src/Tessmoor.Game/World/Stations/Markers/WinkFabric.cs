/*
 * Outlines a station by laying translucent copies over its meshes, and works out where its marker
 * stands. Create puts each chosen mesh into an instance of the template and hands these to a
 * Winker, which switches them on and off together by the player's distance. A WinkMarkerComponent
 * on the station decides both the meshes and the marker's placement; without one, the defaults
 * here apply.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.World.Stations.Markers;

/// <summary>The outline's look: a copy of one mesh of the station in the outline's material.</summary>
public sealed class WinkPref : Component
{
    public static readonly Template<WinkPref> Template = Engine.Scenes.Template.Of(
        "WinkPref",
        root =>
        {
            var renderer = root.Add(
                new MeshRenderer
                {
                    Material = new Material { Color = Tints.Accent.WithAlpha(0.35f) },
                    CastsShadows = false,
                }
            );
            return root.Add(new WinkPref(renderer));
        }
    );

    readonly MeshRenderer _renderer;

    public WinkPref(MeshRenderer renderer) => _renderer = renderer;

    public Mesh? Mesh
    {
        get => _renderer.Mesh;
        set => _renderer.Mesh = value;
    }

    public Material Material => _renderer.Material;
}

/// <summary>One station's outline, shown while the player is near.</summary>
public sealed class Winker(Transform parrent, List<SceneObject> winks, float maxDistance)
{
    /// <summary>
    /// Squared once so that distances are compared without taking a root: a maxDistance of 10 gives
    /// 100, and a player exactly 10 away is already outside.
    /// </summary>
    readonly float _squareDistance = maxDistance * maxDistance;

    public Transform Parrent => parrent;
    public IReadOnlyList<SceneObject> Winks => winks;

    public void Show(Vector3 player) => Show(Vector3.DistanceSquared(player, parrent.Position));

    /// <summary>
    /// Takes a distance that is already squared: 64 means 8 away.
    /// </summary>
    public void Show(float squareDistance) => Show(squareDistance < _squareDistance);

    public void Show(bool show) => SetOn(show);

    public void SetOn(bool on) => winks.ForEach(wink => wink.SetActive(on));

    public void Destroy()
    {
        winks.ForEach(wink => wink.Destroy());
        // With the list emptied, a later Show or a second Destroy does nothing instead of calling
        // destroyed objects.
        winks.Clear();
    }
}

/// <summary>Makes the outlines of stations, and the placement of their markers.</summary>
public sealed class WinkFabric(Template<WinkPref> template)
{
    public const float MAX = 10;
    public const float MIN = 4;
    const float Height = 0.7f;

    public Winker Create(SceneObject parent, float maxDistance) =>
        Create(parent, null, null, null, maxDistance);

    /// <param name="onClick">What a tap on the marker does; the outline itself does not use it.</param>
    public Winker Create(
        SceneObject parent,
        Vector3? point,
        Action? onClick,
        string? layerName,
        float maxDistance
    )
    {
        var marker = parent.Get<WinkMarkerComponent>();
        var data = MarkerData(parent, marker, point, layerName);
        // The station's own renderers serve only when there is no component; one with an empty
        // WinkMeshes yields no outline. They are collected before the loop, which creates
        // renderers itself.
        IEnumerable<MeshRenderer> meshes =
            marker?.GetWinkMeshes() ?? [.. parent.GetAllInChildren<MeshRenderer>()];
        var winks = new List<SceneObject>();
        foreach (var mesh in meshes.Where(mesh => mesh.Mesh is not null))
        {
            var wink = template.Instantiate(mesh.Transform);
            wink.Mesh = mesh.Mesh;
            winks.Add(wink.Object);
        }
        return new Winker(parent.Transform, winks, maxDistance);
    }

    /// <summary>The component's placement, or one built from the arguments: above the point or the station.</summary>
    public static WinkMakerData MarkerData(
        SceneObject parent,
        WinkMarkerComponent? marker,
        Vector3? point,
        string? layerName
    )
    {
        if (marker is not null)
        {
            var data = marker.GetMarkerData();
            // The component's pivot stands whatever the point is; the point is only passed on, as
            // LayerPoint, when the height is anchored.
            if (data.IsAnchorHeight && point is { } at)
                data.LayerPoint = at;
            return data;
        }
        var layer =
            point is null && layerName is null
                ? GameLayers.Station
                : Layers.Named(layerName ?? Layers.NameOf(GameLayers.Station));
        // Flags not set here stay false, while a component's StickOn and OnMinHeightStick start
        // true. Layer becomes a bit mask: layer 3 gives 8.
        return new WinkMakerData
        {
            Parent = parent.Transform,
            PivotTransform = parent.Transform,
            Pivot = point ?? parent.Transform.Position,
            Height = Height,
            Layer = 1 << layer,
            MaxDistance = MAX,
            DistanceDotIcon = MIN,
        };
    }
}
