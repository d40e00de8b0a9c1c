/*
 * Checks two pure text functions of the game-over screen, the heading and the time lived, against
 * a small dictionary in place of the game's localization, so no host or scene is needed.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Over;

namespace Tessmoor.Game.Tests.Ui.Menus.Over;

public sealed class GameOverTextsTests
{
    /// <summary>
    /// Zombie's text is what the heading falls back to: "Death", "Meteor" and an empty reason have
    /// no entry of their own and all give LOST.
    /// </summary>
    static readonly Texts Known = new(
        new()
        {
            ["GameOver.Reason.Zombie"] = "lost",
            ["GameOver.Reason.Shark"] = "shark",
            ["GameOver.Reason.A"] = "a",
            ["GameOver.Reason.Player"] = "struck",
            ["GameOver.Reason.Player.By"] = "struck by {0}",
            ["Time.D"] = "d",
            ["Time.H"] = "h",
            ["Time.M"] = "m",
        }
    );

    /// <summary>
    /// The first word picks the text and a last word may follow it, so "A B C" gives "A C". After
    /// Player the whole rest is a name, spaces included, and goes into the "By" text.
    /// </summary>
    [Theory]
    [InlineData("Death", "LOST")]
    [InlineData("Shark", "SHARK")]
    [InlineData("Shark 3", "SHARK 3")]
    [InlineData("A B C", "A C")]
    [InlineData("Meteor", "LOST")]
    [InlineData("", "LOST")]
    [InlineData("Player", "STRUCK")]
    [InlineData("Player Bob", "STRUCK BY BOB")]
    [InlineData("Player Salty Gull 2", "STRUCK BY SALTY GULL 2")]
    public void The_heading_names_the_cause(string reason, string heading) =>
        Assert.Equal(heading, GameOverController.Heading(Known, reason));

    /// <summary>
    /// 1445 minutes are one day of 1440 and 5 minutes over. The hours are shown even as 0 once
    /// there is a day, and the minutes are shown in each case.
    /// </summary>
    [Theory]
    [InlineData(0, "0m")]
    [InlineData(59, "59m")]
    [InlineData(60, "1h 0m")]
    [InlineData(1445, "1d 0h 5m")]
    public void The_time_lived_shows_days_and_hours_only_once_there_are_any(int minutes, string shown) =>
        Assert.Equal(shown, GameOverController.Lived(Known, minutes));

    sealed class Texts(Dictionary<string, string> known) : ILocalizationProvider
    {
        public ELanguage[] AvailableLanguages => [ELanguage.English];
        public ELanguage CurrentLanguage { get; set; }

        public void SetLanguage(int language) { }

        public void NextLanguage() { }

        public void PreviousLanguage() { }

        /// <summary>
        /// On a missing key this overload hands back the key itself, while the one below returns
        /// false.
        /// </summary>
        public string Find(string domainKey) => known.GetValueOrDefault(domainKey, domainKey);

        public bool Find(string domainKey, out string value) => known.TryGetValue(domainKey, out value!);
    }
}
