namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>A thin bar along the top of a cell that turns from green to red as its item wears.</summary>
sealed class DurabilityBar : Widget
{
    static readonly Gradient Wear = new((0.15f, Tints.Danger), (0.45f, Tints.Gold), (0.75f, Tints.Good));

    sealed record Parts(Image Bar);

    Parts? _parts;
    Parts Part => Built(_parts);

    public static DurabilityBar Docked() =>
        New<DurabilityBar>().High(7).Dock(Anchor.Top, Gaps.Small).Hidden();

    /// <summary>Shows nothing for a fraction of 0.</summary>
    public void Set(float fraction)
    {
        Object.SetActive(fraction > 0);
        (Part.Bar.FillAmount, Part.Bar.Color) = (fraction, Wear.Evaluate(fraction));
    }

    protected override Element Compose()
    {
        Image bar;
        var root = Decoration("plate")
            .Tinted(Tints.Teal.Shaded(0.7f))
            .Holding(bar = Decoration("plate").Fill(1));
        _parts = new(bar);
        return root;
    }
}
