using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Chests;
using Tessmoor.Game.Ui.Inventory.Collectors;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Protocol.Players;
using Kind = Tessmoor.Game.Items.Panels.WindowNames;

namespace Tessmoor.Game.Ui.Inventory;

/// <summary>
/// Turns the name of a panel into its storage window, and tells the game when a storage window opens and when it
/// has gone, however it went: by its close button, or with the whole stack down to the HUD.
/// </summary>
public sealed class InventoryMainController(
    CheckInventoryForGetItemsAnalytic itemsAnalytic,
    IInterstitialController interstitials,
    INotifier<StateAnimation> stateAnimation,
    SignalBus signals
) : UiController<InventoryMainView>, IInitializable
{
    public const string Backpack = "InventoryInfoNEW";
    public const string Chest = "ChestExtendable";
    public const string Drop = "DropContainer";
    public const string Collector = "Collector";

    Kind _inventoryType;
    string _panel = "";
    bool _isListen;

    /// <summary>The kind that was announced as open and has not been announced as closed yet.</summary>
    Kind? _announced;

    public void Initialize()
    {
        signals.Subscribe<SignalOpenInventoryWindow>(open => OnShowInventory(open.Data)).AddTo(Lifetime);
        signals.Subscribe<SignalCloseWindow>(OnLeft, EWindowLayer.Local).AddTo(Lifetime);
    }

    public void OnShowInventory(string panel)
    {
        (_panel, _inventoryType) = (panel, GetInventoryType(panel));
        if (panel == Backpack)
            interstitials.Show(EInterstitialPlacement.InventoryOpen, () => OpenPanel(panel));
        else
            OpenPanel(panel);
    }

    public static Kind GetInventoryType(string panel) =>
        panel switch
        {
            Backpack => Kind.Inventory,
            Chest => Kind.Chest,
            Drop => Kind.DropContainer,
            Collector => Kind.Collector,
            _ => Kind.NoShowNow,
        };

    public void OpenPanel(string panel)
    {
        // A window that is replaced by another of the storages has gone as well.
        if (_announced is not null)
            SendSignalWhenOpenCloseBackpack(OpenCloseEnum.Close);
        SendSignalWhenOpenCloseBackpack(OpenCloseEnum.Open);
        switch (panel)
        {
            case Drop:
                signals.OpenWindow<DropWindow>();
                break;
            case Chest:
                signals.OpenWindow<ChestWindow>();
                break;
            case Collector:
                signals.OpenWindow<CollectorWindow>();
                break;
            case Backpack:
                signals.OpenWindow<InventoryWindow>();
                break;
            default:
                Log.Error($"SignalOpenBackpackWindow({panel}) don`t know window for {panel}");
                break;
        }
    }

    /// <summary>Says each opening once and each closing once, with the kind that was opened.</summary>
    public void SendSignalWhenOpenCloseBackpack(OpenCloseEnum state)
    {
        var kind = state is OpenCloseEnum.Open ? _inventoryType : _announced;
        if (state is OpenCloseEnum.Close && kind is null)
            return;
        _announced = state is OpenCloseEnum.Open ? kind : null;
        switch (kind)
        {
            case Kind.Inventory:
                stateAnimation.Send(
                    state is OpenCloseEnum.Open ? StateAnimation.Inventory : StateAnimation.Base
                );
                signals.Fire(new SignalWindowSignal(Kind.Inventory, state));
                break;
            case Kind.Chest or Kind.Collector or Kind.DropContainer:
                signals.Fire(new SignalWindowSignal(kind.Value, state));
                break;
        }
    }

    protected override void OnShow()
    {
        if (_isListen)
            return;
        View.Listen(OnClose);
        _isListen = true;
        itemsAnalytic.OpenInventory();
    }

    protected override void OnHide() => _isListen = false;

    // Whatever took the window off the stack, a root request or its own close button, the storages are told so
    // once. A window that only covers it for a while takes nothing away.
    void OnLeft(SignalCloseWindow closed)
    {
        if (closed.Window is InventoryWindow or ChestWindow or CollectorWindow or DropWindow)
            SendSignalWhenOpenCloseBackpack(OpenCloseEnum.Close);
    }

    void OnClose()
    {
        if (_panel is Backpack or Chest or "InventoryInfo" or "LongUnlock")
            signals.Fire(new SignalStatisticsInc("interface.backpack.exit"));
        signals.Fire(new SignalScreenStateChange(ScreenState.None));
        signals.Fire(new SignalOpenRootWindow(), EWindowLayer.Local);
        SendSignalWhenOpenCloseBackpack(OpenCloseEnum.Close);
    }
}

/// <summary>The close button of every storage window.</summary>
public sealed class InventoryMainView : UiView
{
    sealed record Parts(UISimpleButton Close);

    Parts? _parts;
    Parts Part => Built(_parts);

    public UISimpleButton Close => Part.Close;

    public void Listen(Action onClose) => Part.Close.Listen(onClose);

    protected override void OnHide() => Part.Close.Unlisten();

    // Drawn behind the other views of the window: the scrim keeps pointers from the HUD beneath, and the close button
    // stands clear of the HUD's buttons and of the backpack, which every storage window shows at the right. The key that opens the backpack closes every storage window, since each shows
    // the backpack.
    protected override Element Compose()
    {
        UISimpleButton close;
        var root = Overlay(
            Backdrop(),
            close = CloseButton().Keyed(GameKey.Backpack, cap: null).AtWindowClose(InventoryView.Reach)
        );
        _parts = new(close);
        return root;
    }
}
