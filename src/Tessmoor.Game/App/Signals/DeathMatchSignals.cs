using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.App.Signals;

public readonly record struct SignalOpenDeathMatchUnlockWindow(Action OnUnlock, Action OnClose);

/// <summary>Declared only in creative mode.</summary>
public readonly record struct SignalOpenDeathMatchRoomTemplateSelectWindow(
    RoomTemplateList Items,
    Action OnComplete
);

public readonly record struct SignalOpenDeathMatchResultsDeathWindow(List<PlayerStatistic> PlayerStatistics);

/// <param name="List">Most points first.</param>
public readonly record struct SignalOpenDeathMatchResultWindow(
    List<PlayerStatistic> List,
    Vector3[] PlatePositions
)
{
    /// <summary>Made up on this device alone, while the match goes on for everyone else; the window says so.</summary>
    public bool IsMadeUp { get; init; }
}

/// <param name="SecondsLeft">Of the match, from now.</param>
public readonly record struct SignalMatchScore(int Points, float SecondsLeft);
