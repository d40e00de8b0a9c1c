/*
 * Builds a tab from two backgrounds that both fill it and a centred name. Which background is
 * active is the only record of the choice: Select switches the pair and IsSelected reads the
 * accent one back. The tab starts unselected, because Compose hides that background.
 */
namespace Tessmoor.Game.Ui.Crafting.SkinPanel;

/// <summary>A tab of the panel, which looks chosen or not.</summary>
public sealed class BeautifulBuildTab : UISimpleButton
{
    sealed record Parts(Label Name, Image NormalBack, Image SelectBack);

    Parts? _parts;
    Parts Part => Built(_parts);

    public bool IsSelected => Part.SelectBack.Object.IsActiveSelf;

    public void SetName(string name) => Part.Name.Text = name;

    public void Select(bool selected)
    {
        // The two flags are opposites, so exactly one background is active after each call.
        Part.SelectBack.Object.SetActive(selected);
        Part.NormalBack.Object.SetActive(!selected);
    }

    protected override Element Compose()
    {
        Label name;
        Image normalBack;
        Image selectBack;
        var root = Area(
                normalBack = Decoration("well").Fill(),
                selectBack = Decoration("cell").Tinted(Tints.Accent).Fill().Hidden(),
                name = Text().At(Anchor.Centre)
            )
            .Background(Color.Clear)
            .Sized(Sizes.Cell * 2, Sizes.ListRow);
        _parts = new(name, normalBack, selectBack);
        return root;
    }
}
