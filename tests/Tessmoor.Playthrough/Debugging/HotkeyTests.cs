/*
 * Binds keys to debug actions in the hotkey tabs of the menu, then presses those keys and checks
 * the result in the world. Choose and the first test take the same path: open the menu, open a
 * tab, find the selector by its action, set the index of the key, close. Jumps then serves as the
 * probe for whether the jump key acts. The temporary profile folder outlives a single player,
 * which lets a second run read what the first one stored.
 */
using System.Numerics;
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Game.Debug.Hotkeys.Settings;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Playthrough.Homestead;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Debugging;

/// <summary>The debug menu of a debug build, against a server in debug mode.</summary>
public sealed class HotkeyTests : IDisposable
{
    readonly World _world = new(new() { Debug = true });
    readonly TemporaryFolder _profile = new();

    /// <summary>
    /// Each call builds a new setup, but all of them point at the same profile folder, so a player
    /// started later finds the keys stored by an earlier one.
    /// </summary>
    PlayerSetup Setup => new() { Profile = _profile.Path, Build = new BuildSetting(EBuildType.Debug) };

    public void Dispose()
    {
        _world.Dispose();
        _profile.Dispose();
    }

    [Fact]
    public void A_hotkey_chosen_in_the_menu_acts_at_once_and_still_acts_after_a_restart()
    {
        var ann = _world.AtRoomList("Ann", Setup);
        var code = ann.CreateRoom();
        _world.StepSeconds(1.5);
        // Without this check a jump key bound from the start would make the later assertions pass
        // with nothing chosen.
        Assert.False(Jumps(ann), "no key is bound before one is chosen");

        ann.User.Press(GameKey.DebugMenu);
        var menu = ann.Get<ClassicDebugView>();
        ann.User.WithFreeMouse(() =>
        {
            ann.User.Click(menu.Hotkeys);
            var tab = ann.Host.Run(() =>
                menu.DebugHotkeySettingsMainPanelView.PlayerControlDebugHotkeySettingPanelView
            );
            ann.User.Click(tab.Toggle);
            // Variable may be null, hence the `?.`; Single throws unless exactly one selector
            // carries the action.
            var jump = ann.Host.Run(() =>
                tab.Selectors.Single(selector => selector.Variable?.Info == "Jump").SelectKey
            );
            // The selector takes a position in KeyNames, not a key. IndexOf gives -1 for an absent
            // name, so the key must be listed there.
            var index = ann.Get<IKeyCodeConverter>().KeyNames.ToList().IndexOf(nameof(Key.J));
            ann.Host.Run(() => jump.Index = index);
            ann.User.Click(menu.DebugHotkeySettingsMainPanelView.Close);
        });
        ann.User.Press(GameKey.DebugMenu);

        Assert.True(Jumps(ann), "the chosen key acts at once");
        // Jumps returns while the body is still in the air, so the player is brought down before
        // quitting.
        ann.User.Land();
        ann.Quit();

        // The new player has another name but the same profile, so a jump here can only come from
        // the stored key, as nothing is chosen in this run.
        var again = _world.AtRoomList("Ann again", Setup);
        again.EnterCode(code);
        again.GoAboard();
        _world.StepSeconds(1.5);
        Assert.True(Jumps(again), "the stored key acts in the next run");
        Assert.Empty(ann.Complaints);
        Assert.Empty(again.Complaints);
    }

    [Fact]
    public void A_hotkey_for_a_construction_shows_its_preview_which_is_placed_for_free()
    {
        var ann = _world.AtRoomList("Ann", Setup);
        ann.CreateRoom();
        _world.StepSeconds(1.5);
        var home = new Homesteader(ann);
        // The homestead may already have such floors, so the test compares with this count instead
        // of expecting exactly one.
        var before = home.Vovu.Count(piece => piece.Uid == Floor);
        Choose(ann, Key.K, Floor, panel => panel.ShowBuildingPreviewDebugHotkeySettingPanelView);

        ann.User.Press(Key.K);
        ann.User.LookAt(new Vector3(3, 0, 0));
        // Both the preview's own verdict and the hint on screen must agree before the place key is
        // pressed; pressing earlier could find no valid spot.
        ann.WaitUntil(
            "the preview may stand there",
            () => ann.Get<INewBuildPreview>().IsPreviewRight() && ann.Reads("Hud.Build.Place")
        );
        ann.User.Press(GameKey.BuildPlace);

        ann.WaitUntil("the floor stands", () => home.Vovu.Count(piece => piece.Uid == Floor) == before + 1);
        Assert.Empty(ann.Complaints);
    }

    const string Floor = "ThatchFoundation";

    /// <summary>Opens the hotkeys of the debug menu, chooses the key for the action in its tab, and closes the menu.</summary>
    static void Choose(
        Player player,
        Key key,
        string action,
        Func<DebugHotkeySettingsMainPanelView, ADebugHotkeySettingPanelView> tabOf
    )
    {
        player.User.Press(GameKey.DebugMenu);
        var menu = player.Get<ClassicDebugView>();
        player.User.WithFreeMouse(() =>
        {
            player.User.Click(menu.Hotkeys);
            var tab = player.Host.Run(() => tabOf(menu.DebugHotkeySettingsMainPanelView));
            player.User.Click(tab.Toggle);
            var selector = player.Host.Run(() =>
                tab.Selectors.Single(selector => selector.Variable?.Info == action).SelectKey
            );
            var index = player.Get<IKeyCodeConverter>().KeyNames.ToList().IndexOf(key.ToString());
            player.Host.Run(() => selector.Index = index);
            player.User.Click(menu.DebugHotkeySettingsMainPanelView.Close);
        });
        player.User.Press(GameKey.DebugMenu);
    }

    /// <summary>Taps the key, and tells whether the player has left the ground within a few frames.</summary>
    static bool Jumps(Player player)
    {
        // The ground is checked before each step, so the tenth and last look comes after nine
        // steps of this loop.
        player.User.Press(Key.J);
        for (var frame = 0; frame < 10; frame++)
        {
            if (!player.User.Body.Grounded)
                return true;
            player.World.Step();
        }
        return false;
    }
}
