using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Services.Statistics;

namespace Tessmoor.Game.World.Helpers;

/// <summary>Ends the diary's last quest for a player who had repaired the airplane before being asked to.</summary>
public sealed class CrutchForUnknownIslandDiary
{
    public CrutchForUnknownIslandDiary(SignalBus signals, GameDataSaver counters) =>
        signals.Subscribe<SignalStatisticsHappened>(happened =>
        {
            if (happened.Item1 != "quest.end.BunkerDiary7" || !counters.Contain("repair.AirplaneBroken"))
                return;
            signals.Fire(new SignalStatisticsInc("quest.end.BunkerDiary8"));
            signals.Fire(new SignalStatisticsInc("close.AirplaneBroken"));
        });
}
