/*
 * Keeps one pending opening: Open stores it and shows the waiting window, and the next
 * SignalRefreshStation closes that window and runs it. Initialize must come first, since it
 * subscribes to the signal.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>Holds an opening back, behind the waiting window, until the server has refreshed a station.</summary>
public sealed class NetworkRefreshStationManager(SignalBus signals) : IInitializable, IDisposable
{
    IDisposable? _subscription;
    Action? _onOpen;

    public static bool IsContains(string key) =>
        key is StationKinds.StationUpgradable or StationKinds.ChestExtendable or StationKinds.Collector;

    public void Initialize() => _subscription = signals.Subscribe<SignalRefreshStation>(OnRefresh);

    public void Dispose() => _subscription?.Dispose();

    public void Open(Action onOpen)
    {
        _onOpen = onOpen;
        signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
    }

    void OnRefresh()
    {
        if (_onOpen is not { } open)
            return;
        // Cleared before the call, so that a second refresh does not run it again and an Open made
        // inside it is kept.
        _onOpen = null;
        signals.Fire<SignalCloseWaitingWindow>();
        open();
    }
}
