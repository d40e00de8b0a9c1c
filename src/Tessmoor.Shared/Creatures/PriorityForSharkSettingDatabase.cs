using Tessmoor.Shared.Building;
using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Creatures;

/// <summary>
/// Which constructions a shark goes for, the lowest priority first. Priorities run from 1 to the number of rows, since
/// the search never looks for a higher one.
/// </summary>
[ContentFile("shark-priorities.json")]
public sealed record PriorityForSharkSettingDatabase : IChecked
{
    public required IReadOnlyList<PriorityForSharkVariablesVo> VariablesVos { get; init; }

    void IChecked.Check(ContentCheck check)
    {
        foreach (var row in VariablesVos)
            check.That(
                row.Priority >= 1 && row.Priority <= VariablesVos.Count,
                $"the priority of '{row.Uid}' must lie between 1 and {VariablesVos.Count}"
            );
        check.That(
            VariablesVos.Select(row => row.Uid).Distinct().Count() == VariablesVos.Count,
            "a construction is listed twice"
        );
        if (check.Table<ConstructionTable>() is not { } kinds)
            return;
        foreach (var row in VariablesVos)
            check.That(
                kinds.Find(row.Uid)?.Type
                    is not (NewConstructionTypes.Floor or NewConstructionTypes.FloorHalf)
                    || row.MinSafetyCount >= 1,
                $"'{row.Uid}' is a foundation: keep at least one of it safe, or the shark eats the last floor"
            );
    }
}

public sealed record PriorityForSharkVariablesVo
{
    [UidOf<ConstructionTable>]
    public required string Uid { get; init; }

    /// <summary>Lower is searched first.</summary>
    public required int Priority { get; init; }

    /// <summary>The kind is a target only while more than this many of it are built.</summary>
    public int MinSafetyCount { get; init; }
}
