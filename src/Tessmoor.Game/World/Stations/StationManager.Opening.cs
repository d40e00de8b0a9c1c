using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Shop.Lottery;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations;

/// <summary>The player reaches for the harvest of a grower.</summary>
public readonly record struct SignalGrowerDropMarkerClick(StationInstance Item1);

/// <summary>A grower station's harvest was taken.</summary>
public readonly record struct SignalGrowerDropTake(StationInstance Item1);

// Leads from a station to the window of its kind. Nothing here asks the server.
public sealed partial class StationManager
{
    string? _prevChestUid;

    /// <summary>The station that was opened last, even if it has been destroyed since.</summary>
    public StationInstance? Current { get; private set; }

    public static bool IsStationGrowerFull(StationInstance instance) =>
        instance.EntriesOf("Cell") is [{ Value: StationInstance.ReadySlot }, ..];

    /// <summary>Opens the first station of a definition.</summary>
    public void Open(string definitionUid, string? recipeUid) =>
        OpenInstance(FindStations(definitionUid).FirstOrDefault(), recipeUid);

    public void OpenUid(string? uid, string? recipeUid = null)
    {
        if (string.IsNullOrEmpty(uid))
            return;
        OpenInstance(GetInstance(uid), recipeUid);
        _arms.Value.Disable("");
    }

    public void OpenInstance(StationInstance? instance, string? recipeUid)
    {
        if (instance is null)
            return;
        Current = instance;
        if (instance.Kind is StationKinds.ChestExtendable)
            _prevChestUid = instance.Uid;

        switch (instance.Kind)
        {
            case StationKinds.StationUpgradable or StationKinds.Sequence:
                _signals.Fire(new SignalOpenCraftUpgradableWindow(new(recipeUid, instance.Kind)));
                break;
            case StationKinds.Grower when IsStationGrowerFull(instance):
                _signals.Fire(new SignalGrowerDropMarkerClick(instance));
                return;
            case StationKinds.Grower:
                ShowUpgradable(recipeUid);
                break;
            case StationKinds.LotteryBox:
                _signals.OpenWindow<LotteryBoxWindow>();
                break;
            case StationKinds.Catcher when _catchers is not null:
                _catchers.ClickMarker(instance.Uid);
                return;
            case StationKinds.Catcher:
                Log.Error($"A station of the kind {instance.Kind} cannot be opened");
                return;
            default:
                _signals.Fire(new SignalOpenInventoryWindow(instance.Kind));
                break;
        }
        _signals.Fire(new SignalScreenStateChange(ScreenState.Station));
    }

    /// <summary>Makes the chest that was opened last <see cref="Current"/> again, if it still stands.</summary>
    public void OpenPrevChest() => Current = GetInstance(_prevChestUid) ?? Current;

    public void ShowUpgradable(string? recipeUid) =>
        _signals.Fire(new SignalOpenCraftUpgradableWindow(new(recipeUid, StationKinds.StationUpgradable)));
}
