namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>The level a station is at and the one it goes to, over the bonuses that it gains.</summary>
public sealed class BonusesPanelLight : Widget
{
    Label _levelBefore = null!;
    Label _levelAfter = null!;
    BonusesPanel _bonuses = null!;

    public void Set(string levelBefore, string levelAfter, IReadOnlyList<Bonus> bonuses)
    {
        (_levelBefore.Text, _levelAfter.Text) = (levelBefore, levelAfter);
        _bonuses.SetBonuses(bonuses);
    }

    protected override Element Compose() =>
        Column(
                Row(
                        _levelBefore = Subheading(),
                        Icon(Glyphs.Right).Tinted(Tints.Teal),
                        _levelAfter = Subheading()
                    )
                    .Gap(Gaps.Small),
                _bonuses = New<BonusesPanel>()
            )
            .Gap(Gaps.Small);
}
