using Tessmoor.Game.App.Launch.Steps;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;

namespace Tessmoor.Game.App.Launch;

/// <summary>Runs one flow of fresh steps for each start, and tells the player why it failed.</summary>
public abstract class ALaunchStrategy(SignalBus signals, IFlowStepFactoriesHolder steps)
    : IGameModeLaunchStrategy
{
    protected const string TechworkAlert = "Techwork";
    public const string OwnServerAlert = "OwnServerData";
    public const string LoginRefusedAlert = "LoginRefused";

    public abstract EGameModeType GetMode { get; }
    public virtual EConnectionPipelineModeType GetConnectionPipelineMode =>
        EConnectionPipelineModeType.Default;

    protected SignalBus Signals => signals;
    protected IFlowStepFactoriesHolder Steps => steps;

    /// <summary>Tells this mode's failures apart in the log.</summary>
    protected virtual string LogSuffix => "";

    public void Start() => Build(new FlowBuilder<FlowContext>()).OnError(OnError).Invoke(FlowContext.Empty);

    protected abstract IFlowBuilder<FlowContext, FlowContext> Build(
        IFlowBuilder<FlowContext, FlowContext> flow
    );

    /// <summary>The steps that every flow shares: from the network check to being logged in.</summary>
    protected IFlowBuilder<FlowContext, FlowContext> Connect(
        IFlowBuilder<FlowContext, FlowContext> flow,
        ASelectBestServerStep choice,
        string zone
    ) =>
        flow.AddStep(steps.NetworkCheckerFlowStepFactory.Create())
            .AddStep(steps.ServersListGetterFlowStepFactory.Create())
            .AddStep(steps.ServersPingGetterFlowStepFactory.Create())
            .AddStep(choice)
            .AddStep(steps.ConnectToServerFlowStep.Create(zone));

    protected WaitingWindowSwitchFlowStep Waiting(bool isOn) =>
        steps.WaitingWindowSwitchFlowStepFactory.Create(isOn);

    /// <summary>A failure that the player can do nothing about.</summary>
    protected virtual void Report(Exception exception)
    {
        if (
            exception is FindServerException
            && Runtime.Current.ServiceOrNull<ServerSource>() is { IsBuiltInWithoutData: true } source
        )
        {
            ReportOwnServer(source);
            Log.Error($"[{OwnServerAlert}{LogSuffix}] {exception.Message}");
            return;
        }
        var (alert, prefix) = exception switch
        {
            ConnectToServerException => ("Timeout", "ConnectTimeout"),
            LoginRefusedException => (LoginRefusedAlert, LoginRefusedAlert),
            _ => (TechworkAlert, TechworkAlert),
        };
        signals.Fire(SignalOpenAlertWindow.OneBodyKey(alert));
        Log.Error($"[{prefix}{LogSuffix}] {exception.Message}");
    }

    /// <summary>
    /// The server that the game runs for itself stopped on its data, which waiting does not mend: the player is told
    /// where the log says why, and where that data is, which moved aside lets the game start afresh.
    /// </summary>
    void ReportOwnServer(ServerSource source)
    {
        var key = PopupTexts.DescriptionKey(OwnServerAlert);
        var description = LocalizationService.Instance.Compose(texts =>
        {
            var why = source.LogFile is { } file ? string.Format(texts.Find(key + ".Log"), file) : "";
            var mend = source.DataFolder is { } folder
                ? string.Format(texts.Find(key + ".Folder"), folder)
                : "";
            return string.Join(' ', new[] { texts.Find(key), why, mend }.Where(part => part != ""));
        });
        signals.Fire(new SignalOpenAlertWindow(PopupTexts.HeaderKey(OwnServerAlert), null, description));
    }

    void OnError(Exception exception)
    {
        signals.Fire<SignalCloseWaitingWindow>();
        if (exception is UpdateAppException)
            signals.Fire(new SignalOpenUpdateApplicationWindow(null));
        else if (exception is NetworkNotAvailableException)
            signals.Fire(new SignalOpenAlertAttentionWindow("NetworkNotAvailable"));
        else if (exception is not SkinCloseException)
            Report(exception);
    }
}
