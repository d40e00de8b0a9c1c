namespace Tessmoor.Game.Ui.Windows.Mapping;

/// <summary>Passes filter requests on to whatever filters the pointers.</summary>
public sealed class UiFilterManager(IUiFilter filter)
{
    public void SetFilter(List<int> ids) => filter.SetFilter(ids.AsEnumerable());

    public void DropFilter() => filter.DropFilter();
}
