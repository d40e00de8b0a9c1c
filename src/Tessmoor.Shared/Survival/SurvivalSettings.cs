using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Survival;

/// <summary>The pace of life in a room.</summary>
[ContentFile("settings/survival.json")]
public sealed record SurvivalSettings
{
    public required VitalsSettings Vitals { get; init; }
    public required SharkSettings Shark { get; init; }
    public required DriftSettings Drift { get; init; }
    public required CarrySettings Carry { get; init; }

    /// <summary>The world clock's reading in a new room, in seconds after midnight.</summary>
    public required int FirstMorning { get; init; }

    /// <summary>A station's work with fewer seconds left than this cannot be sped up.</summary>
    public required int SpeedUpTimeLimit { get; init; }
}

public sealed record VitalsSettings : IChecked
{
    /// <summary>Vitals change in steps, this many seconds apart.</summary>
    public required float PulseSeconds { get; init; }

    /// <summary>From full to empty.</summary>
    public required float MinutesToStarve { get; init; }

    /// <inheritdoc cref="MinutesToStarve"/>
    public required float MinutesToParch { get; init; }

    /// <summary>Health lost in a pulse, to hunger and to thirst each, once it is empty.</summary>
    public required float WastePerPulse { get; init; }

    /// <summary>Health gained in a pulse while both are above <see cref="WellFedAbove"/>.</summary>
    public required float HealPerPulse { get; init; }
    public required float WellFedAbove { get; init; }

    /// <summary>A point of armour takes a percent off every blow, up to this many.</summary>
    public required int MaxArmor { get; init; }

    void IChecked.Check(ContentCheck check)
    {
        check.That(PulseSeconds > 0 && MinutesToStarve > 0 && MinutesToParch > 0, "times must be above 0");
        check.That(MaxArmor is >= 0 and < 100, "MaxArmor must be from 0 to 99");
    }
}

/// <summary>In metres and seconds.</summary>
public sealed record SharkSettings : IChecked
{
    /// <summary>The height at which it swims.</summary>
    public required float Depth { get; init; }

    /// <summary>How far beyond the vovu's corners it circles.</summary>
    public required float CircleDistance { get; init; }

    /// <summary>The nearest it comes to the vovu.</summary>
    public required float Clearance { get; init; }
    public required float CruiseSpeed { get; init; }
    public required float HuntSpeed { get; init; }

    /// <summary>How long a swimmer goes unnoticed.</summary>
    public required float NoticeSeconds { get; init; }
    public required float BiteReach { get; init; }
    public required float BiteDamage { get; init; }

    /// <summary>How long it leaves everybody alone after a bite.</summary>
    public required float RestSeconds { get; init; }

    void IChecked.Check(ContentCheck check) =>
        check.That(CruiseSpeed > 0 && HuntSpeed > 0 && Clearance > 0, "speeds and Clearance must be above 0");
}

/// <summary>The stream of floating resources, in metres and seconds.</summary>
public sealed record DriftSettings : IChecked
{
    /// <summary>Between two resources, on average, for one player.</summary>
    public required float SecondsApart { get; init; }

    /// <summary>The share by which each further player thickens the stream.</summary>
    public required float MorePerPlayer { get; init; }

    /// <summary>How far to either side of the vovu they pass.</summary>
    public required float Spread { get; init; }

    /// <summary>How long a hook or a hand may hold one without collecting it.</summary>
    public required float HoldSeconds { get; init; }

    void IChecked.Check(ContentCheck check) =>
        check.That(SecondsApart > 0 && MorePerPlayer >= 0, "a value is out of range");
}

public sealed record CarrySettings
{
    /// <summary>What a new or respawned player has in the first belt cell.</summary>
    [UidOf<ItemTable>]
    public required string StartingTool { get; init; }

    /// <summary>In dublons.</summary>
    public required int ExtraCellCost { get; init; }
    public required int ExtraCellVideos { get; init; }
}
