using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Ui.Hud.Levels;

namespace Tessmoor.Game.Ui.Shop.Skins;

/// <summary>Asks the server for the skins a player owns that the vovu's level may have unlocked.</summary>
public interface IRequestSkinsRule;

/// <summary>
/// Skins are unlocked from the vovu's fiftieth level on, so each new highest level from there asks for the list of
/// owned skins again.
/// </summary>
public sealed class RequestSkinsRule(SignalBus signals, ISkinService skins)
    : IRequestSkinsRule,
        IInitializable,
        IDisposable
{
    const int FirstSkinLevel = 50;

    IDisposable? _subscription;
    int _lastLevel = -1;

    public void Initialize()
    {
        _subscription = signals.Subscribe<SignalVovuLevel>(OnVovuLevel);
        Log.Info($"[{nameof(RequestSkinsRule)}] Subscribe");
    }

    public void OnVovuLevel(SignalVovuLevel signal)
    {
        var level = signal.Level.Level;
        if (level < FirstSkinLevel || level <= _lastLevel)
            return;
        skins.RequestSkins();
        _lastLevel = level;
    }

    public void Dispose() => _subscription?.Dispose();
}
