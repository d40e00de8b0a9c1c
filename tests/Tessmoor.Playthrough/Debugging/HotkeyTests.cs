using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Debugging;

/// <summary>The debug menu of a debug build, against a server in debug mode.</summary>
public sealed class HotkeyTests : IDisposable
{
    readonly World _world = new(new() { Debug = true });
    readonly TemporaryFolder _profile = new();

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
            var jump = ann.Host.Run(() =>
                tab.Selectors.Single(selector => selector.Variable?.Info == "Jump").SelectKey
            );
            var index = ann.Get<IKeyCodeConverter>().KeyNames.ToList().IndexOf(nameof(Key.J));
            ann.Host.Run(() => jump.Index = index);
            ann.User.Click(menu.DebugHotkeySettingsMainPanelView.Close);
        });
        ann.User.Press(GameKey.DebugMenu);

        Assert.True(Jumps(ann), "the chosen key acts at once");
        ann.User.Land();
        ann.Quit();

        var again = _world.AtRoomList("Ann again", Setup);
        again.EnterCode(code);
        again.GoAboard();
        _world.StepSeconds(1.5);
        Assert.True(Jumps(again), "the stored key acts in the next run");
        Assert.Empty(ann.Complaints);
        Assert.Empty(again.Complaints);
    }

    /// <summary>Taps the key, and tells whether the player has left the ground within a few frames.</summary>
    static bool Jumps(Player player)
    {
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
