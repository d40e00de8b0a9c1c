using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Ui.Menus.Skins;

namespace Tessmoor.Game.App.Launch.Deathmatch;

public interface ISkinSelectFlowStepFactory
{
    SkinSelectFlowStep Create();
}

public sealed class SkinSelectFlowStep(ISkinSelectWindowService window) : ADefaultInOutFlowStep
{
    protected override void InternalExecute(Action onComplete) =>
        window.Open(onComplete, () => Error(new SkinCloseException()), roomJustCreated: false);

    protected override void OnError(Exception exception)
    {
        // The player is back in the skin window, from where the flow can go on again.
        if (exception is not DeathMatchUnlockCloseException)
            base.OnError(exception);
    }

    public sealed class Factory : Factory<SkinSelectFlowStep>, ISkinSelectFlowStepFactory;
}
