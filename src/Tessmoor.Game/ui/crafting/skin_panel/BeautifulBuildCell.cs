using Tessmoor.Game.Ui.Widgets.Atlases;

namespace Tessmoor.Game.Ui.Crafting.SkinPanel;

/// <summary>
/// A construction in the panel's list, dimmed while it cannot be built, with a mark when one of its skins is on
/// the vovu. It lies in a list that is dragged, so a release clicks only very near the press.
/// </summary>
public sealed class BeautifulBuildCell : UISimpleButton
{
    /// <summary>Screen widths and heights over which a press may wander and still click, in parts of 1.</summary>
    const int ClickTolerance = 250;

    static readonly Color DisabledCellColor = Tints.Inactive.WithAlpha(0.6f);

    Image _icon = null!;
    Image _skinOnBoard = null!;
    bool _iDummy;

    public Color IconColor => _icon.Color;
    public bool IsSkinOnBoardShown => _skinOnBoard.Object.IsActiveSelf;

    public void Set(string iconName) => _icon.SetSprite(iconName);

    public void EnableSkinOnBoard(bool on) => _skinOnBoard.Object.SetActive(on);

    public void SetDummy() => (_icon.Color, _iDummy) = (Color.Clear, true);

    public void SetEnable(bool enabled)
    {
        if (!_iDummy)
            _icon.Color = enabled ? Color.White : DisabledCellColor;
    }

    public override bool ItsOk()
    {
        var moved = MovedSincePress;
        return moved.X < Screen.Width / ClickTolerance && moved.Y < Screen.Height / ClickTolerance;
    }

    protected override Element Compose() =>
        Area(
                _icon = ItemPicture().Fill(),
                _skinOnBoard = Icon(Glyphs.Check, Sizes.SmallIcon).At(Anchor.TopRight, Gaps.Tiny).Hidden()
            )
            .Background("cell")
            .Sized(Sizes.Cell);
}
