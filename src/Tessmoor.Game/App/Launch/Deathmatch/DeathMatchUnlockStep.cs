/*
 * Lets the flow pass if death match is unlocked, and otherwise opens the unlock window and waits
 * for the player.
 */
using Tessmoor.Game.App.Session.Deathmatch;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Flow;

namespace Tessmoor.Game.App.Launch.Deathmatch;

public interface IDeathMatchUnlockStepFactory
{
    DeathMatchUnlockStep Create();
}

public sealed class DeathMatchUnlockStep(IDeathMatchUnlockService unlock, SignalBus signals)
    : ADefaultInOutFlowStep
{
    protected override void InternalExecute(Action onComplete)
    {
        // The flow goes on at once or when the window calls onComplete. Closing the window raises
        // an error that SkinSelectFlowStep swallows, so no alert appears.
        if (unlock.DeathMatchUnlocked.Value)
            onComplete();
        else
            signals.Fire(
                new SignalOpenDeathMatchUnlockWindow(
                    onComplete,
                    () => Error(new DeathMatchUnlockCloseException())
                )
            );
    }

    public sealed class Factory : Factory<DeathMatchUnlockStep>, IDeathMatchUnlockStepFactory;
}
