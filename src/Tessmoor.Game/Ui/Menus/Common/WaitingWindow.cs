using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>Covers the screen while a request is under way. Open it on the project layer; close it by signal.</summary>
public sealed class WaitingWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Project.WAITING;

    protected override void AddControllers() => AddController<WaitingController>();
}

/// <summary>
/// Closes the window by signal, and says so while the link to the server is lost: a request waits through an outage,
/// which only a spinner would leave the player to take for a game that hangs.
/// </summary>
public sealed class WaitingController(SignalBus signals, Lazy<IWindowsController> stack, ILinkState link)
    : UiController<WaitingView>,
        IInitializable,
        IDisposable
{
    /// <summary>The answer may never come to an application that was put in the background.</summary>
    const double SecondsAfterPause = 12;

    readonly CompositeDisposable _closeTimers = [];
    readonly SerialDisposable _watch = new();

    /// <summary>The places on the stack, counted from its bottom, of covered windows that were told to close.</summary>
    readonly HashSet<int> _dismissed = [];

    public void Initialize()
    {
        signals.Subscribe<SignalCloseWaitingWindow>(CloseWindow).AddTo(Lifetime);
        signals.Subscribe<SignalUnloadLevel>(CloseWindow).AddTo(Lifetime);
        signals.Subscribe<SignalFocusWindow>(CloseIfDismissed, EWindowLayer.Project).AddTo(Lifetime);
        View.OnPauseApplication.Subscribe(_ => CloseLater()).AddTo(Lifetime);
    }

    public void Dispose()
    {
        _closeTimers.Dispose();
        _watch.Dispose();
    }

    protected override void OnShow()
    {
        View.ShowLinkLost(link.IsRecovering);
        _watch.Disposable = Every
            .Frame.Select(_ => link.IsRecovering)
            .DistinctUntilChanged()
            .Subscribe(View.ShowLinkLost);
    }

    protected override void OnHide() => _watch.Disposable = null;

    void CloseLater() => After.Seconds(SecondsAfterPause).Subscribe(_ => CloseWindow()).AddTo(_closeTimers);

    void CloseWindow()
    {
        var place = stack.Value.Windows.Count;
        foreach (var window in stack.Value.Windows)
        {
            place--;
            if (window is WaitingWindow && _dismissed.Add(place))
                break;
        }
        CloseIfDismissed();
    }

    void CloseIfDismissed()
    {
        if (_dismissed.Remove(stack.Value.Windows.Count - 1))
            signals.BackWindow(EWindowLayer.Project);
    }
}
