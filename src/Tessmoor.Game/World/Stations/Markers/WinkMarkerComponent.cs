/*
 * Lets a station replace the default marker placement and outline meshes with its own. The
 * component holds the settings, its setters change them, and GetMarkerData copies them into a new
 * WinkMakerData together with the distances from WinkFabric. A setter call therefore shows only in
 * data fetched after it.
 */
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.World.Stations.Markers;

/// <summary>Where a station's marker goes and what its outline takes in, where the defaults will not do.</summary>
public sealed class WinkMarkerComponent : Component
{
    public MeshRenderer[] WinkMeshes = [];
    public bool IsNotAbowe;
    public Transform? Pivot;
    public bool IsCastToGetPivot;
    /// <summary>
    /// Copied unshifted into WinkMakerData.Layer, where WinkFabric.MarkerData puts 1 &lt;&lt; layer
    /// for a station without this component.
    /// </summary>
    public int SupportLayer;
    public bool OnMinHeightStick = true;
    public bool StickOn = true;
    public float Height = 0.7f;
    public bool IsAnchorHeight;
    public float HeightAnchor = 0.7f;
    public Transform? Anchor;

    public WinkMakerData GetMarkerData()
    {
        // The component's own transform serves when no pivot is set. Pivot holds the position at
        // this call, while PivotTransform refers to the transform itself.
        var pivot = Pivot ?? Transform;
        return new WinkMakerData
        {
            Anchor = Anchor,
            AnchorHeight = HeightAnchor,
            DistanceDotIcon = WinkFabric.MIN,
            Height = Height,
            IsAnchorHeight = IsAnchorHeight,
            IsCastToGetPivot = IsCastToGetPivot,
            IsNotAbowe = IsNotAbowe,
            IsStickOn = StickOn,
            Layer = SupportLayer,
            MaxDistance = WinkFabric.MAX,
            OnMinHeightStick = OnMinHeightStick,
            Parent = Transform,
            Pivot = pivot.Position,
            PivotTransform = pivot,
        };
    }

    /// <summary>
    /// Anchoring the height also turns OnMinHeightStick off, and no method here turns it back on.
    /// </summary>
    public void SetHeigtAnchor(float height) =>
        (HeightAnchor, IsAnchorHeight, OnMinHeightStick) = (height, true, false);

    public void SetPivot(Transform pivot) => Pivot = pivot;

    public void SetAnchor(Transform anchor) => Anchor = anchor;

    public MeshRenderer[] GetWinkMeshes() => WinkMeshes;
}

/// <summary>Where a marker stands over its station.</summary>
public sealed class WinkMakerData
{
    public Transform? Anchor;
    public float AnchorHeight;
    public float DistanceDotIcon;
    public float Height;
    public string Icon = "";
    public bool IsAnchorHeight;
    public bool IsCastToGetPivot;
    public bool IsNotAbowe;
    public bool IsStickOn;
    public int Layer;
    public Vector3? LayerPoint;
    public float MaxDistance;
    public float MinDistanceDotIcon;
    public bool OnMinHeightStick;
    public Transform? Parent;
    public Vector3 Pivot;
    public Transform? PivotTransform;
}
