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

    sealed record Parts(DelayCounterView Counter);

    Parts? _parts;
    Parts Part => Built(_parts);
    bool _isInitialized;

    public string Text => Part.Counter.Text;

    [Inject]
    public void Initialize(SignalBus signalBus, IShopService shop)
    {
        (_signalBus, _shop) = (signalBus, shop);
        _isInitialized = true;
    }

    public void RefreshDublonCounter(int count) => Part.Counter.Set(count);

    protected override void Start()
    {
        if (_signalBus is not null)
            Own(_signalBus.Subscribe<SignalDooblonBalance>(balance => Part.Counter.Set(balance.Balance)));
    }

    protected override void OnEnable()
    {
        if (_isInitialized && Object.IsActiveInHierarchy)
            _shop!.AskBalance();
    }

    protected override Element Compose()
    {
        DelayCounterView counter;
        var root = Pill(Coin(), counter = Widget.New<DelayCounterView>()).Padded(new Insets(6, 0, 14, 0));
        _parts = new(counter);
        return root;
    }
}
