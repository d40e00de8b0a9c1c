namespace Tessmoor.Game.Ui.Windows.Mapping;

/// <summary>
/// On a canvas: once the canvas has found its hits, it drops every hit, or every hit on an object outside its
/// filter, of this canvas and of those behind it. With no filter and nothing blocked the hits stay as found.
/// </summary>
public sealed class CustomGraphicRaycaster : Component, IUiFilter, IHitFilter
{
    readonly List<int> _filter = [];

    public bool BlockAll { get; set; }

    public void SetFilter(IEnumerable<int> ids) => _filter.AddRange(ids);

    public void SetFilter(int[] ids) => _filter.AddRange(ids);

    public void DropFilter() => _filter.Clear();

    public void Filter(List<Graphic> hits)
    {
        if (BlockAll)
            hits.Clear();
        else if (_filter.Count > 0)
            hits.RemoveAll(hit => !_filter.Contains(hit.Object.InstanceId));
    }
}
