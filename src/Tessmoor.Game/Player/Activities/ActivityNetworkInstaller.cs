/*
 * Registers the activities that ActivityKeeper receives as its list, with the helpers and settings
 * bound beside them. The keeper returns the first activity whose type matches an item's use, and
 * sorts those for things in reach by priority with a stable sort, so moving a line here can change
 * which activity answers.
 */
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Activities;

/// <summary>What the hands can do in a room. Among equal priorities, the one bound first wins.</summary>
public sealed class ActivityNetworkInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        // Bound as IActivity alone, so it is reached through the list and cannot be asked for by
        // its own type.
        Container.Single<WeaponActivity>().As<IActivity>();
        // Made afresh for each activity, so that each is given what it would ask for itself.
        Container.Transient<LongrangeWeaponTools>();
        Container.Transient<PickWithItemTools>();
        Container.Single<BowActivity>().As<IActivity>();
        Container.Single<PistolActivity>().As<IActivity>();
        Container.Single<HookActivity>().AsInterfacesAndOwnType();
        Container.Single<AxeActivity>().AsInterfacesAndOwnType();
        Container.Instance(new PickupActivity.Settings());
        Container.Instance(new AbstractContainerActivity.Settings());
        Container.Instance(new StationActivity.Settings());
        Container.Single<PickupActivity>().AsInterfacesAndOwnType();
        Container.Single<MultiContainerActivity>().AsInterfacesAndOwnType();
        Container.Single<StationActivity>().AsInterfacesAndOwnType();
        Container.Single<BuildActivity>().AsInterfacesAndOwnType();
        // Bound after BuildActivity yet checked before it: its priority is 350 against 100, and
        // the order of binding only settles ties.
        Container.Single<BuildSpecialActivity>().AsInterfacesAndOwnType();
        Container.Single<HelperRaycastForPickRes>().AsInterfacesAndOwnType();
        Container.Single<PickWithPickaxeActivity>().AsInterfacesAndOwnType();
        Container.Single<PickWithAxeForGrowerStationActivity>().AsInterfacesAndOwnType();
        Container.Single<PickWithAxeActivity>().AsInterfacesAndOwnType();
        Container.Single<PickWithEmptyHandsActivity>().AsInterfacesAndOwnType();
    }
}
