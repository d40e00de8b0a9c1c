/*
 * Gives launch strategies a single object from which to take the factories of their steps. A
 * strategy reads a property, calls Create on the factory and adds the new step to its flow. The
 * holder keeps only the container and caches nothing, so a missing binding shows when a flow is
 * built, not when the holder is made.
 */
using Tessmoor.Game.App.Launch.Deathmatch;
using Tessmoor.Game.App.Launch.Steps;

namespace Tessmoor.Game.App.Launch;

/// <summary>
/// A new kind of step needs a property here, its lookup in the holder below, and a factory binding
/// in the scenes whose flows use it.
/// </summary>
public interface IFlowStepFactoriesHolder
{
    IStartSceneFlowStepFactory StartSceneFlowStepFactory { get; }
    /// <summary>
    /// Returns a factory despite its name, as do ConnectToServerFlowStep and DeathMatchUnlockStep;
    /// the step itself comes from Create.
    /// </summary>
    IJoinToDeathMatchFlowStepFactory JoinToDeathMatch { get; }
    IOpenDeathMatchLoadingWindowFlowStepFactory OpenDeathMatchLoadingWindowFlowStepFactory { get; }
    IConnectToServerFlowStepFactory ConnectToServerFlowStep { get; }
    IDeathMatchUnlockStepFactory DeathMatchUnlockStep { get; }
    INetworkCheckerFlowStepFactory NetworkCheckerFlowStepFactory { get; }
    ILoadSkinsFlowStepFactory LoadSkinsFlowStepFactory { get; }
    ISelectBestDeathMatchServerStepFactory SelectBestDeathMatchServerStepFactory { get; }
    ISelectBestClassicServerStepFactory SelectBestClassicServerStepFactory { get; }
    IServersListGetterFlowStepFactory ServersListGetterFlowStepFactory { get; }
    IServersPingGetterFlowStepFactory ServersPingGetterFlowStepFactory { get; }
    ISkinSelectFlowStepFactory SkinSelectFlowStepFactory { get; }
    IWaitingWindowSwitchFlowStepFactory WaitingWindowSwitchFlowStepFactory { get; }
    ISelectRoomTemplateFlowStepFactory SelectRoomTemplateFlowStepFactory { get; }
    ISelectClassicRoomFlowStepFactory SelectClassicRoomFlowStepFactory { get; }
    IConnectToClassicRoomFlowStepFactory ConnectToClassicRoomFlowStepFactory { get; }
}

/// <summary>Each factory is looked up when asked for, so a scene binds only those that its own flows use.</summary>
public sealed class FlowStepFactoriesHolder(Container container) : IFlowStepFactoriesHolder
{
    /// <summary>
    /// The target scene is given to Create, not to the factory, so one binding serves flows that
    /// end in different scenes.
    /// </summary>
    public IStartSceneFlowStepFactory StartSceneFlowStepFactory =>
        container.Resolve<IStartSceneFlowStepFactory>();
    public IJoinToDeathMatchFlowStepFactory JoinToDeathMatch =>
        container.Resolve<IJoinToDeathMatchFlowStepFactory>();
    public IOpenDeathMatchLoadingWindowFlowStepFactory OpenDeathMatchLoadingWindowFlowStepFactory =>
        container.Resolve<IOpenDeathMatchLoadingWindowFlowStepFactory>();
    /// <summary>
    /// Part of ALaunchStrategy.Connect, together with the network check, server list and ping
    /// factories. A scene that starts any flow built on Connect has to bind all four.
    /// </summary>
    public IConnectToServerFlowStepFactory ConnectToServerFlowStep =>
        container.Resolve<IConnectToServerFlowStepFactory>();
    public IDeathMatchUnlockStepFactory DeathMatchUnlockStep =>
        container.Resolve<IDeathMatchUnlockStepFactory>();
    public INetworkCheckerFlowStepFactory NetworkCheckerFlowStepFactory =>
        container.Resolve<INetworkCheckerFlowStepFactory>();
    public ILoadSkinsFlowStepFactory LoadSkinsFlowStepFactory =>
        container.Resolve<ILoadSkinsFlowStepFactory>();
    /// <summary>
    /// The server choice is the one connection step that differs by mode: each strategy creates its
    /// own and passes it to Connect, along with the zone.
    /// </summary>
    public ISelectBestDeathMatchServerStepFactory SelectBestDeathMatchServerStepFactory =>
        container.Resolve<ISelectBestDeathMatchServerStepFactory>();
    public ISelectBestClassicServerStepFactory SelectBestClassicServerStepFactory =>
        container.Resolve<ISelectBestClassicServerStepFactory>();
    public IServersListGetterFlowStepFactory ServersListGetterFlowStepFactory =>
        container.Resolve<IServersListGetterFlowStepFactory>();
    public IServersPingGetterFlowStepFactory ServersPingGetterFlowStepFactory =>
        container.Resolve<IServersPingGetterFlowStepFactory>();
    public ISkinSelectFlowStepFactory SkinSelectFlowStepFactory =>
        container.Resolve<ISkinSelectFlowStepFactory>();
    /// <summary>
    /// The flag belongs to the step, not the factory. The death match flow creates four of these
    /// steps, two that switch the window on and two that switch it off.
    /// </summary>
    public IWaitingWindowSwitchFlowStepFactory WaitingWindowSwitchFlowStepFactory =>
        container.Resolve<IWaitingWindowSwitchFlowStepFactory>();
    public ISelectRoomTemplateFlowStepFactory SelectRoomTemplateFlowStepFactory =>
        container.Resolve<ISelectRoomTemplateFlowStepFactory>();
    public ISelectClassicRoomFlowStepFactory SelectClassicRoomFlowStepFactory =>
        container.Resolve<ISelectClassicRoomFlowStepFactory>();
    /// <summary>
    /// DirectToRoomConnectionInstaller binds this factory only when it chooses the direct way, the
    /// same branch that binds DirectClassicRoomLaunchStrategy, which reads it.
    /// </summary>
    public IConnectToClassicRoomFlowStepFactory ConnectToClassicRoomFlowStepFactory =>
        container.Resolve<IConnectToClassicRoomFlowStepFactory>();
}
