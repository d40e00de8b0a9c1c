/*
 * Signs in silently on the mode selection screen and opens the debug menu there, then goes aboard
 * and visits the panels of the ClassicDebugView one by one. Most clicks go to the view's own
 * controls, not to labels. Each panel is closed before the next is opened, so that none covers the
 * button the next click needs.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Login;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>The debug menu of a debug build and each of its panels.</summary>
sealed class DebugChapter : IDebugChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.Stage(() => Scene.Load(GameScenes.SelectGameMode));
        tourist.UntilItReads("Modes.Classic.Button");
        // Login reports through its callback, so the flag is set there and polled below; the
        // chapter goes no further until it turns true.
        var isSignedIn = false;
        SceneContext.Current.Container.Resolve<ILoginProxy>().Login(_ => isSignedIn = true, LoginType.Silent);
        tourist.Until("the player is signed in", () => isSignedIn);
        // Collapsed, the button is see-through, and a click where it stands expands the menu.
        var button = Scene.Find<MenuDebugView>()!.ChangeActive.Rect;
        // The centre is in the button's own space and has to be turned into screen coordinates for
        // the mouse.
        user.Click(button.LocalToScreen(button.Rect.Centre));
        tourist.Photograph("ids");

        tourist.GoAboard();
        user.Wait(1.5f);
        var menu = Scene.Find<ClassicDebugView>() ?? throw new InvalidOperationException("No debug menu");
        tourist.Snap("collapsed");

        user.Press(Key.F1);
        tourist.Photograph("menu");

        // Aboard, the mouse steers the view; the whole visit runs inside this call so that it
        // stays free for clicking.
        user.WithFreeMouse(() =>
        {
            user.Click(menu.Items);
            tourist.Photograph("items");
            user.Click(menu.DebugItemsPanelView.Close);

            user.Click(menu.SendMessage);
            var sender = menu.DebugSendMessagePanelView;
            // Typed keys would reach it with the key that frees the mouse held.
            sender.Header.Text = "NoSuchCommand";
            user.Click(sender.SendMessage);
            tourist.Photograph("send-message");
            user.Click(sender.Close);

            user.Click(menu.ScreenSettings);
            tourist.Photograph("screen");
            user.Click(menu.DebugViewSettingsPanelView.Close);

            user.Click(menu.Hotkeys);
            var hotkeys = menu.DebugHotkeySettingsMainPanelView;
            user.Click(hotkeys.PlayerControlDebugHotkeySettingPanelView.Toggle);
            tourist.Photograph("hotkeys");
            user.Click(hotkeys.PlayerControlDebugHotkeySettingPanelView.Selectors[0].SelectKey);
            tourist.Photograph("hotkeys-keys");
            // Leaves the choice of keys without taking one, before the other hotkey panel is
            // toggled.
            user.Press(Key.Escape);
            user.Click(hotkeys.ShowBuildingPreviewDebugHotkeySettingPanelView.Toggle);
            tourist.Photograph("hotkeys-buildings");
            user.Click(hotkeys.Close);
        });
    }
}
