/*
 * Opens the death match loading window and completes at once, so the join that follows runs behind
 * it.
 */
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Launch.Deathmatch;

public interface IOpenDeathMatchLoadingWindowFlowStepFactory
{
    OpenDeathMatchLoadingWindowFlowStep Create();
}

public sealed class OpenDeathMatchLoadingWindowFlowStep(SignalBus signals) : ADefaultInOutFlowStep
{
    protected override void InternalExecute(Action onComplete)
    {
        signals.OpenWindow(WindowNames.SelectGameMode.DEATH_MATCH_LOADING);
        // Called without waiting for the window; it stays open after this step, and a failed join
        // has to lead the player out of it.
        onComplete();
    }

    public sealed class Factory
        : Factory<OpenDeathMatchLoadingWindowFlowStep>,
            IOpenDeathMatchLoadingWindowFlowStepFactory;
}
