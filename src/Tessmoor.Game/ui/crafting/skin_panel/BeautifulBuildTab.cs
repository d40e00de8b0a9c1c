/*
 * Shows a named tab in one of two looks by switching between two backgrounds that lie under the
 * same label. No separate flag is kept: the visible background is the state, and a new tab starts
 * unselected.
 */
namespace Tessmoor.Game.Ui.Crafting.SkinPanel;

/// <summary>A tab of the panel, which looks chosen or not.</summary>
public sealed class BeautifulBuildTab : UISimpleButton
{
    Label _name = null!;
    Image _normalBack = null!;
    Image _selectBack = null!;

    public bool IsSelected => _selectBack.Object.IsActiveSelf;

    public void SetName(string name) => _name.Text = name;

    /// <summary>
    /// Exactly one background is on afterwards. Other tabs are not told, so whoever selects one
    /// must deselect the last.
    /// </summary>
    public void Select(bool selected)
    {
        _selectBack.Object.SetActive(selected);
        _normalBack.Object.SetActive(!selected);
    }

    protected override Element Compose() =>
        Area(
                _normalBack = Decoration("well").Fill(),
                _selectBack = Decoration("cell").Tinted(Tints.Accent).Fill().Hidden(),
                _name = Text().At(Anchor.Centre)
            )
            .Background(Color.Clear)
            .Sized(Sizes.Cell * 2, Sizes.ListRow);
}
