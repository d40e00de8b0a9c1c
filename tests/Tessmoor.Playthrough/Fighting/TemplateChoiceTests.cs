/*
 * Switches creative mode on in one client by replacing a service in the project container, then
 * walks the menus through mode, skin and template into a match. The switch has to be set before
 * the mode screen loads again, and it is turned off once the default template has been clicked,
 * before the wait for the game scene.
 */
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Ui.Menus.Deathmatch;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Starting;

namespace Tessmoor.Playthrough.Fighting;

/// <summary>The choice of a match room's template, which only creative mode offers.</summary>
public sealed class TemplateChoiceTests
{
    [Fact]
    public void In_creative_mode_the_server_s_empty_list_offers_only_the_default_which_goes_on_into_a_match()
    {
        using var world = new World();
        var ann = world.AtModeScreen("Ann");
        ann.Host.Run(() =>
        {
            // Set before the load, so that the screen is composed with the new service.
            SwitchCreativeMode(true);
            Scene.Load(GameScenes.SelectGameMode);
        });
        ann.WaitUntil(
            "the mode screen is composed again",
            () => ann.Sees<Game.Ui.Menus.Modes.SelectGameModeView>()
        );

        ann.ChooseDeathMatch();
        ann.ConfirmSkin();
        var templates = ann.WaitToSee<DeathMatchRoomTemplateSelectView>();
        Assert.Equal(
            [DeathMatchRoomTemplateSelectController.DEFAULT_LABEL],
            ann.Host.Run(() => templates.Buttons.Select(button => button.Label).ToList())
        );
        ann.User.Click(DeathMatchRoomTemplateSelectController.DEFAULT_LABEL);
        // The game scene reads the switch too; it has done its part here.
        ann.Host.Run(() => SwitchCreativeMode(false));

        ann.WaitUntilAboard();
        Assert.False(ann.Sees<DeathMatchRoomTemplateSelectView>());
        Assert.True(ann.OnServer.Room.Info.IsMatch);
    }

    static void SwitchCreativeMode(bool isOn)
    {
        // The old binding goes first, so that the container doesn't end up with two for the same
        // interface. Call this inside the client's Host.Run, as both uses do, so that the current
        // project context is that client's.
        var project = ProjectContext.Current.Container;
        project.Unbind<ICreativeModeEnableService>();
        project.Instance<ICreativeModeEnableService>(new CreativeMode(isOn));
    }

    sealed record CreativeMode(bool IsEnable) : ICreativeModeEnableService;
}
