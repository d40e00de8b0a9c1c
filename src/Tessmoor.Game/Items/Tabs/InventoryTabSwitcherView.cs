/*
 * Builds three tabs and passes clicks, drops and display state between them and whoever listens,
 * by tab index. The tabs exist only once Compose has run, so listeners and state have to be set
 * after it. Each tab shows its active image, an enabled or locked icon, and a badge for new items.
 */
namespace Tessmoor.Game.Items.Tabs;

/// <summary>The tabs over the backpack: itself, and the first two extra storages.</summary>
public sealed class InventoryTabSwitcherView : Widget
{
    public const int TabCount = 3;

    /// <summary>
    /// Empty before Compose: Listen would then attach nothing, and Set would fail on the index.
    /// </summary>
    InventoryTab[] _tabs = [];

    public void Listen(Action<int> click, Action<int> endDrag)
    {
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Listen(click, index);
            tab.ListenEndDrag(endDrag, index);
        }
    }

    public void Unlisten() => Array.ForEach(_tabs, tab => tab.Unlisten());

    public void Set(int index, bool enabled, bool active) => _tabs[index].Set(enabled, active);

    public void SetNotShowQuantity(int index, int count) => _tabs[index].SetNotShowQuantity(count);

    protected override Element Compose()
    {
        // Position here is the index given to the callbacks, and OnEndDrag in the manager maps 0,
        // 1 and 2 to the first, second and third storage.
        _tabs = [.. Enumerable.Range(0, TabCount).Select(_ => New<InventoryTab>().Grow())];
        return TabStrip([.. _tabs]);
    }
}

public sealed class InventoryTab : UISimpleButton
{
    Image _image = null!;
    Image _enabledView = null!;
    Image _disabledView = null!;
    RedMarkerView _redMarker = null!;
    Action<int>? _onDrag;
    int _indexDrag;

    public void Set(bool enabled, bool active)
    {
        // Independent of the lock icon, which follows only the enabled flag.
        _image.Object.SetActive(active);
        _enabledView.Object.SetActive(enabled);
        _disabledView.Object.SetActive(!enabled);
    }

    public void SetNotShowQuantity(int count) => _redMarker.Set(count);

    /// <summary>
    /// Holds one callback; a later call replaces it.
    /// </summary>
    public void ListenEndDrag(Action<int> callback, int index) => (_onDrag, _indexDrag) = (callback, index);

    /// <summary>An item has been dropped on it.</summary>
    public void EndDrag() => _onDrag?.Invoke(_indexDrag);

    public override void Unlisten()
    {
        base.Unlisten();
        // The drop callback is kept apart from the base button, so it is cleared here; EndDrag
        // then does nothing.
        _onDrag = null;
    }

    protected override Element Compose() =>
        TabFace(
            out _image,
            _enabledView = ButtonIcon(Glyphs.Backpack),
            _disabledView = ButtonIcon(Glyphs.Lock).Hidden(),
            _redMarker = New<RedMarkerView>()
        );
}

/// <summary>Counts what is new, and hides while nothing is.</summary>
public sealed class RedMarkerView : Widget
{
    const int Most = 99;

    Label _value = null!;

    public void Set(int count)
    {
        Object.SetActive(count > 0);
        // Capped, so 120 new items read as 99.
        _value.Text = $"{Math.Min(count, Most)}";
    }

    protected override Element Compose() => Badge(_value = Outlined());
}
