using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Game.Net.Vovu.BuildNetworkSignals;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>
/// What joins the player's building to the room: what the hammer, the axe and the move mode ask, what the room tells of
/// the vovu, and what this client answers it.
/// </summary>
public sealed class VovuNetworkInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Declare<SignalNeedToConfirm>();
        Container.Declare<SignalNeedToBuild>();
        Container.Declare<SignalDeclineBuild>();

        Container.Single<VovuService>().AsInterfacesAndOwnType();
        Container.Single<BuildModifyResolver>().AsInterfacesAndOwnType();
        Container.Single<DeleteBuildingResolverMultiplayer>().AsInterfacesAndOwnType();
        Container.Eager<NetworkBuilderHelper>().AsInterfacesAndOwnType();
        Container.Eager<ReplaseNotifyer>().AsInterfacesAndOwnType();
        Container.Eager<BuildNotifyer>().AsInterfacesAndOwnType();

        Listen<InitialBuildingsListener>();
        Listen<NotifyBuildDeleteListener>();
        Listen<NotifyBuildDestroyListener>();
        Listen<NotifyBuildValidateListener>(VovuCommands.CheckPlace, VovuCommands.PlaceChecked);
        Listen<NotifyBuildValidateListener>(VovuCommands.CheckMove, VovuCommands.MoveChecked);
        Listen<ReturnBuildSelectListener>();
        Listen<AskPlaceForFoundationListener>();
        Listen<NotifyBuildCreateListener>();
        Listen<BuildNeedToConfirmListener>();
        Listen<BuildNeedToBuildListener>();
        Listen<BuildDeclineBuildListener>();
    }

    /// <param name="arguments">For a class that is bound once for each of several commands.</param>
    void Listen<TListener>(params object[] arguments)
        where TListener : class =>
        Container.Cached<TListener>().AsInterfacesAndOwnType().WithArguments(arguments).Eager();
}
