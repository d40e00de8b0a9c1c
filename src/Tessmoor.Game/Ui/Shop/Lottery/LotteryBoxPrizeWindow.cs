/*
 * Shows the prize of a lottery box in a popup when a signal asks for it. Initialize subscribes
 * Open for the controller's lifetime; Open fills the view from the signal's data and only then
 * asks the bus for the window, and OnShow wires the view's press to going back.
 */
using Tessmoor.Game.Items.Lottery;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Ui.Shop.Lottery;

public readonly record struct SignalOpenLotteryBoxPrizeWindow(PrizeForMainBox Data);

/// <summary>What a lottery box gave, or that it went to the mail. It hides the board while it is open.</summary>
public sealed class LotteryBoxPrizeWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.LOTTERY_BOX_PRIZE;

    protected override void AddControllers() => AddController<LotteryBoxPrizeController>();
}

public sealed class LotteryBoxPrizeController(SignalBus signals, ILocalizationProvider localization)
    : UiController<LotteryBoxPrizeView>,
        IInitializable
{
    public const string OK_KEY = "MainBox.OpenYouTake";
    public const string INVENTORY_FULL_KEY = "MainBox.InventoryFull";

    /// <summary>
    /// Looked up once, when the controller is built, whereas the description is looked up anew for
    /// each signal.
    /// </summary>
    readonly string _header = localization.Find("MainBox.OpenHeader").ToUpperInvariant();

    public void Initialize() => signals.Subscribe<SignalOpenLotteryBoxPrizeWindow>(Open).AddTo(Lifetime);

    protected override void OnShow() => View.Listen(() => signals.BackWindow());

    void Open(SignalOpenLotteryBoxPrizeWindow signal)
    {
        View.HideAgain();
        View.SetItem(signal.Data.Item, signal.Data.Count);
        // Only Ok gives the upper-cased text of a taken prize; any other result reads as a full
        // inventory, in the text's own case.
        View.SetDescription(
            signal.Data.OnTakeResult is ResultType.Ok
                ? localization.Find(OK_KEY).ToUpperInvariant()
                : localization.Find(INVENTORY_FULL_KEY)
        );
        View.SetHeader(_header);
        signals.OpenWindow<LotteryBoxPrizeWindow>();
    }
}
