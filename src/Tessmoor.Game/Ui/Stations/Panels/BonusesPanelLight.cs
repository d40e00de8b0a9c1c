/*
 * Shows a level change as two texts with an arrow between them, and hands the list of gains to a
 * nested BonusesPanel below.
 */
namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>The level a station is at and the one it goes to, over the bonuses that it gains.</summary>
public sealed class BonusesPanelLight : Widget
{
    sealed record Parts(Label LevelBefore, Label LevelAfter, BonusesPanel Bonuses);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Set(string levelBefore, string levelAfter, IReadOnlyList<Bonus> bonuses)
    {
        (Part.LevelBefore.Text, Part.LevelAfter.Text) = (levelBefore, levelAfter);
        // The nested panel clears its three lines before it writes and ignores entries past the
        // third: of five bonuses the first three show, and an empty list leaves the lines blank,
        // with nothing left from the previous call.
        Part.Bonuses.SetBonuses(bonuses);
    }

    protected override Element Compose()
    {
        Label levelBefore;
        Label levelAfter;
        BonusesPanel bonuses;
        var root = Column(
                Row(
                        levelBefore = Subheading(),
                        Icon(Glyphs.Right).Tinted(Tints.Teal),
                        levelAfter = Subheading()
                    )
                    .Gap(Gaps.Small),
                bonuses = New<BonusesPanel>()
            )
            .Gap(Gaps.Small);
        _parts = new(levelBefore, levelAfter, bonuses);
        return root;
    }
}
