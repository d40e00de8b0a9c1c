using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Inventory.Dragging;

/// <summary>The first controller of every window with cells, so that the dragged picture lies over the rest.</summary>
public sealed class DragItemController : UiController<DragItemView>;

/// <summary>The picture that follows the pointer. The dragged cell moves the view, whose middle it is in.</summary>
public sealed class DragItemView : UiView
{
    // Filled by the container before the component wakes.
    [Inject]
    readonly SignalBus _signals = null!;

    IDisposable? _screenChanges;

    sealed record Parts(Image Icon, SkinCell SkinCell);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void SetItem(string? sprite)
    {
        Part.SkinCell.Object.SetActive(false);
        Part.Icon.SetSprite(sprite);
    }

    public void SetItem(Sprite? skin, ColorType color)
    {
        Part.Icon.Enabled = false;
        Part.SkinCell.Object.SetActive(true);
        Part.SkinCell.Set(skin, color);
    }

    /// <summary>Takes the picture away; the view itself is its window's to hide.</summary>
    public void HideItem() => SetItem(null);

    protected override Element Compose()
    {
        Image icon;
        SkinCell skinCell;
        var root = Overlay(
                Area(
                        icon = ItemPicture(0),
                        skinCell = Picture(size: Sizes.Cell).At(Anchor.Centre).Hidden().With<SkinCell>()
                    )
                    .Sized(Sizes.Cell)
                    .At(Anchor.Centre)
            )
            .Untouchable();
        _parts = new(icon, skinCell);
        return root;
    }

    protected override void Start() =>
        _screenChanges = _signals.Subscribe<SignalScreenStateChange>(change => OnScreenChanged(change.Item1));

    protected override void OnEnable() => HideItem();

    protected override void OnDestroy() => _screenChanges?.Dispose();

    void OnScreenChanged(ScreenState state)
    {
        if (state == ScreenState.None)
            HideItem();
    }
}
