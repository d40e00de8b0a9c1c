/*
 * Checks how the starting language is chosen, how keys are looked up, and how labels follow a
 * change of language. The lookup and label tests share a small table of English and Russian texts,
 * provided to the runtime before any label is made. Labels bound by attribute live in a nested
 * view, which is handed to the project container together with the localization installers. The
 * starting language is tested apart, against the shared service instance, a mock store and a
 * pretended device language.
 */
using Tessmoor.Engine.Platform;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Localization.Fields;
using Tessmoor.Game.Ui.Localization.Models;

namespace Tessmoor.Game.Tests.Ui.Localization;

public sealed class LocalizationTests : HeadlessTest
{
    /// <summary>
    /// A stored 1 or 0 overrides the device's language. A stored 2 matches no language on offer, so
    /// the device's Russian decides; with nothing stored, Ukrainian leads to Russian, and Danish or
    /// an unknown language to English.
    /// </summary>
    [Theory]
    [InlineData("Ukrainian", null, ELanguage.Russian)]
    [InlineData("Danish", null, ELanguage.English)]
    [InlineData("Unknown", null, ELanguage.English)]
    [InlineData("English", 1, ELanguage.Russian)]
    [InlineData("Russian", 0, ELanguage.English)]
    [InlineData("Russian", 2, ELanguage.Russian)]
    public void The_stored_choice_holds_if_it_exists_and_else_the_language_nearest_the_devices(
        string device,
        int? stored,
        ELanguage expected
    )
    {
        Device.Current.Language = device;
        var store = new MockDataService();
        if (stored is { } index)
            store.SetInt("LANGUAGE", index);

        // The constructor does the choosing, so the device's language and the stored index have to
        // be set before it runs; the object itself is not needed afterwards.
        _ = new LocalizationLoadService(LocalizationService.Instance, store);

        Assert.Equal(expected, LocalizationService.Instance.CurrentLanguage);
    }

    [Fact]
    public void An_unknown_key_shows_itself_and_an_untranslated_one_nothing()
    {
        var texts = ProvideTexts();
        // Stepping back from English, the first of the two languages, wraps round to Russian, for
        // which "OnlyEnglish" has no value. Just the unknown key is logged.
        texts.PreviousLanguage();

        Assert.Equal(("Nowhere", ""), (texts.Find("Nowhere"), texts.Find("OnlyEnglish")));
        Assert.Equal(
            "[LocalizationProvider]  Can't get translate \"Nowhere\"",
            Assert.Single(Host.Log).Message
        );
    }

    [Fact]
    public void A_change_of_language_reaches_every_kind_of_label()
    {
        var texts = ProvideTexts();
        var view = ShowView();
        var shown = Elements.Text().Localized("Fish", TextCase.Upper);
        var hidden = Elements.Text().Localized("Fish").Hidden();
        var shaped = Elements.Text().Localized("Fish", fish => string.Format(texts.Find("Pair"), 3, fish));
        // The inner pattern is resolved first: "Many" with 7 gives "7 of them", which then fills
        // the second place of "Pair" after "fish".
        view.Dynamic.Text = StringUtils.ToLocalizationPattern("Fish", "#Many|7#");
        Assert.Equal(
            ("FISH", "3, fish", "fish", "fish, 7 of them"),
            (shown.Text, shaped.Text, view.Static.Text, view.Dynamic.Text)
        );

        texts.NextLanguage();
        // This label was inactive during the change, so it has to catch up once it is switched on.
        hidden.Object.SetActive(true);

        Assert.Equal(
            ("РЫБА", "рыба", "3; рыба", "рыба", "рыба; 7 шт."),
            (shown.Text, hidden.Text, shaped.Text, view.Static.Text, view.Dynamic.Text)
        );
    }

    /// <summary>
    /// The first two patterns bring too few arguments for the two places of "Pair", so its text
    /// stays unfilled. In the third the outer text fills properly, but the inner "Torn" cannot be
    /// formatted and appears as it is.
    /// </summary>
    [Theory]
    [InlineData("#", "{0}, {1}")]
    [InlineData("#Fish#", "{0}, {1}")]
    [InlineData("#Fish|#Torn|1##", "fish, {0")]
    public void A_pattern_that_does_not_fit_its_text_shows_it_unfilled_and_is_logged_once(
        string pattern,
        string shown
    )
    {
        ProvideTexts();
        var view = ShowView();

        // Set twice with the same pattern, so that a second warning would be caught.
        view.Dynamic.Text = pattern;
        view.Dynamic.Text = pattern;

        Assert.Equal(shown, view.Dynamic.Text);
        Assert.Single(Host.Log, entry => entry.Type == LogType.Warning);
    }

    ILocalizationProvider ProvideTexts()
    {
        // "Pair" is joined by a comma in English and a semicolon in Russian, which shows that the
        // format itself is translated too. "Torn" lacks its closing brace, so string.Format would
        // reject it.
        Key[] keys =
        [
            Both("Fish", "fish", "рыба"),
            Both("Pair", "{0}, {1}", "{0}; {1}"),
            Both("Many", "{0} of them", "{0} шт."),
            Both("Torn", "{0", "{0"),
            new("OnlyEnglish", new Value(ELanguage.English, "Ahoy")),
        ];
        var data = new LocalizationData([ELanguage.English, ELanguage.Russian], keys);
        return Host.Runtime.Provide<ILocalizationProvider>(
            new LocalizationProvider(data, new LanguageGroups())
        );

        static Key Both(string name, string english, string russian) =>
            new(name, new Value(ELanguage.English, english), new Value(ELanguage.Russian, russian));
    }

    View ShowView()
    {
        var view = new View();
        // The view is registered as an ILocalizable next to the installers, which is how its
        // attributed labels come to be filled.
        Host.StartProject(container =>
        {
            container.Install(new LocalizationProjectInstaller());
            container.Install(new LocalizationSceneInstaller());
            container.Instance<ILocalizable>(view);
        });
        return view;
    }

    sealed class View : ILocalizable
    {
        [Localization("Fish")]
        public readonly Label Static = Elements.Text();

        /// <summary>
        /// A dynamic label takes its key from the attribute and the arguments from whatever is
        /// assigned to its text.
        /// </summary>
        [Localization("Pair", dynamic: true)]
        public readonly Label Dynamic = Elements.Text();
    }
}
