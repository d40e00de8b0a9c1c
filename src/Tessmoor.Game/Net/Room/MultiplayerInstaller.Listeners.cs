/*
 * Binds the listeners that a room needs in either game mode, with one Listen call for each
 * binding. Listen caches the class in the container under its interfaces and its own type and
 * marks it eager, so a listener does not wait for another class to ask for it. Listeners that
 * belong to one mode, to stations or to containers are bound in the methods for those, through the
 * same Listen.
 */
using Tessmoor.Game.Net.Arrival;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Bodies;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Crafting;
using Tessmoor.Game.Net.Drift;
using Tessmoor.Game.Net.Levels;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Net.Recipes;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Room.Listeners;
using Tessmoor.Game.Net.Sharks;
using Tessmoor.Game.Net.Vitals;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room;

public sealed partial class MultiplayerInstaller
{
    void BindListeners()
    {
        Listen<ReturnErrorListener>();
        Listen<ConnectionLostListener>();
        Listen<RoomLeaveListener>();
        // Takes the ExternalRecipesStationsDataProvider and the InitialVovuBuilder that
        // BindRoomServices binds.
        Listen<ReturnRecipesCacheVersionListener>();
        Listen<ReturnPlayerReadyListener>();
        Listen<PlayerLevelRefreshListener>();
        Listen<ReturnLevelUpdatedListener>();
        Listen<EffectInitListener>();
        Listen<EffectChangeListener>();
        Listen<NotifyInitPlaceListener>();
        Listen<UserExitRoomListener>();
        Listen<UserLevelListener>();
        Listen<UserRenamedListener>();
        Listen<NotifyPlayerCreateListener>();
        Listen<NotifyPlayerDeleteListener>();
        Listen<NotifyPlayerDieListener>();
        Listen<ExtraCellVideoListener>();
        Listen<SendTransformListener>();
        Listen<NotifyPlayerDressListener>();
        Listen<NotifyPlayerAnimationChangeListener>();
        Listen<NotifyPlayerAnimationTriggerListener>();
        Listen<NotifyToolSelectListener>();
        Listen<NotifyToolStopListener>();
        // One class serves four uses of a tool, so it is bound four times and only the argument
        // tells the bindings apart; a further use needs its own line here.
        Listen<NotifyToolActListener>(ToolUse.Start);
        Listen<NotifyToolActListener>(ToolUse.Act);
        Listen<NotifyToolActListener>(ToolUse.Hit);
        Listen<NotifyToolActListener>(ToolUse.Ammo);
        // Its handler is empty, but without this binding the spam command would count as unheard.
        Listen<ReturnMessageSpamListener>();
        Listen<InventoryRefreshListener>();
        Listen<CraftRefreshListener>();
        Listen<CraftStatusListener>();
        Listen<InitialFloatingResourcesListener>();
        Listen<NotifyFloatingResourceCreateListener>();
        Listen<ReturnFloatingResourceStartListener>();
        Listen<ReturnFloatingResourceDeleteListener>();
        Listen<ReturnFloatingResourceCropListener>();
        Listen<NotifyFloatingResourceBlockListener>();
        Listen<NotifyFloatingResourceDeleteListener>();
        Listen<NotifyCommandWheelListener>();
        // This listener and the next work through BeastMultiplayerCommander, and the next also
        // takes an IRouteViewer; BeastMultiplayerInstaller binds both.
        Listen<NotifyEnemyCreateListener>();
        Listen<EnemyTransformListener>();
        Listen<NotifyRoomLeave>();
    }

    /// <param name="arguments">For a class that is bound once for each of several commands or uses.</param>
    void Listen<TListener>(params object[] arguments)
        where TListener : class =>
        Container.Cached<TListener>().AsInterfacesAndOwnType().WithArguments(arguments).Eager();
}
