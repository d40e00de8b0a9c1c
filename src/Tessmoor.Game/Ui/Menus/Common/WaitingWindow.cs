using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>Covers the screen while a request is under way. Open it on the project layer; close it by signal.</summary>
public sealed class WaitingWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Project.WAITING;

    protected override void AddControllers() => AddController<WaitingController>();
}

public sealed class WaitingController(SignalBus signals, Lazy<IWindowsController> stack)
    : UiController<WaitingView>,
        IInitializable,
        IDisposable
{
    /// <summary>The answer may never come to an application that was put in the background.</summary>
    const double SecondsAfterPause = 12;

    readonly CompositeDisposable _closeTimers = [];

    /// <summary>The places on the stack, counted from its bottom, of covered windows that were told to close.</summary>
    readonly HashSet<int> _dismissed = [];

    public void Initialize()
    {
        signals.Subscribe<SignalCloseWaitingWindow>(CloseWindow).AddTo(Lifetime);
        signals.Subscribe<SignalUnloadLevel>(CloseWindow).AddTo(Lifetime);
        signals.Subscribe<SignalFocusWindow>(CloseIfDismissed, EWindowLayer.Project).AddTo(Lifetime);
        View.OnPauseApplication.Subscribe(_ => CloseLater()).AddTo(Lifetime);
    }

    public void Dispose() => _closeTimers.Dispose();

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
