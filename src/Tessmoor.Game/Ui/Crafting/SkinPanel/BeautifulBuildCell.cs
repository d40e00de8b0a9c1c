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

    sealed record Parts(Image Icon, Image SkinOnBoard);

    Parts? _parts;
    Parts Part => Built(_parts);
    bool _iDummy;

    public Color IconColor => Part.Icon.Color;
    public bool IsSkinOnBoardShown => Part.SkinOnBoard.Object.IsActiveSelf;

    public void Set(string iconName) => Part.Icon.SetSprite(iconName);

    public void EnableSkinOnBoard(bool on) => Part.SkinOnBoard.Object.SetActive(on);

    public void SetDummy() => (Part.Icon.Color, _iDummy) = (Color.Clear, true);

    public void SetEnable(bool enabled)
    {
        if (!_iDummy)
            Part.Icon.Color = enabled ? Color.White : DisabledCellColor;
    }

    public override bool ItsOk()
    {
        var moved = MovedSincePress;
        return moved.X < Screen.Width / ClickTolerance && moved.Y < Screen.Height / ClickTolerance;
    }

    protected override Element Compose()
    {
        Image icon;
        Image skinOnBoard;
        var root = Area(
                icon = ItemPicture().Fill(),
                skinOnBoard = Icon(Glyphs.Check, Sizes.SmallIcon).At(Anchor.TopRight, Gaps.Tiny).Hidden()
            )
            .Background("cell")
            .Sized(Sizes.Cell);
        _parts = new(icon, skinOnBoard);
        return root;
    }
}
