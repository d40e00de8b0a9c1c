using Tessmoor.Game.Net;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Ui.Shop.Lists;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Ui.Shop.Dublons;

/// <summary>
/// The player's dublons. It asks the server for them each time it shows up and shows every balance that the server
/// reports; until the answer comes it shows the number last shown anywhere.
/// </summary>
public sealed class UIDublonCounter : Widget
{
    SignalBus? _signalBus;
    IGameServerClient? _gameServerClient;
    DelayCounterView _counter = null!;
    bool _isInitialized;

    /// <summary>Sent with an empty payload; the answer arrives as a balance like any other.</summary>
    public ECommandType GetBalanceCommand { get; set; } = ECommandType.SendGetBalance;

    public string Text => _counter.Text;

    [Inject]
    public void Initialize(SignalBus signalBus, IGameServerClient gameServerClient)
    {
        (_signalBus, _gameServerClient) = (signalBus, gameServerClient);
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
            _gameServerClient!.Send(GetBalanceCommand);
    }

    protected override Element Compose() =>
        Pill(Coin(), _counter = Widget.New<DelayCounterView>()).Padded(new Insets(6, 0, 14, 0));
}
