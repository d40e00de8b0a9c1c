/*
 * Sets a station's current level and bonus beside the next ones, with an arrow between the two
 * columns. Compose builds four labels and Initialize fills them, so Compose has to run first.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A station's level and the next, each with the bonus it gives.</summary>
public sealed class PowerUpsNetPanel : Widget
{
    sealed record Parts(Label CurrentLevelText, Label NextLevelText, Label BonusBefore, Label BonusAfter);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <param name="currentLevel">As the player reads it: the first level is 1.</param>
    public void Initialize(string bonusBefore, string bonusAfter, int currentLevel)
    {
        // The text found under the key is itself the format, and the number is put into it: a
        // currentLevel of 3 gives 3 here and 4 on the label below. The bonuses are shown exactly
        // as passed in.
        Part.CurrentLevelText.Localized("Crafting.Level", level => string.Format(level, currentLevel));
        Part.NextLevelText.Localized("Crafting.Level", level => string.Format(level, currentLevel + 1));
        (Part.BonusBefore.Text, Part.BonusAfter.Text) = (bonusBefore, bonusAfter);
    }

    protected override Element Compose()
    {
        Label currentLevelText;
        Label nextLevelText;
        Label bonusBefore;
        Label bonusAfter;
        var root = Row(
                Column(currentLevelText = Caption(), bonusBefore = Subheading()),
                Icon(Glyphs.Right).Tinted(Tints.Teal),
                Column(nextLevelText = Caption(), bonusAfter = Subheading().Tinted(Tints.Good))
            )
            .Gap(Gaps.Medium);
        _parts = new(currentLevelText, nextLevelText, bonusBefore, bonusAfter);
        return root;
    }
}
