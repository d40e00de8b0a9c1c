/*
 * Builds the launch flow for the Classic mode: it raises the waiting state, picks a server and
 * connects to its Classic zone through the inherited Connect, then lowers the waiting state before
 * the lobby scene starts.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Scenes;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Launch;

/// <summary>Takes the player to the lobby.</summary>
public sealed class MultiplayerLaunchStrategy(SignalBus signals, IFlowStepFactoriesHolder steps)
    : ALaunchStrategy(signals, steps)
{
    public override EGameModeType GetMode => EGameModeType.Classic;

    protected override IFlowBuilder<FlowContext, FlowContext> Build(
        IFlowBuilder<FlowContext, FlowContext> flow
    ) =>
        Connect(flow.AddStep(Waiting(true)), Steps.SelectBestClassicServerStepFactory.Create(), Zones.Classic)
            .AddStep(Waiting(false))
            .AddStep(Steps.StartSceneFlowStepFactory.Create(GameScenes.Lobby));
}
