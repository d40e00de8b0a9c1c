/*
 * Three small widgets for a quest's display: a reward with its count, a condition with its text,
 * and a progress bar that gives way to a line of text. In each, Compose builds the elements and
 * stores them in _parts, and the setters write to them through Part. They keep no quest data
 * beyond a condition's maximum, so the caller must set them again whenever the quest changes.
 */
namespace Tessmoor.Game.Ui.Hud.Quests;

public sealed class UIQuestReward : Widget
{
    sealed record Parts(Image Icon, Label Count);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Set(string icon, int count)
    {
        Part.Icon.SetSprite(icon);
        Set(count);
    }

    public void Set(int count) => Part.Count.Text = $"{count}";

    protected override Element Compose()
    {
        Image icon;
        Label count;
        var root = CellFrame(icon = ItemPicture(), count = ItemCount());
        _parts = new(icon, count);
        return root;
    }
}

public sealed class UIQuestCondition : Widget
{
    sealed record Parts(Image Icon, Label Text);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// Zero means no maximum. SetMax alone changes it; Set leaves it as it is.
    /// </summary>
    int _max;

    public void Set(string icon, string text)
    {
        Part.Icon.SetSprite(icon);
        (Part.Text.Text, Part.Text.Color) = (text, Color.White);
    }

    public void SetMax(int max) => _max = max;

    /// <summary>A condition without a maximum keeps its text.</summary>
    public void SetDone()
    {
        // With a maximum of 5 the text becomes 5/5, whatever it was before.
        if (_max != 0)
            Part.Text.Text = $"{_max}/{_max}";
    }

    protected override Element Compose()
    {
        Image icon;
        Label text;
        var root = Row(icon = Picture(size: Sizes.Icon), text = Text());
        _parts = new(icon, text);
        return root;
    }
}

/// <summary>A bar with its count while a quest is under way, and a line of text once it is done.</summary>
public sealed class UIProgressSubPanel : Widget
{
    sealed record Parts(Slider Slider, Label Counter, Element NotDone, Label Done);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// A maximum of zero gives an empty bar in place of a division by zero; 3 of 12 fills a quarter
    /// and reads 3 / 12. Which half of the panel shows is left alone.
    /// </summary>
    public void Set(double value, double max) =>
        (Part.Slider.Value, Part.Counter.Text) = (max > 0 ? (float)(value / max) : 0, $"{value} / {max}");

    public void Set(double value, double max, bool isRewardTaken, string doneText, string rewardText)
    {
        // Exact equality decides which half shows. At the maximum the bar is hidden, so its value
        // is not written then.
        var isDone = value == max;
        Part.NotDone.SetActive(!isDone);
        Part.Done.Object.SetActive(isDone);
        if (isRewardTaken)
            Part.Done.Text = doneText;
        else if (isDone)
            Part.Done.Text = rewardText;
        else
            Set(value, max);
    }

    protected override Element Compose()
    {
        Slider slider;
        Label counter;
        Element notDone;
        Label done;
        var root = Stack(
            notDone = Row(slider = Bar(Tints.Good).Grow(), counter = Text()),
            done = Text().Tinted(Tints.Good).Hidden()
        );
        _parts = new(slider, counter, notDone, done);
        return root;
    }
}
