using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Hud.Vitals;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using PanelWindows = Tessmoor.Game.Items.Panels.WindowNames;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>A production station: its recipes, its four slots and the player's vitals. The HUD stays under it.</summary>
public sealed class StationMainWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => Tessmoor.Game.Ui.Windows.WindowNames.Game.STATION_MAIN;

    protected override void AddControllers()
    {
        AddController<RecipesUpgradableController>();
        AddController<StationUpgradableController>();
        AddController<StatusController>();
        AddController<StationMainController>();
    }
}

/// <summary>Opens the window for the station that was opened last, and closes it with its button.</summary>
public sealed partial class StationMainController(
    SignalBus signals,
    RecipesUpgradableController recipes,
    StationManager stationManager
) : UiController<StationMainView>, IInitializable
{
    /// <summary>Never set, so the list starts with nothing chosen.</summary>
    readonly string _flashingRecept = "";
    string? _recept;

    public void Initialize() =>
        signals
            .Subscribe<SignalOpenCraftUpgradableWindow>(signal =>
            {
                recipes.SetStation(stationManager.Current, _flashingRecept);
                _recept = signal.Data.Recept;
                signals.OpenWindow<StationMainWindow>();
            })
            .AddTo(Lifetime);

    /// <summary>Only this way out tells the server that the station is free again.</summary>
    public void Close()
    {
        signals.BackWindow();
        signals.Fire(new SignalWindowSignal(PanelWindows.CraftUpgradable, OpenCloseEnum.Close));
    }

    protected override void OnShow()
    {
        View.Listen(Close);
        recipes.SelectRecept(_recept);
    }

    protected override void OnHide() => _recept = "";
}

/// <summary>
/// Its close button sits on the HUD's top line, as every storage window's does: the HUD's buttons stay usable, and the
/// notices of what a take brings in come down the right edge without passing under it.
/// </summary>
public sealed class StationMainView : UiView
{
    sealed record Parts(UISimpleButton Close);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action close) => Part.Close.Listen(close);

    protected override void OnHide() => Part.Close.Unlisten();

    protected override Element Compose()
    {
        UISimpleButton close;
        var root = Overlay(close = CloseButton().AtWindowClose(panelsReach: 0));
        _parts = new(close);
        return root;
    }
}
