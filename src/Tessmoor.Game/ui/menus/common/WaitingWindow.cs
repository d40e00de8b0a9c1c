using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>Covers the screen while a request is under way. Open it on the project layer; close it by signal.</summary>
public sealed class WaitingWindow : WindowBase
{
    public override string Name => WindowNames.Project.WAITING;

    protected override void AddControllers() => AddController<WaitingController>();
}

public sealed class WaitingController(SignalBus signals)
    : UiController<WaitingView>,
        IInitializable,
        IDisposable
{
    /// <summary>The answer may never come to an application that was put in the background.</summary>
    const double SecondsAfterPause = 12;

    readonly CompositeDisposable _closeTimers = [];

    public void Initialize()
    {
        signals.Subscribe<SignalCloseWaitingWindow>(CloseWindow).AddTo(View);
        signals.Subscribe<SignalUnloadLevel>(CloseWindow).AddTo(View);
        View.OnPauseApplication.Subscribe(_ => CloseLater()).AddTo(View);
    }

    public void Dispose() => _closeTimers.Dispose();

    void CloseLater() => After.Seconds(SecondsAfterPause).Subscribe(_ => CloseWindow()).AddTo(_closeTimers);

    void CloseWindow()
    {
        if (InFocus)
            signals.BackWindow(EWindowLayer.Project);
    }
}
