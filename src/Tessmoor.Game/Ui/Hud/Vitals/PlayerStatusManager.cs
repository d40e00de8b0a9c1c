using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Hud.Vitals;

/// <summary>Advances the timers of hunger and thirst, and shakes the device when health drops.</summary>
public sealed class PlayerStatusManager(PlayerStatus status, GameSettings settings, SignalBus signals)
    : IInitializable,
        ITickable,
        IDisposable
{
    IDisposable? _harm;

    public void Initialize() => _harm = signals.Subscribe<SignalEffectDamage>(settings.HandleVibration);

    public void Tick()
    {
        status.Hunger.TimerAdv += Frame.Delta;
        status.Thirst.TimerAdv += Frame.Delta;
    }

    public void Dispose() => _harm?.Dispose();
}
