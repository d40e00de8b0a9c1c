/*
 * Binds the game scene's debug service, its panel handlers and the hotkey system. Many classes are
 * registered through their interfaces, so a new panel or hotkey is added by binding one more class
 * in BindPanelHandlers or BindStrategies. Deathmatch rooms get two further bindings.
 * GameDebugUiInstaller binds the canvas and menu that go with these.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Game.Debug.Hotkeys.Settings;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Net.Debug;
using static Tessmoor.Game.Ui.Hud.Controls.PlayerControlController;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The game scene's debug tooling. A release build binds none of it, so nothing else may depend on it.</summary>
public sealed class GameDebugInstaller : ADebugAssetInstaller
{
    /// <summary>
    /// Has to be injected before InstallDebugBindings runs, since the mode is read there to decide
    /// what is bound.
    /// </summary>
    [Inject]
    readonly IGameModeService _gameMode = null!;

    protected override void InstallDebugBindings()
    {
        Container.Single<DebugService>().AsInterfacesAndOwnType();
        BindPanelHandlers();
        Container.Single<DebugInputHandler>().AsInterfacesAndOwnType();
        Container.Single<DebugHotkeyService>().AsInterfaces();
        Container.Single<KeyCodeConverter>().AsInterfaces();
        BindStrategies();
        Container.Single<HotkeyState>().AsInterfaces();
        Container.Single<HotkeyExecuteSystem>().AsInterfacesAndOwnType();
        // A classic room adds nothing at this point, so code shared by both modes cannot count on
        // either of these two.
        if (_gameMode.IsDeathMatch)
        {
            Container.Single<DebugDeathMatchStatisticPanelHandler>().AsInterfaces();
            Container.Single<PlayerDataServiceChanger>().AsInterfaces();
        }
    }

    void BindPanelHandlers()
    {
        Container.Single<DebugNetworkConnectionPanelHandler>().AsInterfaces();
        Container.Single<DebugDeathPanelHandler>().AsInterfaces();
        Container.Single<DebugSendMessagePanelHandler>().AsInterfaces();
        Container.Single<DebugPlayerPrefsPanelHandler>().AsInterfaces();
        // The one class here that is not bound through interfaces, as it is no panel handler
        // itself.
        Container.Single<DebugItemLists>();
        Container.Single<DebugItemsPanelHandler>().AsInterfaces();
        Container.Single<DebugAdvertisePanelHandler>().AsInterfaces();
        Container.Single<DebugLanguagePanelHandler>().AsInterfaces();
        Container.Single<DebugScreenSettingsPanelHandler>().AsInterfaces();
        Container.Single<DebugHotkeySettingsMainPanelHandler>().AsInterfaces();
        Container.Single<ShowBuildingPreviewDebugHotkeySettingPanelHandler>().AsInterfaces();
        Container.Single<OtherBuildingCommandsDebugHotkeySettingPanelHandler>().AsInterfaces();
        Container.Single<HudDebugHotkeySettingPanelHandler>().AsInterfaces();
    }

    /// <summary>
    /// Registers the strategies for groups of hotkeys and the resolvers for single controls. Most
    /// resolvers have a class of their own and can be bound by type; the four HUD buttons share one
    /// class and go through PressButton.
    /// </summary>
    void BindStrategies()
    {
        Container.Single<HudControlDebugHotkeyStrategy>().AsInterfaces();
        Container.Single<ShowingPreviewBuildingDebugHotkeyStrategy>().AsInterfaces();
        Container.Single<OtherBuildingCommandsDebugHotkeyStrategy>().AsInterfaces();
        Container.Single<JumpControlResolver>().AsInterfaces();
        Container.Single<BackInterface>().AsInterfaces();
        // Each call pairs a hotkey action with the button it stands for, so ActionButton2 gives a
        // resolver holding TypeButtons.Second. A further button needs only another call with its
        // own pair.
        PressButton(EHotkeyHudControlAction.ActionButton, TypeButtons.First);
        PressButton(EHotkeyHudControlAction.ActionButton2, TypeButtons.Second);
        PressButton(EHotkeyHudControlAction.OpenCraft, TypeButtons.Craft);
        PressButton(EHotkeyHudControlAction.OpenInventory, TypeButtons.Inventory);
        Container.Single<RotatePreviewBuildingControlResolver>().AsInterfaces();
        Container.Single<NextColorPreviewBuildingControlResolver>().AsInterfaces();
        Container.Single<PreviousColorPreviewBuildingControlResolver>().AsInterfaces();
        Container.Single<CancelBuildingControlResolver>().AsInterfaces();
    }

    /// <summary>One instance a button: a binding by type would give all four the first one's arguments.</summary>
    void PressButton(EHotkeyHudControlAction action, TypeButtons button) =>
        Container.Instance(new PressButtonControlResolver(action, button, Container.Signals)).AsInterfaces();
}
