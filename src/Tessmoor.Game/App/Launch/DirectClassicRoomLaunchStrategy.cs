/*
 * Builds the direct way into a classic room: the shared connection steps, then the skins, then the
 * room itself. It shows no waiting window and asks the player nothing.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Launch;

/// <summary>Takes a newcomer from the splash into a random room.</summary>
public sealed class DirectClassicRoomLaunchStrategy(
    SignalBus signals,
    IFlowStepFactoriesHolder steps,
    LevelManager levels
) : ALaunchStrategy(signals, steps)
{
    public override EGameModeType GetMode => EGameModeType.Classic;
    public override EConnectionPipelineModeType GetConnectionPipelineMode =>
        EConnectionPipelineModeType.DirectToRoom;

    protected override IFlowBuilder<FlowContext, FlowContext> Build(
        IFlowBuilder<FlowContext, FlowContext> flow
    ) =>
        Connect(flow, Steps.SelectBestClassicServerStepFactory.Create(), Zones.Classic)
            .AddStep(Steps.LoadSkinsFlowStepFactory.Create())
            .AddStep(Steps.ConnectToClassicRoomFlowStepFactory.Create());

    /// <summary>
    /// The alert is fired first, then the game mode scene is loaded, so the player is not left on
    /// the splash. A missing network or a required update does not come through here, because the
    /// base class handles those before calling Report.
    /// </summary>
    protected override void Report(Exception exception)
    {
        base.Report(exception);
        levels.LoadAsyncScene(GameScenes.SelectGameMode);
    }
}
