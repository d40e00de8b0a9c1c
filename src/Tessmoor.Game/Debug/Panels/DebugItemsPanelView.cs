using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Game.Ui.Widgets.Buttons;

namespace Tessmoor.Game.Debug.Panels;

/// <summary>One item that the debug menu can give: its icon and its uid, and a click gives it.</summary>
public sealed class DebugItemView : Widget
{
    Image _icon = null!;
    Label _itemName = null!;
    UISimpleButton _item = null!;

    public UISimpleButton Item => _item;

    public void Show(DebugItemData data)
    {
        _icon.SetSprite(data.Sprite);
        _itemName.Text = data.Name;
    }

    protected override Element Compose() =>
        _item = ListRow(_icon = Picture(null, Sizes.LargeIcon), _itemName = Text().Grow())
            .With<UISimpleButton>();
}

/// <summary>A list of the items of one kind, any of which a click gives to the player.</summary>
public sealed class DebugItemsPanelView : Widget
{
    readonly List<DebugItemView> _views = [];
    UISimpleButton _close = null!;
    Element _list = null!;

    public UISimpleButton Close => _close;

    /// <summary>A click on an item, with its uid.</summary>
    public event Action<string>? ItemClicked;

    public void ShowItems(IReadOnlyList<DebugItemData> items)
    {
        _views.ForEach(view => view.Object.Destroy());
        _views.Clear();
        foreach (var data in items)
        {
            var view = New<DebugItemView>().Inside(_list);
            view.Show(data);
            view.Item.Listen(() => ItemClicked?.Invoke(data.Name));
            _views.Add(view);
        }
    }

    protected override Element Compose() =>
        Popup(
            Sizes.WidePopup,
            Title("Debug.Items.Header"),
            _close = CloseButton(),
            ScrollList(_list = Column().Gap(Gaps.Tiny)).High(480)
        );
}
