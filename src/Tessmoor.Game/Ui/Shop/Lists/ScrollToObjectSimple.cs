using Tessmoor.Engine.Ui.Controls;

namespace Tessmoor.Game.Ui.Shop.Lists;

public sealed class ScrollToObjectSimple(ScrollView scrollRect) : Component
{
    Routine? _scrollRoutine;

    /// <summary>Glides there in a second, in place of any glide under way.</summary>
    public void MoveToObject(RectTransform item)
    {
        StopRoutine(_scrollRoutine);
        _scrollRoutine = StartRoutine(scrollRect.FocusOnItemRoutine(item, 1));
    }
}
