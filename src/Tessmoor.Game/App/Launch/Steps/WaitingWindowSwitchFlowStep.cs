/*
 * Opens or closes the waiting window by signal, depending on the flag given at creation, so one
 * step type serves both ends of a wait.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Launch.Steps;

public interface IWaitingWindowSwitchFlowStepFactory
{
    WaitingWindowSwitchFlowStep Create(bool isOn);
}

public sealed class WaitingWindowSwitchFlowStep(bool isOn, SignalBus signals) : ADefaultInOutFlowStep
{
    protected override void InternalExecute(Action onComplete)
    {
        if (isOn)
            signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        else
            signals.Fire<SignalCloseWaitingWindow>();
        // Completion follows the signal at once; the step does not wait for a report from the
        // window.
        onComplete();
    }

    public sealed class Factory
        : Factory<bool, WaitingWindowSwitchFlowStep>,
            IWaitingWindowSwitchFlowStepFactory;
}
