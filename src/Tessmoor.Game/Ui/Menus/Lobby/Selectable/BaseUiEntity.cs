namespace Tessmoor.Game.Ui.Menus.Lobby.Selectable;

/// <summary>A row of a list in which one row is selected.</summary>
public abstract class BaseUiEntity<TData> : Widget
{
    Action? _onSelection;
    Action? _unSelection;

    SelectableEntity? _selectableEntity;

    /// <summary>Put on the row by <see cref="SelectableRow"/>, within each row's layout.</summary>
    public SelectableEntity SelectableEntity => Built(_selectableEntity);

    /// <param name="number">Counted from 1.</param>
    public abstract void SetData(int number, TData data);

    public void Listen(Action onSelection, Action? unSelection)
    {
        SelectableEntity.OnClickAction += _onSelection = onSelection;
        SelectableEntity.UnSelectionAction += _unSelection = unSelection;
    }

    public void UnListen()
    {
        SelectableEntity.OnClickAction -= _onSelection;
        SelectableEntity.UnSelectionAction -= _unSelection;
    }

    /// <summary>What a row composes itself of.</summary>
    protected RowLayout SelectableRow(params IEnumerable<Element> children)
    {
        var rim = Selection().Hidden();
        var row = ListRow(children).Holding(rim);
        _selectableEntity = row.With(new SelectableEntity(rim));
        return row;
    }
}
