using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Settings;

/// <summary>The milestones that are worth telling the trackers.</summary>
public interface ITrackingEventsDatabase
{
    /// <summary>Days after the first start.</summary>
    int[] RetentionsDays { get; }

    /// <summary>Levels of the vovu.</summary>
    int[] Levels { get; }

    /// <summary>Uids, in their exact case.</summary>
    string[] Buildings { get; }

    int[] VideoCounts { get; }

    /// <summary>The events that the attribution services know, in lower case, each with its conversion token.</summary>
    Dictionary<string, string> EventTokens { get; }
}

[ContentFile("settings/tracking.json")]
public sealed record TrackingEventsDatabase : ITrackingEventsDatabase
{
    public int[] RetentionsDays { get; init; } = [];
    public int[] Levels { get; init; } = [];

    [UidOf<ItemTable>]
    public string[] Buildings { get; init; } = [];
    public int[] VideoCounts { get; init; } = [];
    public Dictionary<string, string> EventTokens { get; init; } = [];
}
