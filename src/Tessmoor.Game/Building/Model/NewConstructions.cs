using Tessmoor.Game.Ui.Localization.Models;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Model;

/// <summary>The catalogue of construction kinds.</summary>
public sealed class NewConstructions(IReadOnlyList<NewConstructionsValue> list)
{
    readonly Dictionary<string, NewConstructionsValue> _byUid = list.ToDictionary(kind => kind.Uid);

    public static NewConstructions Shipped => new(GameContent.Shipped.Get<ConstructionTable>());

    public List<string> ForbiddenForDestroy { get; } =
    [.. list.Where(kind => !kind.CanBeDestroyed).Select(kind => kind.Uid)];
    public List<string> ForbiddenForReplace { get; } =
    [.. list.Where(kind => !kind.CanBeMoved).Select(kind => kind.Uid)];

    /// <summary>An unknown kind is logged as an error.</summary>
    public NewConstructionsValue? Get(string uid)
    {
        if (_byUid.TryGetValue(uid, out var kind))
            return kind;

        Log.Error($"Добавьте новую конструкцию в NewConstructions {uid}");
        return null;
    }
}

/// <summary>A placed construction as the rest of the game sees it.</summary>
/// <param name="Value">The list's own entry, not a copy.</param>
public sealed record NewBuildFullValue(NewBuildValue Value, SceneObject? Object, NewConstructionTypes Type);
