/*
 * Opens the pause window aboard and checks its settings, its ways out, its copy buttons and the
 * field for a new name. Results are read where they end up, such as the data store, the clipboard,
 * the quit request or the saved player, and not just from the window. Two players are aboard in
 * each test, but Ann alone is driven.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Engine.Scenes;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Pausing;

public sealed class PauseTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;

    public PauseTests() => (_ann, _) = _world.TwoPlayersAboard();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(GameScenes.Game)]
    [InlineData(GameScenes.Lobby, "Button.BackToLobby")]
    [InlineData(GameScenes.SelectGameMode, "Pause.MainMenu", "Button.Yes")]
    public void Changed_settings_are_stored_whichever_way_the_window_is_left(
        string scene,
        params string[] presses
    )
    {
        _ann.User.Press(GameKey.Pause);
        _ann.Press("Pause.Fps60");
        _ann.User.Click(Named("Next language"));

        // The extra arguments are the buttons that lead out of the window. The first case has
        // none, so Escape closes it and the scene stays the game.
        foreach (var key in presses)
            _ann.Press(key);
        if (presses.Length == 0)
            _ann.User.Press(Key.Escape);
        _ann.WaitForScene(scene);

        // The window is gone by now, so the values can come from the store alone.
        var store = _ann.Get<IDataService>();
        Assert.False(_ann.Host.Run(() => store.GetObject("Settings.All", new GameSettingsData())).FpsOn);
        Assert.Equal(1, _ann.Host.Run(() => store.GetInt("LANGUAGE")));
    }

    [Fact]
    public void The_pause_window_offers_to_quit_and_no_setting_that_a_desktop_lacks()
    {
        _ann.User.Press(GameKey.Pause);
        _ann.WaitToRead("Pause.Sound");
        Assert.False(_ann.Reads("Pause.Vibration"));

        _ann.Press("Button.Quit");
        // Both windows have a button with this key. Without the wait, the second press could land
        // on the pause window again.
        _ann.WaitToSee<ExitFromGameView>();
        _ann.Press("Button.Quit");
        Assert.True(_ann.Host.Run(() => _ann.Host.Runtime.IsQuitRequested));
    }

    [Fact]
    public void The_code_and_an_id_can_be_copied_but_never_the_password()
    {
        _ann.User.Press(GameKey.Pause);

        Assert.Equal(_ann.Get<ICodeGetter>().Code, CopiedBy("Copy code"));
        var id = CopiedBy("Copy id");
        Assert.True(_ann.User.Sees(id));
        // Being seen on screen shows that the copied id is the public one; the secret must not be
        // even a part of it.
        Assert.DoesNotContain(_ann.Host.Run(() => Device.Current.SecretId), id);
    }

    /// <summary>
    /// The leading 7 and the @ are refused, while the 2 after the space is kept, so a digit is
    /// barred at the start but not later on. An empty field leaves the name as it was.
    /// </summary>
    [Theory]
    [InlineData("7Sea-dog+ 2@", "Sea-dog+ 2")]
    [InlineData("", "Ann")]
    public void The_rename_field_keeps_to_what_a_name_may_be(string typed, string name)
    {
        _ann.Host.Run(() => _ann.Get<Engine.Signals.SignalBus>().OpenWindow<ChangeNameWindow>());
        var field = _ann.WaitToSee<ChangeNameView>().Object.GetAllInChildren<TextField>()[0];

        _ann.User.Fill(field, "");
        // Characters go in one by one, so that the field judges each against what it holds
        // already, as it would with real keys.
        foreach (var character in typed)
            _ann.User.Type($"{character}");
        _ann.Press("Button.Ok");

        Assert.Equal(name, _ann.Get<Game.Services.Save.PlayerManager>().GetPlayerJson()?.Name);
    }

    SceneObject Named(string name) =>
        _ann.Host.Run(() => Scene.Objects().Single(found => found.Name == name));

    /// <summary>
    /// The clipboard holds one text, so it is read right after the click, before another copy
    /// replaces it.
    /// </summary>
    string CopiedBy(string button)
    {
        _ann.User.Click(Named(button));
        return _ann.Host.Run(() => Clipboard.Text);
    }
}
