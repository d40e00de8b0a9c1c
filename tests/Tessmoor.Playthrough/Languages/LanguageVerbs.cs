using System.Text.RegularExpressions;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Playthrough.Languages;

public static partial class LanguageVerbs
{
    extension(Player player)
    {
        /// <summary>Chooses a language while whatever shows stays open, as the pause menu's switch does.</summary>
        public void SwitchesTo(ELanguage language)
        {
            player.Host.Run(() =>
                ((LocalizationProvider)player.Get<ILocalizationProvider>()).SetLanguage(language)
            );
            player.World.StepSeconds(0.2);
        }

        /// <summary>
        /// The visible labels that still speak another language than the one chosen: each with a word that only the
        /// other languages' texts have, so that a line made of a text and numbers or names is caught as well as a
        /// text on its own.
        /// </summary>
        public string[] StaleTexts() =>
            player.Host.Run(() =>
            {
                var chosen = TextEntry
                    .Languages.ToList()
                    .IndexOf(LocalizationService.Instance.CurrentLanguage);
                var texts = GameContent.Shipped.Texts.Values.ToList();
                // The caps of the keys read the same in every language.
                var caps = GameContent
                    .Shipped.Get<KeyTable>()
                    .Select(row => row.Cap ?? row.Keys.FirstOrDefault());
                var own = texts
                    .Select(entry => entry.Translations[chosen])
                    .Concat(caps.OfType<string>())
                    .SelectMany(Words)
                    .ToHashSet();
                var foreign = texts
                    .SelectMany(entry =>
                        entry.Translations.Where((text, language) => language != chosen).SelectMany(Words)
                    )
                    .Where(word => !own.Contains(word))
                    .ToHashSet();
                return Scene
                    .FindAll<Label>()
                    .Where(label =>
                        label.Object.IsActiveInHierarchy && Words(label.Text).Any(foreign.Contains)
                    )
                    .Select(label => $"{label.Object.Name}: {label.Text}")
                    .ToArray();
            });
    }

    /// <summary>The words of a text in capitals, outside its markup.</summary>
    static IEnumerable<string> Words(string text) =>
        WordPattern()
            .Matches(MarkupPattern().Replace(text, " "))
            .Select(word => word.Value.ToUpperInvariant());

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex WordPattern();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex MarkupPattern();
}
