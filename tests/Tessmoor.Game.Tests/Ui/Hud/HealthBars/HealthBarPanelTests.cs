/*
 * Drives a health bar panel through its show, hide and disable calls and through changes of
 * language, and judges it by what the user sees. The constructor, which xUnit runs anew for each
 * test, gives one two-language text source to both the runtime and the project container, then
 * instantiates the panel and switches its object off. A test therefore starts from an inactive
 * bar, and steps the host after a change before it looks.
 */
using Tessmoor.Game.Tests.Ui.Widgets;
using Tessmoor.Game.Ui.Hud.HealthBars;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Localization.Models;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.Ui.Hud.HealthBars;

public sealed class HealthBarPanelTests : WidgetTest
{
    readonly ILocalizationProvider _texts;
    readonly UIHealthBarPanel _bar;

    public HealthBarPanelTests()
    {
        var vovu = new Key(
            "Building.Name",
            new Value(ELanguage.English, "Vovu"),
            new Value(ELanguage.Russian, "Вову")
        );
        _texts = Host.Runtime.Provide<ILocalizationProvider>(
            new LocalizationProvider(
                new([ELanguage.English, ELanguage.Russian], [vovu]),
                new LanguageGroups()
            )
        );
        var container = Host.StartProject(c =>
        {
            c.Instance(new ExtraSettings());
            c.Instance(_texts);
        });
        _bar = Shown(container.Instantiate(Widget.TemplateOf<UIHealthBarPanel>()));
        _bar.Object.SetActive(false);
    }

    [Fact]
    public void A_bar_shows_and_hides_as_often_as_it_is_told_and_never_while_disabled()
    {
        _bar.SetManName("Maya");
        // Two full rounds, so that a bar able to show just once would fail at the third step.
        foreach (var (on, isSeen) in new[] { (true, true), (false, false), (true, true), (false, false) })
        {
            _bar.Show(on);
            Host.Step();
            Assert.Equal(isSeen, _bar.IsShow);
            Assert.Equal(isSeen, User.Sees("Maya"));
        }

        _bar.Disable = true;
        _bar.Show(true);
        Host.Step();
        Assert.False(User.Sees("Maya"));
    }

    [Fact]
    public void A_building_s_name_follows_the_language_while_its_bar_shows_and_after()
    {
        _bar.InitBuilding("Building.Name");
        _bar.Show(true);
        Host.Step();
        Assert.True(User.Sees("Vovu"));

        _texts.NextLanguage();
        Host.Step();
        Assert.True(User.Sees("Вову"));

        // The language turns back while the bar is hidden, so the name has to be right on the next
        // showing too.
        _bar.Show(false);
        _texts.PreviousLanguage();
        _bar.Show(true);
        Host.Step();
        Assert.True(User.Sees("Vovu"));
    }
}
