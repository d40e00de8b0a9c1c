/*
 * Holds the flow until the player's skins have arrived; the list itself is not used here.
 */
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Net.Shop;

namespace Tessmoor.Game.App.Launch.Steps;

public interface ILoadSkinsFlowStepFactory
{
    LoadSkinsFlowStep Create();
}

/// <summary>Never fails: a player whose skins cannot be had goes on with none.</summary>
public sealed class LoadSkinsFlowStep(ISkinService skins) : ADefaultInOutFlowStep
{
    protected override void InternalExecute(Action onComplete)
    {
        // Subscribes before asking, so an immediate reply is heard, and unsubscribes on the first
        // one, so later skin updates do not complete the step again.
        skins.Subscribe(OnSkinsReceived);
        skins.RequestSkins();

        void OnSkinsReceived(List<string> owned)
        {
            skins.UnSubscribe(OnSkinsReceived);
            onComplete();
        }
    }

    public sealed class Factory : Factory<LoadSkinsFlowStep>, ILoadSkinsFlowStepFactory;
}
