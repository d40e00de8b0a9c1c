/*
 * Draws a count as a badge and signs itself up with CraftCounterManager while enabled. It counts
 * nothing itself: GetTabs tells which tabs it stands for, and Refresh is handed the number.
 */
using Tessmoor.Game.Items.Recipes;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>A badge on a button that opens the crafting window: how many recipes of its tabs are new and craftable.</summary>
public sealed class CraftCounter(params string[] tabs) : Widget, ICraftCounter
{
    readonly string[] _tabs = tabs;

    sealed record Parts(Element Mark, Label Counter);

    Parts? _parts;
    Parts Part => Built(_parts);
    bool _isRegistered;

    public int Shown { get; private set; }

    public IReadOnlyList<string> GetTabs() => _tabs;

    public void Refresh(int count)
    {
        Shown = count;
        // Zero hides the mark, though the label is still written.
        Part.Mark.SetActive(count > 0);
        Part.Counter.Text = $"{count}";
    }

    protected override void OnEnable()
    {
        // Without a manager the flag stays false, so OnDisable has nothing to undo.
        if (CraftCounterManager.Instance is { } manager)
        {
            _isRegistered = true;
            manager.Register(this);
        }
    }

    protected override void OnDisable()
    {
        if (!Object.Exists || !_isRegistered)
            return;
        _isRegistered = false;
        CraftCounterManager.Instance?.Unregister(this);
    }

    protected override Element Compose()
    {
        Element mark;
        Label counter;
        // Root and mark are one element, so hiding the mark hides the whole badge until Refresh
        // brings a positive count.
        var root = mark = Badge(counter = Outlined().Verbatim())
            .At(Anchor.TopRight, -Gaps.Small, -Gaps.Small)
            .Hidden();
        _parts = new(mark, counter);
        return root;
    }
}
