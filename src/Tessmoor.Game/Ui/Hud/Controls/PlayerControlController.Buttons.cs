/*
 * Binds the HUD's buttons to their actions and decides which presses count. The openers test the
 * player's state first and return early; backpack, crafting and shop then close the construction
 * editor if it is on, and only after that open their window. The conditions differ from one opener
 * to the next, so a new state has to be weighed for each of them.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Shop.Pause;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Hud.Controls;

// A press that comes at a wrong moment is dropped without a word.
public sealed partial class PlayerControlController
{
    /// <summary>
    /// Read afresh at each press, so the handlers see the current state and not the one at binding.
    /// </summary>
    bool IsHookInUse => _observableIsUseActivity.Value;
    bool AreHandsBusy => IsHookInUse || ArmsDrawer.IsPickUpAction;

    /// <param name="recipe">None opens the window wherever it was left. The window tells the screen state itself once it shows.</param>
    public void CraftOpen(string? recipe) =>
        signals.Fire(new SignalOpenCraftingWindow(new CraftOpenValue(recipe, TabSwitch: "")));

    void BindButtons()
    {
        View.Jump.Listen(Jump);
        View.Settings.Listen(OpenPause);
        View.Shop.Listen(OpenShop);
        View.Backpack.Listen(OpenBackpack);
        View.Crafting.Listen(OpenCrafting);
        View.Replace.Listen(OpenEditor);
        // The assignment flips the mode and passes the new value on, so button and setting agree.
        View.ChangeMode.Listen(() =>
            View.ChangeMode.Set(changeMode.IsAutoModeEnable = !changeMode.IsAutoModeEnable)
        );
        View.ThirdPersonCamera.Listen(() => signals.Fire<ChangeThirdPerson>());
        View.Photo.Listen(OpenPhotoMode);
        View.CommandWheel.Listen(() => signals.Fire<SignalOpenCommandWheel>());
    }

    void Jump()
    {
        movement.Jump();
        View.AnnounceJump();
    }

    void OpenBackpack()
    {
        // Tests the hook alone and not AreHandsBusy, so picking something up does not block the
        // backpack.
        if (IsHookInUse || _isSwim)
            return;
        if (_isReplace)
            CloseEditor();
        Announce(ScreenState.Backpack);
        signals.Fire(new SignalOpenInventoryWindow("InventoryInfoNEW"));
    }

    void OpenCrafting()
    {
        // Stricter than the backpack: a shark attack blocks crafting as well.
        if (IsHookInUse || _isSwim || _isSharkAttacked)
            return;
        if (_isReplace)
            CloseEditor();
        CraftOpen(recipe: null);
    }

    void OpenPause()
    {
        // Swimming and shark attacks do not stop the pause window, and an open editor is left as
        // it is.
        if (AreHandsBusy)
            return;
        Announce(ScreenState.Pause);
        signals.OpenWindow<PauseWindow>();
    }

    /// <summary>Only a classic room has a shop, and only there does its button show.</summary>
    void OpenShop()
    {
        // The button's own state is tested too, so a call that reaches this while the button is
        // switched off opens nothing.
        if (AreHandsBusy || !View.Shop.Object.IsActiveSelf)
            return;
        if (_isReplace)
            CloseEditor();
        D.Log("Open shop");
        signals.OpenWindow<ShopWindow>();
    }

    void OpenEditor()
    {
        // Worked out once, so the log and the test below use the same value. The log comes before
        // the test and so records refused presses too.
        var isBlocked = _isSwim || AreHandsBusy || _isSharkAttacked;
        D.Log($"[BUILDING VIEW] {_replaceCondition.Value} {isBlocked}");
        // Two separate gates: a free player is still refused while the condition is anything but
        // None.
        if (isBlocked || _replaceCondition.Value != ReplaceCondition.None)
            return;
        // Reached only by accepted presses, so refusals are not counted as openings.
        AnalyticsEvents.ConstructionEditorOnOpen();
        signals.Fire<SignalInit>();
    }
}
