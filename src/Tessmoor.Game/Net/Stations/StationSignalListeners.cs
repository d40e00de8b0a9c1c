/*
 * Turns what the player does with stations into calls on the room's station services. The opening
 * side subscribes in its base constructor, keeps flags for swimming and for moving a construction,
 * and passes a uid to Open only while both are clear. The closing side hears window events and
 * picks by window whether the current station or the dropped container is given back. The two
 * sides share no state.
 */
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Net.Bodies;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>Opens the station that the player reaches for, unless they swim or are moving a construction.</summary>
public abstract class BaseStationSignalListener
{
    bool _isReplace;
    bool _isSwim;

    protected BaseStationSignalListener(BaseGlobalListener listener)
    {
        listener.ListenOpenStation(OpenStation);
        listener.ListenSwimming(isSwim => _isSwim = isSwim);
        // Two events raise the same flag and one lowers it. It is not a counter, so an init
        // followed by a craft is undone by a single reset.
        listener.ListenReplaceInit(() => _isReplace = true);
        listener.ListenReplaceCraft(() => _isReplace = true);
        listener.ListenReplaceReset(() => _isReplace = false);
    }

    public void OpenStation(UIStationComponent? component)
    {
        if (component is not null && !_isReplace && !_isSwim)
            Open(component.Uid);
    }

    protected abstract void Open(string uid);
}

public sealed class MultiPlayerStationSignalListener(
    BaseGlobalListener listener,
    NetworkStationManager stations
) : BaseStationSignalListener(listener)
{
    protected override void Open(string uid) => stations.OpenStation(uid);
}

/// <summary>Gives a station or a container back to the other players when its window closes.</summary>
public sealed class MultiPlayerStationCloseSignal
{
    readonly StationManager _stationManager;
    readonly NetworkStationManager _networkStationManager;
    readonly MultiContainerCloser _multiContainerCloser;

    public MultiPlayerStationCloseSignal(
        BaseGlobalListener listener,
        StationManager stationManager,
        NetworkStationManager networkStationManager,
        MultiContainerCloser multiContainerCloser
    )
    {
        (_stationManager, _networkStationManager, _multiContainerCloser) = (
            stationManager,
            networkStationManager,
            multiContainerCloser
        );
        listener.ListenWindow(OnWindow);
    }

    public void StationClose()
    {
        // The uid is read only now, so the station must still be current when its window reports
        // closing; with none current, no close goes out.
        if (_stationManager.Current is { } station)
            _networkStationManager.CloseStation(station.Uid);
    }

    public void ContainerClose() => _multiContainerCloser.Close();

    void OnWindow(WindowNames window, OpenCloseEnum state)
    {
        // Inventory leaves here because it has nothing to give back and would otherwise end in the
        // error branch below.
        if (state is not OpenCloseEnum.Close || window is WindowNames.Inventory)
            return;
        if (window is WindowNames.Chest or WindowNames.Collector or WindowNames.CraftUpgradable)
            StationClose();
        else if (window is WindowNames.DropContainer)
            ContainerClose();
        else
            Log.Error($"OnWindow can't find action for windowName:{window}");
    }
}
