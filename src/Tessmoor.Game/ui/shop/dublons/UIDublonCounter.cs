using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Ui.Shop.Lists;

namespace Tessmoor.Game.Ui.Shop.Dublons;

/// <summary>
/// The player's dublons. It asks the server for them each time it shows up and shows every balance that the server
/// reports; until the answer comes it shows the number last shown anywhere.
/// </summary>
public sealed class UIDublonCounter : Widget
{
    SignalBus? _signalBus;
    IShopService? _shop;
    DelayCounterView _counter = null!;
    bool _isInitialized;

    public string Text => _counter.Text;

    [Inject]
    public void Initialize(SignalBus signalBus, IShopService shop)
    {
        (_signalBus, _shop) = (signalBus, shop);
        _isInitialized = true;
    }

    public void RefreshDublonCounter(int count) => _counter.Set(count);

    protected override void Start()
    {
        if (_signalBus is not null)
            Own(_signalBus.Subscribe<SignalDooblonBalance>(balance => _counter.Set(balance.Balance)));
    }

    protected override void OnEnable()
    {
        if (_isInitialized && Object.IsActiveInHierarchy)
            _shop!.AskBalance();
    }

    protected override Element Compose() =>
        Pill(Coin(), _counter = Widget.New<DelayCounterView>()).Padded(new Insets(6, 0, 14, 0));
}
