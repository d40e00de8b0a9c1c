/*
 * Three small widgets for quests: a reward with its count, a condition with its text, and a
 * progress bar that gives way to a line of text. None of them reads quest data; each shows what
 * its Set methods last received.
 */
namespace Tessmoor.Game.Ui.Hud.Quests;

public sealed class UIQuestReward : Widget
{
    Image _icon = null!;
    Label _count = null!;

    public void Set(string icon, int count)
    {
        _icon.SetSprite(icon);
        Set(count);
    }

    /// <summary>
    /// Changes the number alone and leaves the icon, for a reward whose amount varies.
    /// </summary>
    public void Set(int count) => _count.Text = $"{count}";

    protected override Element Compose() => CellFrame(_icon = ItemPicture(), _count = ItemCount());
}

public sealed class UIQuestCondition : Widget
{
    Image _icon = null!;
    Label _text = null!;
    int _max;

    public void Set(string icon, string text)
    {
        _icon.SetSprite(icon);
        (_text.Text, _text.Color) = (text, Color.White);
    }

    /// <summary>
    /// Only stores the number; SetDone reads it, so this must come first. Nothing is redrawn here.
    /// </summary>
    public void SetMax(int max) => _max = max;

    /// <summary>A condition without a maximum keeps its text.</summary>
    public void SetDone()
    {
        // Zero stands for no maximum. With 5 the text becomes "5/5".
        if (_max != 0)
            _text.Text = $"{_max}/{_max}";
    }

    protected override Element Compose() => Row(_icon = Picture(size: Sizes.Icon), _text = Text());
}

/// <summary>A bar with its count while a quest is under way, and a line of text once it is done.</summary>
public sealed class UIProgressSubPanel : Widget
{
    Slider _slider = null!;
    Label _counter = null!;
    Element _notDone = null!;
    Label _done = null!;

    /// <summary>
    /// A maximum of zero gives an empty bar instead of a division by zero; 3 of 4 gives 0.75 and "3
    /// / 4".
    /// </summary>
    public void Set(double value, double max) =>
        (_slider.Value, _counter.Text) = (max > 0 ? (float)(value / max) : 0, $"{value} / {max}");

    public void Set(double value, double max, bool isRewardTaken, string doneText, string rewardText)
    {
        var isDone = value == max;
        _notDone.SetActive(!isDone);
        _done.Object.SetActive(isDone);
        // A taken reward is tested first, so 5 of 5 reads doneText once it is taken and rewardText
        // before that. The bar is refreshed only in the last case.
        if (isRewardTaken)
            _done.Text = doneText;
        else if (isDone)
            _done.Text = rewardText;
        else
            Set(value, max);
    }

    protected override Element Compose() =>
        Stack(
            _notDone = Row(_slider = Bar(Tints.Good).Grow(), _counter = Text()),
            _done = Text().Tinted(Tints.Good).Hidden()
        );
}
