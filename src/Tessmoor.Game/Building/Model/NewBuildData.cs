/*
 * Keeps the constructions of the loaded vovu in memory, each paired with its catalogue definition
 * when it enters the list. Queries are linear scans that compare type, position or id. Init fills
 * the list and gives the saver its key; until then Save stores nothing and only raises the change
 * flag. Entries are shared objects, so whoever edits one in place must call Save afterwards, and
 * changing its Uid would leave the old definition beside it.
 */
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Model;

/// <summary>Every placed construction, in the order they were added. One of an unknown kind has no type and no box.</summary>
public sealed partial class NewBuildData(NewConstructions constructions, NewBuildSaver saver)
{
    /// <summary>Within this distance a construction stands at a position.</summary>
    const float TOLERANCE = 0.25f;

    /// <summary>
    /// Init keeps only the first stored entry of each of these kinds, wherever the others stand.
    /// </summary>
    static readonly string[] OnlyOneOf = ["LeadersBoard", "LotteryBox"];

    // A preview asks several questions in every frame, so each entry keeps its definition at hand.
    readonly List<(NewBuildValue Value, NewConstructionsValue? Kind)> _list = [];
    bool _isDataChanged;

    public NewBuildValue? Get(int instanceId) => OrComplain(Find(instanceId), instanceId);

    /// <summary>The first of a kind.</summary>
    public NewBuildValue? Get(string uid) =>
        OrComplain(_list.Find(entry => entry.Value.Uid == uid).Value, uid);

    /// <summary>
    /// Gives the first match in list order, or null without logging. A distance of exactly 0.25
    /// does not match.
    /// </summary>
    public NewBuildValue? Get(Vector3 position, NewConstructionTypes type)
    {
        foreach (var (value, kind) in _list)
            if (kind?.Type == type && Vector3.Distance(value.Position, position) < TOLERANCE)
                return value;
        return null;
    }

    /// <summary>
    /// The list is new but its values are the live entries: removing one here changes nothing,
    /// editing one does.
    /// </summary>
    public List<NewBuildValue> GetAll() => [.. _list.Select(entry => entry.Value)];

    public List<NewBuildValue> GetAll(Vector3 position, NewConstructionTypes type) =>
        GetAllType(type).FindAll(value => Vector3.Distance(value.Position, position) < TOLERANCE);

    public int Count(Vector3 position, NewConstructionTypes type)
    {
        var count = 0;
        foreach (var (value, kind) in _list)
            if (kind?.Type == type && Vector3.Distance(value.Position, position) < TOLERANCE)
                count++;
        return count;
    }

    /// <summary>
    /// Unlike the lookups by position above, this counts a construction exactly 0.25 away.
    /// </summary>
    public bool Check(Vector3 position, params IReadOnlyList<NewConstructionTypes> types)
    {
        foreach (var (value, kind) in _list)
            if (Vector3.Distance(value.Position, position) <= TOLERANCE && IsOf(kind, types))
                return true;
        return false;
    }

    public List<NewBuildValue> GetAllType(params IReadOnlyList<NewConstructionTypes> types) =>
        [.. _list.Where(entry => IsOf(entry.Kind, types)).Select(entry => entry.Value)];

    /// <summary>
    /// Unknown kinds are left out here too, so this and GetAllType together may not cover the whole
    /// list.
    /// </summary>
    public List<NewBuildValue> GetAllExcludeTypes(IReadOnlyList<NewConstructionTypes> types) =>
        [
            .. _list
                .Where(entry => entry.Kind is not null && !IsOf(entry.Kind, types))
                .Select(entry => entry.Value),
        ];

    /// <summary>
    /// Asks the catalogue by Uid, so the value need not be in the list.
    /// </summary>
    public bool IsMyType(NewBuildValue value, IReadOnlyList<NewConstructionTypes> types) =>
        IsOf(constructions.Get(value.Uid), types);

    public Vector3 GetSize(string uid) => constructions.Get(uid)?.Size ?? Vector3.Zero;

    public bool IsBuilding(SceneObject sceneObject) => Find(sceneObject.InstanceId) is not null;

    public bool IsEmpty() => _list.Count == 0;

    /// <summary>Whether it changed since this was last asked. Only the builder asks.</summary>
    public bool IsChanged()
    {
        // Reading clears the flag, so a second caller would miss the change.
        var changed = _isDataChanged;
        _isDataChanged = false;
        return changed;
    }

    /// <summary>Replaces the list with a stored one, less what was stored twice.</summary>
    public void Init(string key)
    {
        _list.Clear();
        // Loading also makes this key the target of later saves. Dropped repeats stay in the store
        // until the next Save.
        foreach (var value in saver.Load(key))
            if (value.Uid != "-" && !_list.Exists(earlier => IsRepeatOf(earlier.Value, value)))
                _list.Add((value, constructions.Get(value.Uid)));
        _isDataChanged = true;
    }

    public void AddAndSave(NewBuildValue value)
    {
        _list.Add((value, constructions.Get(value.Uid)));
        Save();
    }

    public void RemoveAndSave(int instanceId)
    {
        // An unknown id is logged, and nothing is saved or flagged.
        if (Get(instanceId) is not { } value)
            return;
        // Compares references, so another entry with equal fields stays.
        _list.RemoveAll(entry => entry.Value == value);
        Save();
    }

    public void Save()
    {
        if (saver.HasSaveKey)
            saver.Save(GetAll());
        // Raised even when nothing is stored, so the builder still notices changes without a save
        // key.
        _isDataChanged = true;
    }

    /// <summary>
    /// The entries in memory stay, and a later Save would store them again.
    /// </summary>
    public void Erase(string key)
    {
        saver.Erase(key);
        _isDataChanged = true;
    }

    /// <summary>The entry of the scene object, or none without complaint: it may be lifted for a move.</summary>
    public NewBuildValue? Find(int instanceId)
    {
        // Ids are 0 until a scene object exists, so asking for 0 finds the first entry without
        // one.
        foreach (var (value, _) in _list)
            if (value.InstanceId == instanceId)
                return value;
        return null;
    }

    static NewBuildValue? OrComplain<T>(NewBuildValue? found, T asked)
    {
        if (found is null)
            Log.Error($"Затребована несуществующая постройка `{asked}`. Это очень плохо");
        return found;
    }

    /// <summary>
    /// False for an unknown kind and for an empty list of types.
    /// </summary>
    static bool IsOf(NewConstructionsValue? kind, IReadOnlyList<NewConstructionTypes> types)
    {
        for (var i = 0; i < types.Count; i++)
            if (types[i] == kind?.Type)
                return true;
        return false;
    }

    /// <summary>
    /// The limits are squared: 1e-10 means a distance below 0.00001. Angles are compared as plain
    /// numbers, so yaws of 0 and 360 are no repeat.
    /// </summary>
    static bool IsRepeatOf(NewBuildValue earlier, NewBuildValue later) =>
        earlier.Uid == later.Uid
        && (
            OnlyOneOf.Contains(later.Uid)
            || Vector3.DistanceSquared(earlier.Position, later.Position) < 1e-10f
                && Vector3.DistanceSquared(earlier.Angle, later.Angle) < 1e-10f
        );
}
