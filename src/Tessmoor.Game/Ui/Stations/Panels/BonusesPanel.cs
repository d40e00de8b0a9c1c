namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A station's bonuses, one a line, each with its gain in green.</summary>
public sealed class BonusesPanel : Widget
{
    const int Lines = 3;

    readonly Label[] _bonuses = new Label[Lines];

    /// <summary>Beyond the last line nothing is written.</summary>
    public void SetBonus(int i, Bonus bonus)
    {
        if (i >= 0 && i < _bonuses.Length)
            _bonuses[i].Text = string.Format("{0} <color=#71D316FF>+ {1}%</color>", bonus.Name, bonus.Count);
    }

    public void Clear()
    {
        foreach (var line in _bonuses)
            line.Text = "";
    }

    public void SetBonuses(IReadOnlyList<Bonus> bonuses)
    {
        Clear();
        foreach (var (i, bonus) in bonuses.Index())
            SetBonus(i, bonus);
    }

    /// <summary>No bonus yet: the first line says + 0%.</summary>
    public void Reset()
    {
        Clear();
        SetBonus(0, Bonus.Clear);
    }

    protected override Element Compose() =>
        Column([.. Enumerable.Range(0, Lines).Select(i => (Element)(_bonuses[i] = Text()))]).Gap(Gaps.Tiny);
}
