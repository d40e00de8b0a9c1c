using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A station's level and the next, each with the bonus it gives.</summary>
public sealed class PowerUpsNetPanel : Widget
{
    Label _currentLevelText = null!;
    Label _nextLevelText = null!;
    Label _bonusBefore = null!;
    Label _bonusAfter = null!;

    /// <param name="currentLevel">As the player reads it: the first level is 1.</param>
    public void Initialize(string bonusBefore, string bonusAfter, int currentLevel)
    {
        _currentLevelText.Localized("Crafting.Level", level => string.Format(level, currentLevel));
        _nextLevelText.Localized("Crafting.Level", level => string.Format(level, currentLevel + 1));
        (_bonusBefore.Text, _bonusAfter.Text) = (bonusBefore, bonusAfter);
    }

    protected override Element Compose() =>
        Row(
                Column(_currentLevelText = Caption(), _bonusBefore = Subheading()),
                Icon(Glyphs.Right).Tinted(Tints.Teal),
                Column(_nextLevelText = Caption(), _bonusAfter = Subheading().Tinted(Tints.Good))
            )
            .Gap(Gaps.Medium);
}
