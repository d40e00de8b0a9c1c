using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.World.Stations.Markers;

/// <summary>Where a station's marker goes and what its outline takes in, where the defaults will not do.</summary>
public sealed class WinkMarkerComponent : Component
{
    public MeshRenderer[] _winkMeshes = [];
    public bool _isNotAbowe;
    public Transform? _pivot;
    public bool _isCastToGetPivot;
    public int _supportLayer;
    public bool _onMinHeightStick = true;
    public bool _stickOn = true;
    public float _height = 0.7f;
    public bool _isAnchorHeight;
    public float _heightAnchor = 0.7f;
    public Transform? _anchor;

    public WinkMakerData GetMarkerData()
    {
        var pivot = _pivot ?? Transform;
        return new WinkMakerData
        {
            Anchor = _anchor,
            AnchorHeight = _heightAnchor,
            DistanceDotIcon = WinkFabric.MIN,
            Height = _height,
            IsAnchorHeight = _isAnchorHeight,
            IsCastToGetPivot = _isCastToGetPivot,
            IsNotAbowe = _isNotAbowe,
            IsStickOn = _stickOn,
            Layer = _supportLayer,
            MaxDistance = WinkFabric.MAX,
            OnMinHeightStick = _onMinHeightStick,
            Parent = Transform,
            Pivot = pivot.Position,
            PivotTransform = pivot,
        };
    }

    public void SetHeigtAnchor(float height) =>
        (_heightAnchor, _isAnchorHeight, _onMinHeightStick) = (height, true, false);

    public void SetPivot(Transform pivot) => _pivot = pivot;

    public void SetAnchor(Transform anchor) => _anchor = anchor;

    public MeshRenderer[] GetWinkMeshes() => _winkMeshes;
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
