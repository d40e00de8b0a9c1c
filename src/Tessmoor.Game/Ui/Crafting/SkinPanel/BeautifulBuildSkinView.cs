using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Game.Ui.Widgets.Lists;

namespace Tessmoor.Game.Ui.Crafting.SkinPanel;

/// <summary>
/// The skins of a construction in a row that centres the chosen one. Two empty cells at each end let the first and
/// the last skin reach the middle, so that an index given or told here is the cell's less two.
/// </summary>
public sealed class BeautifulBuildSkinView : Widget
{
    public const int SHIFT = 2;

    public const float CellPitch = 102;

    readonly List<BeautifulBuildSkinCell> _cells = [];

    sealed record Parts(RowLayout Content, ScrollToObject2 ScrollToObject);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>Empty ones included.</summary>
    public IReadOnlyList<BeautifulBuildSkinCell> Cells => _cells;

    public float ContentWidth => Part.Content.Rect.Size.X;

    /// <param name="bought">At least one flag for each icon: a skin not bought shows a lock.</param>
    public void CreateCells(IReadOnlyList<SpriteColor>? icons, IReadOnlyList<bool> bought)
    {
        _cells.ForEach(cell => cell.Object.Destroy());
        _cells.Clear();
        if (icons is null || icons.Count == 0)
            return;
        AddDummies();
        foreach (var (i, icon) in icons.Index())
        {
            var cell = AddCell();
            cell.Set(icon.Sprite, icon.Color);
            cell.Listen(() => Select(i, false));
            cell.SetEnable(bought[i]);
        }
        AddDummies();
        Part.Content.Wide(_cells.Count * CellPitch);
        Part.ScrollToObject.Init();
    }

    public void Select(int index, bool isPause) => Part.ScrollToObject.ScrollTo(index + SHIFT, isPause);

    public void ListenSelect(Action<int>? callback) => Part.ScrollToObject.ListenSelect(callback);

    public void SetSkinBought(int index) => _cells[index + SHIFT].SetEnable(true);

    protected override Element Compose()
    {
        RowLayout content;
        ScrollToObject2 scrollToObject;
        content = Row().Gap(0);
        var scrollRect = ScrollStrip(
            content,
            () =>
                new MyScrollRect
                {
                    Content = content.Rect,
                    Horizontal = true,
                    Vertical = false,
                }
        );
        scrollToObject = scrollRect.Object.Add(new ScrollToObject2(content.Rect, scrollRect));
        var root = Row(scrollRect.High(Sizes.Cell + Gaps.Medium).Grow());
        _parts = new(content, scrollToObject);
        return root;
    }

    void AddDummies()
    {
        for (var i = 0; i < SHIFT; i++)
            AddCell().SetDummy();
    }

    BeautifulBuildSkinCell AddCell()
    {
        var cell = New<BeautifulBuildSkinCell>().Inside(Part.Content).Sized(CellPitch, Sizes.Cell);
        _cells.Add(cell);
        return cell;
    }
}

/// <summary>One skin of the row, locked while it is not bought; an empty one shows nothing.</summary>
public sealed class BeautifulBuildSkinCell : UISimpleButton
{
    sealed record Parts(Image Icon, Image Lock);

    Parts? _parts;
    Parts Part => Built(_parts);
    bool _isDummy;

    public bool IsDummy => _isDummy;
    public bool IsLocked => Part.Lock.Object.IsActiveSelf;

    public void Set(string iconName) => Part.Icon.SetSprite(iconName);

    public void Set(Sprite sprite, Color color) => (Part.Icon.Sprite, Part.Icon.Color) = (sprite, color);

    public void SetDummy()
    {
        (Part.Icon.Enabled, Part.Icon.Color) = (false, Color.Clear);
        Part.Lock.Object.SetActive(false);
        _isDummy = true;
    }

    public void SetEnable(bool enabled)
    {
        if (!_isDummy)
            Part.Lock.Object.SetActive(!enabled);
    }

    /// <summary>All of it takes presses, the empty ends too, so that the row is dragged from anywhere.</summary>
    protected override Element Compose()
    {
        Image icon;
        Image @lock;
        var root = Area(
                icon = ItemPicture().Sized(Sizes.Cell).At(Anchor.Centre),
                @lock = Icon(Glyphs.Lock).At(Anchor.Centre).Hidden()
            )
            .Background(Color.Clear);
        _parts = new(icon, @lock);
        return root;
    }
}
