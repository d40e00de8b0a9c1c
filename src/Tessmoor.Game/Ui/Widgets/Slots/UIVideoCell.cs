namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>Offers dublons for a video a few times, and then shows how long to wait.</summary>
public sealed class UIVideoCell : Widget
{
    sealed record Parts(UISimpleButton ShowButton, Label Step, Label Timer, Label Cost);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action click, int cost)
    {
        Part.ShowButton.Listen(click);
        Part.Cost.Text = $"{cost}";
    }

    public void Unlisten() => Part.ShowButton.Unlisten();

    /// <param name="step">The videos that are left; with none the timer shows.</param>
    public void SwitchTimer(int step, int maxStep)
    {
        Part.Timer.Object.SetActive(step <= 0);
        Part.Step.Text = $"{step}/{maxStep}";
    }

    public void SetTime(string time) => Part.Timer.Text = time;

    public void Activate(bool on) => Part.ShowButton.Object.SetActive(on);

    protected override Element Compose()
    {
        UISimpleButton showButton;
        Label step;
        Label timer;
        Label cost;
        var root = Card(
            Row(Coin(), cost = Outlined().Tinted(Tints.Gold), Spacer(), step = Caption()).Gap(Gaps.Small),
            timer = Outlined().High(Sizes.SmallControl).Hidden(),
            showButton = MainButton("Button.Watch", Glyphs.Video).Small()
        );
        _parts = new(showButton, step, timer, cost);
        return root;
    }
}
