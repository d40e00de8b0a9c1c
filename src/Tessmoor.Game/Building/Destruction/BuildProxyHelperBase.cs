using Tessmoor.Game.Ai.Grid;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Effects;
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Destruction;

/// <summary>The answer to a hit on a construction.</summary>
public enum BuildingHitResult
{
    /// <summary>Counted; it stands.</summary>
    Hit,

    /// <summary>Counted, and it was destroyed.</summary>
    Destroy,

    /// <summary>It may not be destroyed; nothing was counted.</summary>
    Forbidden,

    /// <summary>The builder would not count it.</summary>
    NotAllowed,
}

/// <summary>Hits and destruction, and what the rest of the game asks about the vovu as a whole.</summary>
public interface IBuildProxyHelper
{
    BuildingHitResult Hit(int id);

    /// <summary>Removes it whatever rests on it: the room has already done so, and the vovu must stay the room's.</summary>
    void Destroy(string unique, bool showWoodChops);

    /// <summary>Does nothing to a construction that may not be destroyed.</summary>
    void Destroy(int id, bool showWoodChops);

    void Destroy(SceneObject? building);

    bool IsCanDestroy(int id);

    NewBuildFullValue? Get(int id);

    /// <inheritdoc cref="INewBuild.GetAllBuildings"/>
    List<NewBuildFullValue> GetAll();

    /// <summary>The water pieces on which nothing stands.</summary>
    List<NewBuildFullValue> GetFreeWaterConstructions();

    List<NewBuildFullValue> GetOrdinary();

    bool IsItemAlreadyBuild(string uid);

    bool IsBuild(string uid);

    bool IsBuild(string uid, int quantity);

    int CountBuild(string uid);

    bool IsDataCollide(Vector3 size, Vector3 position, NewConstructionTypes[] types);

    bool IsDataCollide(Vector3 size, Vector3 position, List<NewConstructionTypes> types);

    /// <summary>At least 6, however small the vovu.</summary>
    float GetVovuLengthByCoordZ();

    /// <inheritdoc cref="GetVovuLengthByCoordZ"/>
    float GetVovuLengthByCoordX();

    /// <summary>Floors, half floors and what floats beside them.</summary>
    List<NewBuildFullValue> GetWater();

    float GetVovuRadius();
}

public abstract class BuildProxyHelperBase(NewBuildData data, INewBuild newBuild, NewBuildSettings settings)
    : IBuildProxyHelper
{
    const float MinVovuLength = 6;

    /// <summary>The shark's grid takes this client's building step as its cell.</summary>
    readonly float _sharkGridSize = MapHelper.GridSize = settings.Grid;

    static readonly Vector3 StandingRoom = new(0.5f, 1.25f, 0.5f);

    WoodChop? _woodChop;

    public BuildingHitResult Hit(int id)
    {
        if (!newBuild.IsCanDestroy(id))
            return BuildingHitResult.Forbidden;
        if (!newBuild.Hit(id))
            return BuildingHitResult.NotAllowed;
        if (!CheckHitsDestroy(id))
            return BuildingHitResult.Hit;
        Destroy(id, showWoodChops: true);
        return BuildingHitResult.Destroy;
    }

    public void Destroy(string unique, bool showWoodChops)
    {
        if (GetAll().Find(placed => placed.Value.Unique == unique) is not { } placed)
        {
            Log.Error($"[{GetType().Name}] Can't find uid=`{unique}`");
            return;
        }
        Remove(placed, showWoodChops);
    }

    public void Destroy(int id, bool showWoodChops)
    {
        if (Get(id) is not { } placed)
        {
            Log.Error($"[{GetType().Name}] Buildings is not found id=`{id}`");
            return;
        }
        if (IsCanDestroy(id))
            Remove(placed, showWoodChops);
    }

    public void Destroy(SceneObject? building)
    {
        if (building is not null)
            Destroy(building.InstanceId, showWoodChops: true);
    }

    public bool IsCanDestroy(int id) => newBuild.IsCanDestroy(id);

    public NewBuildFullValue? Get(int id) => GetAll().Find(placed => placed.Value.InstanceId == id);

    public List<NewBuildFullValue> GetAll() => newBuild.GetAllBuildings();

    public List<NewBuildFullValue> GetFreeWaterConstructions()
    {
        var standing = data.GetAllType(settings.OrdinaryGroup);
        return GetWater().FindAll(piece => !data.IsDataCollide(StandingRoom, piece.Value.Position, standing));
    }

    public List<NewBuildFullValue> GetOrdinary() =>
        GetAll().FindAll(placed => placed.Type == NewConstructionTypes.Ordinary);

    public bool IsItemAlreadyBuild(string uid) => CountBuild(uid) > 0;

    public bool IsBuild(string uid) => CountBuild(uid) > 0;

    public bool IsBuild(string uid, int quantity) => CountBuild(uid) >= quantity;

    public int CountBuild(string uid) => GetAll().Count(placed => placed.Value.Uid == uid);

    public bool IsDataCollide(Vector3 size, Vector3 position, NewConstructionTypes[] types) =>
        data.IsDataCollide(size, position, types);

    public bool IsDataCollide(Vector3 size, Vector3 position, List<NewConstructionTypes> types) =>
        data.IsDataCollide(size, position, types);

    public float GetVovuLengthByCoordZ() => VovuLength(position => position.Z);

    public float GetVovuLengthByCoordX() => VovuLength(position => position.X);

    public List<NewBuildFullValue> GetWater() =>
        GetAll()
            .FindAll(placed =>
                placed.Type
                    is NewConstructionTypes.Floor
                        or NewConstructionTypes.InWater
                        or NewConstructionTypes.FloorHalf
            );

    public float GetVovuRadius() => Math.Max(GetVovuLengthByCoordZ(), GetVovuLengthByCoordX());

    /// <summary>Whether a hit just counted destroys the construction.</summary>
    protected abstract bool CheckHitsDestroy(int id);

    /// <summary>Where the chips of a construction fly: the centre of its box, or its pivot.</summary>
    public static Vector3 ChipsAt(SceneObject building) =>
        building.Transform.Position + (building.Get<BoxCollider>()?.Centre ?? Vector3.Zero);

    float VovuLength(Func<Vector3, float> axis) =>
        GetWater()
            .Aggregate(
                MinVovuLength,
                (longest, piece) => Math.Max(longest, Math.Abs(axis(piece.Value.Position)))
            );

    void Remove(NewBuildFullValue placed, bool showWoodChops)
    {
        if (placed.Object is { } building)
        {
            building.GetAllInChildren<IDestroyable>().ForEach(part => part.OnDestroyed());
            if (showWoodChops)
                ShowWoodChops(ChipsAt(building));
        }
        newBuild.Destroy(placed.Value.InstanceId);
    }

    /// <summary>One shower of chips serves every construction that falls: a new one moves it there.</summary>
    void ShowWoodChops(Vector3 position)
    {
        if (_woodChop is not { Object.Exists: true })
            _woodChop = WoodChop.Template.Instantiate();
        _woodChop.Show(position);
    }
}

/// <summary>The single game's: a construction falls when its hits reach the limit.</summary>
public sealed class BuildProxyHelper(NewBuildData data, INewBuild newBuild, NewBuildSettings settings)
    : BuildProxyHelperBase(data, newBuild, settings)
{
    public const float MIN_RADIUS_FOR_SHARK = 6;

    readonly INewBuild _newBuild = newBuild;
    readonly NewBuildSettings _settings = settings;

    /// <summary>How far from the vovu's middle a shark circles. The centre is not used.</summary>
    public float GetRadiusForShark(Vector3 centre) =>
        Math.Max(GetVovuLengthByCoordZ(), GetVovuLengthByCoordX()) + MIN_RADIUS_FOR_SHARK;

    static readonly Vector3[] Near = [-Vector3.Right, Vector3.Right, Vector3.Forward, -Vector3.Forward];
    static readonly NewConstructionTypes[] Floors =
    [
        NewConstructionTypes.Floor,
        NewConstructionTypes.FloorHalf,
    ];
    static readonly string[] Weakest = ["thatch", "wood", "metal"];

    /// <summary>
    /// The free water pieces on the vovu's rim, nearest first within each material, the weakest material first: what
    /// a shark goes for.
    /// </summary>
    public List<NewBuildFullValue> GetWaterConstructionsForShark(Vector3 sharkPosition)
    {
        var all = GetAll();
        var rim = GetFreeWaterConstructions()
            .FindAll(piece =>
                !Array.TrueForAll(
                    Near,
                    way => Check(piece.Value.Position + way * _settings.Grid, all, Floors)
                )
            )
            .OrderBy(piece => Vector3.Distance(piece.Value.Position, sharkPosition))
            .ToList();
        List<NewBuildFullValue> ordered = [];
        foreach (var material in Weakest)
        {
            ordered.AddRange(
                rim.FindAll(piece => piece.Value.Uid.Contains(material, StringComparison.OrdinalIgnoreCase))
            );
            rim.RemoveAll(ordered.Contains);
        }
        ordered.AddRange(rim);
        return ordered;
    }

    /// <summary>Whether one of the list, of one of the types, stands within 0.2 of the position.</summary>
    public static bool Check(
        Vector3 position,
        List<NewBuildFullValue> list,
        IReadOnlyList<NewConstructionTypes> types
    ) =>
        list.Exists(placed =>
            Vector3.Distance(placed.Value.Position, position) <= 0.2f && types.Contains(placed.Type)
        );

    /// <summary>Whether one (or, unless <paramref name="isOne"/>, two) of what is no water piece stands over the cell.</summary>
    public bool InBox(Vector3 position, List<NewBuildFullValue> list, bool isOne)
    {
        var reach = _settings.Grid / 2 + 0.1f;
        var count = list.Count(placed =>
            placed.Type
                is not (
                    NewConstructionTypes.Floor
                    or NewConstructionTypes.InWater
                    or NewConstructionTypes.FloorHalf
                )
            && Math.Abs(placed.Value.Position.X - position.X) < reach
            && Math.Abs(placed.Value.Position.Z - position.Z) < reach
        );
        return count >= (isOne ? 1 : 2);
    }

    protected override bool CheckHitsDestroy(int id) => _newBuild.GetHits(id) >= _settings.HitsForDestroy;
}

/// <summary>A room's: hits only count; a construction goes when the server says so.</summary>
public sealed class BuildProxyHelperMultiplayer(
    NewBuildData data,
    INewBuild newBuild,
    NewBuildSettings settings
) : BuildProxyHelperBase(data, newBuild, settings)
{
    protected override bool CheckHitsDestroy(int id) => false;
}
