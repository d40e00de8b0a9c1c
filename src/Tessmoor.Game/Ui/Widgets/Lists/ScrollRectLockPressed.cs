namespace Tessmoor.Game.Ui.Widgets.Lists;

/// <summary>A scroll view that lets its entries ignore presses while it is dragged.</summary>
public sealed class ScrollRectLockPressed : ScrollView
{
    bool _isScrolled;

    /// <summary>A themed list around <paramref name="content"/>.</summary>
    public static ScrollRectLockPressed Around(Element content) =>
        ScrollList(
            content,
            bar => new ScrollRectLockPressed { Content = content.Rect, VerticalScrollbar = bar }
        );

    /// <summary>Whether a press counts, which it does unless a drag is in progress.</summary>
    public bool CheckPressed() => !_isScrolled;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        _isScrolled = true;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        _isScrolled = false;
    }

    /// <summary>A view that is switched off in mid-drag never hears of the end.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _isScrolled = false;
    }
}
