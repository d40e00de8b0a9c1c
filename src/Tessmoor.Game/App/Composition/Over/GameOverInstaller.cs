/*
 * Binds what the scene after a death needs: signals for status and popups, three windows, the
 * cause of death and the listeners for lost connections and deathmatch statistics.
 * GameOverUiInstaller supplies a view for each of the three windows.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Game.Net.Vitals;
using Tessmoor.Game.Player.Death;
using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Composition.Over;

/// <summary>The scene between a death and the next life: why it happened, and the way back.</summary>
public sealed class GameOverInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Declare<SignalShowStatus>();
        Container.Declare<SignalHideStatus>();
        Container.Declare<SignalOpenNoInternetWithSharkWindow>();
        Container.Declare<SignalServerNotResponse>();
        Container.Declare<SignalOpenDeathMatchResultsDeathWindow>();
        Container.BindWindow<GameOverWindow>();
        Container.BindWindow<DeathMatchResultsDeathWindow>();
        Container.BindWindow<NoInternetWithSharkWindow>();
        Container.Single<DeathInfoCallback>().AsInterfacesAndOwnType();
        // The starting ingredients are passed as an explicit argument taken from the shipped
        // content. GameInstaller binds the same class without arguments, so a change to its
        // constructor has to suit both scenes.
        Container.Single<BlackWaterManager>().WithArguments(GameContent.Shipped.Get<StartIngridients>());
        Container.Eager<GameOverWindowManager>().AsInterfaces().InOrder(20);
        Container.Eager<LostConnectionPopupService>().AsInterfaces();
        Container.Eager<NotifyDeathMatchStatisticGameOverListener>().AsInterfacesAndOwnType();
    }
}
