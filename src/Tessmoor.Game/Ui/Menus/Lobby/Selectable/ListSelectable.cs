using Tessmoor.Game.Ui.Widgets.Lists;

namespace Tessmoor.Game.Ui.Menus.Lobby.Selectable;

/// <summary>A scrolling list with one selected row. Rows are made when needed and kept for reuse.</summary>
public abstract class ListSelectable<TRow, TData> : Widget
    where TRow : BaseUiEntity<TData>, new()
{
    readonly List<TRow> _entities = [];

    sealed record Parts(OneSelectionHandler OneSelectionHandler, ColumnLayout Content);

    Parts? _parts;
    Parts Part => Built(_parts);

    protected ColumnLayout Content => Part.Content;

    /// <summary>Adds the items below the rows that are showing, numbered from 1, and selects the list's first row.</summary>
    public virtual void SetData(TData[] items, Action<TData>? onSelect, Action? onUnselect)
    {
        if (items is [])
            return;

        var showing = _entities.Count(row => row.Object.IsActiveSelf);
        while (_entities.Count < showing + items.Length)
            _entities.Add(New<TRow>().Inside(Content));

        foreach (var (index, item) in items.Index())
        {
            var row = _entities[showing + index];
            Part.OneSelectionHandler.Subscribe(row.SelectableEntity);
            row.SetData(index + 1, item);
            row.Listen(() => onSelect?.Invoke(item), onUnselect);
            row.Object.SetActive(true);
        }

        Part.OneSelectionHandler.SetDefaultSelect(_entities[0].SelectableEntity);
    }

    /// <summary>Clears the selection and hides every row.</summary>
    public virtual void DisableRoomUIEntities()
    {
        Part.OneSelectionHandler.UnSelectionPressed();
        _entities.ForEach(row => row.Object.SetActive(false));
        Dispose();
    }

    /// <summary>Leaves the rows as they look, but deaf.</summary>
    public virtual void Dispose()
    {
        foreach (var row in _entities)
        {
            Part.OneSelectionHandler.Unsubscribe(row.SelectableEntity);
            row.UnListen();
        }
    }

    protected override Element Compose()
    {
        ColumnLayout content;
        OneSelectionHandler oneSelectionHandler;
        var scroll = ScrollRectLockPressed.Around(content = Column().Gap(Gaps.Tiny));
        oneSelectionHandler = new OneSelectionInScrollHandler(scroll);
        var root = scroll;
        _parts = new(oneSelectionHandler, content);
        return root;
    }

    protected override void OnDestroy() => Dispose();
}
