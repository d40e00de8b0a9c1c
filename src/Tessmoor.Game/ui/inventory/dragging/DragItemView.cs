using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Inventory.Dragging;

/// <summary>The first controller of every window with cells, so that the dragged picture lies over the rest.</summary>
public sealed class DragItemController : UiController<DragItemView>;

/// <summary>The picture that follows the pointer. The dragged cell moves the view, whose middle it is in.</summary>
public sealed class DragItemView : UiView
{
    [Inject]
    readonly SignalBus _signals = null!;

    IDisposable? _screenChanges;
    Image _icon = null!;
    SkinCell _skinCell = null!;

    public void SetItem(string? sprite)
    {
        _skinCell.Object.SetActive(false);
        _icon.SetSprite(sprite);
    }

    public void SetItem(Sprite? skin, ColorType color)
    {
        _icon.Enabled = false;
        _skinCell.Object.SetActive(true);
        _skinCell.Set(skin, color);
    }

    /// <summary>Takes the picture away; the view itself is its window's to hide.</summary>
    public void HideItem() => SetItem(null);

    protected override Element Compose() =>
        Overlay(
                Area(
                        _icon = ItemPicture(0),
                        _skinCell = Picture(size: Sizes.Cell).At(Anchor.Centre).Hidden().With<SkinCell>()
                    )
                    .Sized(Sizes.Cell)
                    .At(Anchor.Centre)
            )
            .Untouchable();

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
