/*
 * Declares signals that the survival game's objects send to each other, as one flat list of types
 * without arguments. InstallBindings in the other half of the class calls DeclareSignals before it
 * binds any manager. The type itself identifies a signal, so a new one needs its own type and its
 * own line. Signals that outlast the scene are declared by GameInstaller instead.
 */
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Net;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.App.Composition.Play;

public sealed partial class ZiradodaInstaller
{
    /// <summary>
    /// This is not the whole set for the scene: BindEnemy declares four more, among them
    /// SignalDoPickup and SignalPutInPlayer. Look there too before adding a declaration, so that no
    /// type is declared twice.
    /// </summary>
    void DeclareSignals()
    {
        Container.Declare<SignalTimeSync>();
        Container.Declare<SignalInventoryTabChange>();
        Container.Declare<SignalConsumeAnimatorSignal>();
        Container.Declare<SignalUnblockSignal>();
        Container.Declare<SignalArmsSwitcher>();
        // SetTool, PlayIdle and PlayUse are signals like the rest although their names do not say
        // so, as is ChangeThirdPerson further down.
        Container.Declare<SetTool>();
        Container.Declare<PlayIdle>();
        Container.Declare<PlayUse>();
        Container.Declare<NamePositionRotationTimeSignal>();
        Container.Declare<SignalDie>();
        Container.Declare<SignalDamage>();
        Container.Declare<SignalEffectDamage>();
        Container.Declare<SignalConsume>();
        Container.Declare<SignalItemCrafted>();
        Container.Declare<SignalSwimming>();
        Container.Declare<SignalAddExperience>();
        // Selecting and resetting a recipe are separate types, and stations have a second pair,
        // SignalStationRecipeSelect and SignalStationRecipeReset. A listener for one pair has to
        // be added to the other as well if it should react to both.
        Container.Declare<SignalRecipeSelect>();
        Container.Declare<SignalRecipeReset>();
        Container.Declare<SignalTabSwitchNow>();
        Container.Declare<SignalCraftBuilding>();
        Container.Declare<SignalBuildSuccess>();
        Container.Declare<SignalStationRecipeSelect>();
        Container.Declare<SignalStationRecipeReset>();
        Container.Declare<SignalScreenStateChange>();
        Container.Declare<SignalPlayerBackpackActivate>();
        Container.Declare<SignalLockInput>();
        Container.Declare<SignalTutorialStepDone>();
        Container.Declare<SignalAddItemGroup>();
        Container.Declare<SignalOpenStation>();
        Container.Declare<SignalGrowerDropTake>();
        Container.Declare<SignalGrowerDropMarkerClick>();
        Container.Declare<SignalAddItemMessage>();
        Container.Declare<SignalEnableShortNotifications>();
        Container.Declare<SignalLostItemMessage>();
        Container.Declare<SignalShowStatus>();
        Container.Declare<SignalHideStatus>();
        Container.Declare<SignalShowMessage>();
        Container.Declare<SignalCollectItems>();
        Container.Declare<SignalPlayerLookAt>();
        Container.Declare<SignalPlayerStopLookAt>();
        Container.Declare<SignalFindConstructionPlace>();
        Container.Declare<SignalRenewSpawnFloatingItems>();
        Container.Declare<SignalAutoMove>();
        Container.Declare<SignalSwitchToSlot>();
        Container.Declare<SignalLongrangeHit>();
        Container.Declare<SignalFloatingItemIsDelete>();
        Container.Declare<SignalWindowSignal>();
        Container.Declare<SignalRefreshInventoryNow>();
        Container.Declare<SignalPressButton>();
        Container.Declare<ChangeThirdPerson>();
        Container.Declare<SignalChoose>();
        Container.Declare<SignalReset>();
    }
}
