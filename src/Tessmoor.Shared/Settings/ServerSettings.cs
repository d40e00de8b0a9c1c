using System.Numerics;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Shared.Settings;

/// <summary>The rules that are a server operator's to change.</summary>
[ContentFile("settings/server.json")]
public sealed record ServerSettings : IChecked
{
    /// <summary>The constant that prices one minute of a station's work, in dublons.</summary>
    public const string SpeedUpSlotByGoldCost = nameof(SpeedUpSlotByGoldCost);

    public required RoomSettings Rooms { get; init; }
    public required int StartingDublons { get; init; }

    /// <summary>What clients may ask for by name.</summary>
    public required IReadOnlyDictionary<string, int> Constants { get; init; }

    /// <summary>The windows whose opening may show an interstitial.</summary>
    public IReadOnlyList<EInterstitialPlacement> InterstitialPlacements { get; init; } = [];

    public required IReadOnlyList<StartingPiece> StartingVovu { get; init; }

    public required DeathMatchSettings DeathMatch { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(StartingDublons >= 0, "StartingDublons is negative");
        check.That(
            Constants.GetValueOrDefault(SpeedUpSlotByGoldCost) > 0,
            $"the constant {SpeedUpSlotByGoldCost} must be above 0"
        );
        check.That(StartingVovu.Count > 0, "the starting vovu needs a floor");
    }
}

public sealed record RoomSettings : IChecked
{
    public required int MinPlayers { get; init; }
    public required int MaxPlayers { get; init; }

    /// <summary>For how long a room is kept after somebody was last in it; 0 keeps it for good.</summary>
    public int LifeTimeDays { get; init; }

    /// <summary>Rewarded videos that an owner must watch to replace the room.</summary>
    public int VideosToOverwrite { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(MinPlayers >= 1 && MinPlayers <= MaxPlayers, "MinPlayers must be from 1 to MaxPlayers");
        check.That(LifeTimeDays >= 0 && VideosToOverwrite >= 0, "days and videos cannot be negative");
    }
}

/// <summary>A construction that every new room has.</summary>
public sealed record StartingPiece
{
    [UidOf<ConstructionTable>]
    public required string Kind { get; init; }

    /// <summary>For a floor, the centre of its top face.</summary>
    public required Vector3 Position { get; init; }

    public float Yaw { get; init; }
}
