/*
 * Keeps the stored construction values and the objects that show them in step. Build and Load both
 * pass through CreateConstruction, which makes the object and writes its instance id into the
 * value; by that id Rotate, Hit and Destroy later find the pair. The view changes the scene, while
 * the data holds and saves the values. A construction source must be set before the first value is
 * built or loaded.
 */
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Constructions;

public sealed class NewBuild(
    NewConstructions constructions,
    NewBuildData data,
    Container di,
    SignalBus signalBus,
    NewBuildSettings settings,
    SkinTypeSelector skinsSelector,
    NewBuildView newBuildView
) : INewBuild
{
    readonly NewBuildConstructionsView _view = newBuildView.BuildView;
    /// <summary>
    /// A half floor is checked like a floor and a pillar like a wall. A type without an entry
    /// passes unchecked in IsFree.
    /// </summary>
    readonly Dictionary<NewConstructionTypes, ICheckForDestroy> _checkers = new()
    {
        [NewConstructionTypes.Floor] = new CheckFloorForDestroy(data, settings),
        [NewConstructionTypes.FloorHalf] = new CheckFloorForDestroy(data, settings),
        [NewConstructionTypes.Wall] = new CheckWallForDestroy(data, settings),
        [NewConstructionTypes.Pillar] = new CheckWallForDestroy(data, settings),
    };

    List<NewBuildFullValue> _cache = [];
    IConstructionSource? _constructionSource;
    NewBuildFullValue? _reservedBuild;

    /// <summary>The id of a construction this player puts up, which every other client and the server take as it is.</summary>
#pragma warning disable RS0030 // It must differ from every other client's, whose dice may be seeded alike.
    public static string CreateUniqueForBuilding() => Guid.NewGuid().ToString();
#pragma warning restore RS0030

    public void SetConstructionSource(IConstructionSource source) => _constructionSource = source;

    public void Show(bool isShow) => _view.Object.SetActive(isShow);

    /// <summary>
    /// Only one reservation is held, so a later call replaces an earlier one.
    /// </summary>
    public void ReserveForReplace(string unique) =>
        _reservedBuild = GetAllBuildings().Find(placed => placed.Value.Unique == unique);

    public bool Build(NewBuildValue value)
    {
        // A build with another unique id leaves the reservation waiting.
        if (_reservedBuild is { } reserved && reserved.Value.Unique == value.Unique)
        {
            _reservedBuild = null;
            // The old object may have gone since it was reserved. Its components are told while it
            // is still active, and it goes before the new one is made, so that its place is free.
            if (reserved.Object is { Exists: true } old && data.IsBuilding(old))
            {
                old.GetAllInChildren<IDestroyable>().ForEach(part => part.OnDestroyed());
                Destroy(old.InstanceId);
            }
        }
        if (!CreateConstruction(value))
            return false;
        // Listed only now, because CreateConstruction has just given the value its instance id.
        data.AddAndSave(value);
        return true;
    }

    public bool IsCanDestroy(int id) => IsFree(id, constructions.ForbiddenForDestroy);

    public bool IsCanReplace(int id) => IsFree(id, constructions.ForbiddenForReplace);

    /// <summary>
    /// For an unlisted id this gives null, although IsCanReplace gives false.
    /// </summary>
    public string? ReplaceRefusal(int id) =>
        data.Find(id) is not { } value ? null
        : constructions.ForbiddenForReplace.Contains(value.Uid) ? Refusals.Fixed
        : IsCanReplace(id) ? null
        : Refusals.Carries;

    public void Destroy(int id)
    {
        _view.DestroyBuilding(id);
        data.RemoveAndSave(id);
    }

    public void Rotate(int id)
    {
        if (data.Get(id) is not { } value || constructions.Get(value.Uid) is not { } kind)
            return;
        if (settings.GetAngles(kind.Type) is not { Count: > 0 } angles)
            return;
        // Compared approximately, since the angle is a float. With angles 0, 90, 180 and 270, a
        // value at 270 has index 3, and (3 + 1) % 4 leads back to 0.
        var index = angles.FindIndex(angle => Scalar.Approximately(angle, value.Angle.Y));
        if (index < 0)
        {
            Log.Error($"Чегой то нет углов поворота для {value.Uid}");
            return;
        }
        value.Angle.Y = angles[(index + 1) % angles.Count];
        _view.Rotate(id, value.Angle.Y);
        data.Save();
    }

    /// <summary>
    /// Only counts and saves; the construction stays, however many hits it has.
    /// </summary>
    public bool Hit(int id)
    {
        if (!IsCanDestroy(id) || data.Get(id) is not { } value)
            return false;
        value.Hits++;
        data.Save();
        return true;
    }

    public int GetHits(int id) => data.Get(id)?.Hits ?? 0;

    public List<NewBuildFullValue> GetAllBuildings()
    {
        // A rebuild makes a new list, so one handed out earlier keeps its contents. Values of
        // unknown kind are left out.
        if (data.IsChanged() || _cache.Count == 0)
            _cache =
            [
                .. from value in data.GetAll()
                let kind = constructions.Get(value.Uid)
                where kind is not null
                select new NewBuildFullValue(value, _view.GetBuilding(value.InstanceId), kind.Type),
            ];
        return _cache;
    }

    /// <summary>
    /// Calls CreateConstruction rather than Build, as the values are already listed. The result
    /// tells whether values are stored, not whether their objects could be made.
    /// </summary>
    public bool Load(string key)
    {
        data.Init(key);
        data.GetAll().ForEach(value => CreateConstruction(value));
        return !data.IsEmpty();
    }

    public void Erase(string key) => data.Erase(key);

    bool IsFree(int id, List<string> forbidden) =>
        data.Get(id) is { } value
        && !forbidden.Contains(value.Uid)
        && constructions.Get(value.Uid) is { } kind
        && (_checkers.GetValueOrDefault(kind.Type)?.IsCan(value, kind, _view.GetBuilding(id)) ?? true);

    bool CreateConstruction(NewBuildValue value)
    {
        if (string.IsNullOrEmpty(value.Uid))
        {
            Log.Error("[Tessmoor] [NewBuild] Trying to build construction without uid");
            return false;
        }
        var source =
            _constructionSource ?? throw new InvalidOperationException("No construction source is set.");
        if (
            constructions.Get(value.Uid) is null
            || source.GetConstructionTemplate(value.Uid) is not { } template
        )
            return false;

        // Dependencies are injected in the callback, before the copy wakes.
        var building = _view.Create(template, value.Position, value.Angle, copy => di.Inject(copy));
        skinsSelector.SetSkin(building, value.Skin);
        building.Get<IConstructionChangerAfterBuild>()?.Change();
        value.InstanceId = building.InstanceId;
        if (string.IsNullOrEmpty(value.Unique))
        {
            value.Unique = CreateUniqueForBuilding();
            data.Save();
        }
        // Fired last, because listeners need the unique id: a station with preset "Stove" and id
        // "abc" becomes "Stove.abc".
        signalBus.Fire(new SignalBuildNow(building, value));
        return true;
    }
}
