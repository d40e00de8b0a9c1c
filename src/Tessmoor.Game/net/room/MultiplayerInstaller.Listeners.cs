/*
 * Binds the listeners that react to the server's commands while the player is in a room. Each goes
 * through Listen, which caches one object per binding, offers it under its interfaces and its own
 * type, and creates it eagerly, since many listeners are not asked for by any other class. The
 * handling itself lies in the listener classes.
 */
using Tessmoor.Game.Net.Arrival;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Crafting;
using Tessmoor.Game.Net.Drift;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Net.Recipes;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Room.Listeners;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Ui.Hud.Chat;
using Tessmoor.Game.Ui.Hud.Vitals;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room;

public sealed partial class MultiplayerInstaller
{
    /// <summary>
    /// A listener whose constructor takes an ECommandType needs that command passed to Listen; the
    /// others name theirs themselves.
    /// </summary>
    void BindListeners()
    {
        Listen<ReturnErrorListener>();
        Listen<ConnectionLostListener>();
        Listen<RoomLeaveListener>();
        Listen<ReturnRecipesCacheVersionListener>();
        Listen<ReturnPlayerReadyListener>();
        Listen<PlayerLevelRefreshListener>();
        Listen<ReturnLevelUpdatedListener>();
        Listen<EffectInitListener>();
        Listen<EffectChangeListener>();
        // Creates the players and then calls StartInit on InitialFloatingResourcesListener, which
        // it takes by its concrete type. That is why the own type has to be bound as well as the
        // interfaces.
        Listen<NotifyInitPlaceListener>();
        Listen<UserExitRoomListener>();
        Listen<NotifyPlayerCreateListener>();
        Listen<NotifyPlayerDeleteListener>();
        Listen<NotifyPlayerDieListener>();
        Listen<ExtraCellVideoListener>();
        // Despite its name it receives: it applies the transforms of other players.
        Listen<SendTransformListener>();
        Listen<NotifyPlayerDressListener>();
        Listen<NotifyPlayerAnimationChangeListener>();
        Listen<NotifyPlayerAnimationTriggerListener>();
        Listen<NotifyToolSelectListener>();
        Listen<NotifyToolStopListener>();
        // One class, four bindings: each object hears a single command and passes it on with the
        // message, so the avatars can tell start, act, hit and ammo apart.
        Listen<NotifyToolActListener>(ECommandType.NotifyToolStart);
        Listen<NotifyToolActListener>(ECommandType.NotifyToolAct);
        Listen<NotifyToolActListener>(ECommandType.NotifyToolHit);
        Listen<NotifyToolActListener>(ECommandType.NotifyToolAmmo);
        // Does nothing with its command, but has to stay bound so that the command counts as
        // heard.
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
        Listen<NotifyCommandWheelListener>(ECommandType.NotifyUserMessage);
        Listen<NotifyEnemyCreateListener>();
        Listen<EnemyTransformListener>();
        Listen<NotifyRoomLeave>();
    }

    /// <param name="arguments">For a class that is bound once for each of several commands.</param>
    void Listen<TListener>(params object[] arguments)
        where TListener : class =>
        Container.Cached<TListener>().AsInterfacesAndOwnType().WithArguments(arguments).Eager();
}
