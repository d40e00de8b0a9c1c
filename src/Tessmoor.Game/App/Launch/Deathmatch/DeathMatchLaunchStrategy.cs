/*
 * Lays out the death match flow: connect, load the skins, let the player choose a skin and a room
 * template, check the unlock, then join and start the game scene. Errors travel back along the
 * steps to ALaunchStrategy.OnError, which calls Report for those without a window of their own.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Launch.Deathmatch;

/// <summary>Takes the player through the choice of a skin into a death match.</summary>
public sealed class DeathMatchLaunchStrategy(SignalBus signals, IFlowStepFactoriesHolder steps)
    : ALaunchStrategy(signals, steps)
{
    public override EGameModeType GetMode => EGameModeType.DeathMatch;

    /// <summary>
    /// Goes straight after the prefix in the base class's log lines, so a connection timeout is
    /// logged as [ConnectTimeoutDM].
    /// </summary>
    protected override string LogSuffix => "DM";

    /// <summary>
    /// The waiting window covers connecting and loading, and is closed before the player has to
    /// choose. The skin step precedes the unlock step because it absorbs a closed unlock window,
    /// which leaves the player in the skin window.
    /// </summary>
    protected override IFlowBuilder<FlowContext, FlowContext> Build(
        IFlowBuilder<FlowContext, FlowContext> flow
    ) =>
        Connect(
                flow.AddStep(Waiting(true)),
                Steps.SelectBestDeathMatchServerStepFactory.Create(),
                Zones.DeathMatch
            )
            .AddStep(Steps.LoadSkinsFlowStepFactory.Create())
            .AddStep(Waiting(false))
            .AddStep(Steps.SkinSelectFlowStepFactory.Create())
            .AddStep(Steps.SelectRoomTemplateFlowStepFactory.Create())
            .AddStep(Steps.DeathMatchUnlockStep.Create())
            .AddStep(Waiting(true))
            .AddStep(Waiting(false))
            .AddStep(Steps.OpenDeathMatchLoadingWindowFlowStepFactory.Create())
            .AddStep(Steps.JoinToDeathMatch.Create())
            .AddStep(Steps.StartSceneFlowStepFactory.Create(GameScenes.Game));

    /// <summary>
    /// Only the two join failures are handled here, since by then the loading window is open.
    /// Others, such as a failed login, get the base class's alert.
    /// </summary>
    protected override void Report(Exception exception)
    {
        if (exception is JoinToDeathMatchRoomException)
            ReportFailedJoin($"Can`t connect to Death Match room. Cause: `{exception.Message}`");
        else if (exception is ConnectToDeathMatchRoomException)
            ReportFailedJoin($"Server don`t connect to Death Match room. `{exception.Message}`");
        else
            base.Report(exception);
    }

    /// <summary>
    /// Both join failures show the player the same alert; only the logged cause tells a failed
    /// request from a refusal.
    /// </summary>
    void ReportFailedJoin(string cause)
    {
        Log.Error($"[{nameof(DeathMatchLaunchStrategy)}] {cause}");
        // The loading window has no button by which the player could leave it.
        Signals.Fire(new SignalOpenRootWindow(), EWindowLayer.Local);
        Signals.Fire(SignalOpenAlertWindow.OneBodyKey(TechworkAlert));
    }
}
