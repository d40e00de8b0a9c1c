using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>The tests and the snapping that the types share.</summary>
public abstract class AbstractBuildHelper(NewBuildSettings settings, NewBuildData data) : INewBuildHelper
{
    /// <summary>How far inside its footprint a physics test looks, so that a neighbour's side does not count.</summary>
    const float Inset = 0.05f;

    protected static readonly Vector3[] Near = [new(-1, 0, 0), new(1, 0, 0), new(0, 0, 1), new(0, 0, -1)];

    protected readonly NewBuildSettings _settings = settings;
    protected readonly NewBuildData _data = data;
    protected PreviewTrigger? _trigger;

    /// <summary>No trigger is live once its preview is gone: a test of it then counts as a contact.</summary>
    bool IsTriggerLive => _trigger.Exists;

    public virtual void Init(PreviewTrigger trigger)
    {
        _trigger = trigger;
        trigger.AddExpectTag("Head");
        trigger.AddExpectLayer("Ignore Raycast");
        // A player is counted by one rule for every type, which sees the others' avatars as well as this body.
        trigger.AddExpectLayer("Player");
    }

    public abstract Vector3 ToGrid(Vector3 hit);

    public bool CheckPlace(Vector3 position, Vector3 size) => Refuse(position, size) is null;

    public abstract string? Refuse(Vector3 position, Vector3 size);

    protected void AddExpectTagsInTrigger(params string[] tags)
    {
        if (IsTriggerLive)
            _trigger!.AddExpectTags(tags);
    }

    protected void AddExpectLayersInTrigger(params string[] layers)
    {
        if (IsTriggerLive)
            _trigger!.AddExpectLayers(layers);
    }

    /// <summary>x and z to the nearest multiples of the grid, halves to even; y as it is.</summary>
    public static Vector3 GetGridForFloor(Vector3 hit, float grid) =>
        new(
            grid * MathF.Round(hit.X / grid, MidpointRounding.ToEven),
            hit.Y,
            grid * MathF.Round(hit.Z / grid, MidpointRounding.ToEven)
        );

    /// <summary>Whether a collider of the layer lies in the footprint, over one height just below the position.</summary>
    protected static bool IsCollideWithLayer(Vector3 position, Vector3 size, string layerName)
    {
        if (Layers.Find(layerName) is not { } layer)
            return false;
        var centre = position with { Y = position.Y - size.Y / 2 };
        var half = new Vector3(size.X / 2 - Inset, size.Y / 2, size.Z / 2 - Inset);
        return Physics.OverlapBox(centre, half, 1 << layer).Count > 0;
    }

    /// <summary>Whether the preview touches something on that layer.</summary>
    protected bool IsCollideByTrigger(string layerName) =>
        !IsTriggerLive || _trigger!.IsCollide && _trigger.CollideLayer == layerName;

    /// <summary>Whether the preview touches anything that it does not overlook.</summary>
    protected bool IsCollideByTrigger() => !IsTriggerLive || _trigger!.IsCollide;

    protected bool IsDataCollide(Vector3 size, Vector3 position, IReadOnlyList<NewConstructionTypes> types) =>
        _data.IsDataCollide(size, position, types);

    /// <summary>Whether all four corners, a little inside the footprint, lie in the boxes of those types.</summary>
    protected bool IsOverBy4Points(Vector3 position, Vector3 size, IReadOnlyList<NewConstructionTypes> types)
    {
        var (hx, hz) = (size.X / 2 - Inset, size.Z / 2 - Inset);
        return _data.IsDataRayCast(position + new Vector3(hx, 0, hz), types)
            && _data.IsDataRayCast(position + new Vector3(-hx, 0, hz), types)
            && _data.IsDataRayCast(position + new Vector3(hx, 0, -hz), types)
            && _data.IsDataRayCast(position + new Vector3(-hx, 0, -hz), types);
    }
}
