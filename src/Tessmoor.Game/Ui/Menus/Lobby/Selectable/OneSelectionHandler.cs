/*
 * Keeps one selection among the subscribed rows. A click on another row first deselects the
 * remembered one, so its unselect callback runs before the new row's select callback. The scroll
 * variant passes a click on only when the scroll's press check allows it.
 */
using Tessmoor.Game.Ui.Widgets.Lists;

namespace Tessmoor.Game.Ui.Menus.Lobby.Selectable;

/// <summary>Keeps at most one of its entities selected.</summary>
public class OneSelectionHandler
{
    SelectableEntity? _selectedEntity;

    public void Subscribe(SelectableEntity entity) => entity.OnClickSignal += OnClick;

    public void Unsubscribe(SelectableEntity entity) => entity.OnClickSignal -= OnClick;

    public void SetDefaultSelect(SelectableEntity entity)
    {
        if (entity == _selectedEntity)
            return;

        UnSelectionPressed();
        _selectedEntity = entity;
        entity.Selected(true);
    }

    public void UnSelectionPressed()
    {
        _selectedEntity?.Selected(false);
        // Forgetting the row lets a later click select it again, past the equality check.
        _selectedEntity = null;
    }

    protected virtual void OnClick(SelectableEntity entity) => SetDefaultSelect(entity);
}

/// <summary>Takes no press that scrolls the list for a click.</summary>
public sealed class OneSelectionInScrollHandler(ScrollRectLockPressed scroll) : OneSelectionHandler
{
    protected override void OnClick(SelectableEntity entity)
    {
        if (scroll.CheckPressed())
            base.OnClick(entity);
    }
}
