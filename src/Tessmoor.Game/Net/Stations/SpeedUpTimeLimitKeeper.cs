using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>How near its end a slot's work can still be sped up; 0 until the server has said.</summary>
public sealed class SpeedUpTimeLimitKeeper
{
    readonly ReactiveProperty<long> _tick = new(0);

    public IReadOnlyReactiveProperty<long> SpeedUpTimeLimitTick => _tick;

    /// <summary>In seconds.</summary>
    public int SpeedUpTimeLimit
    {
        get => (int)(_tick.Value / TimeSpan.TicksPerSecond);
        set => _tick.Value = value * TimeSpan.TicksPerSecond;
    }
}

public sealed class ReturnPlayerSettingsListener(IGameServerClient client, SpeedUpTimeLimitKeeper keeper)
    : ASfMessageListener<SpeedUpTimeLimitMessage>(client, StationCommands.SpeedUpLimit)
{
    protected override void On(SpeedUpTimeLimitMessage message) =>
        keeper.SpeedUpTimeLimit = message.SpeedUpTimeLimit;
}
