/*
 * Forms the base of a selectable list row. The owner fills it with Set and registers a callback
 * with its index through Listen; a click reports that index and changes nothing in the row itself.
 * The highlight follows Select and Deselect, so whoever handles the click has to move it from the
 * old row to the new one.
 */
namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>A row of a recipe list: an icon and a name, which can be chosen.</summary>
public class UIRecipeSlot : Widget, IPointerClickHandler
{
    sealed record Parts(Image RecipeIcon, Label RecipeName, Image Selection);

    Parts? _parts;
    Parts Part => Built(_parts);
    int _index;
    Action<int>? _onSelect;

    protected Image RecipeIcon => Part.RecipeIcon;
    protected Label RecipeName => Part.RecipeName;

    public void Set(string header, string icon)
    {
        RecipeIcon.SetSprite(icon);
        RecipeName.Text = header;
    }

    /// <summary>
    /// Holds one callback at a time: a second call replaces both the index and the callback. When a
    /// row is reused at another place in the list, it must be called again, or clicks report the
    /// old index.
    /// </summary>
    public void Listen(int index, Action<int>? onSelect) => (_index, _onSelect) = (index, onSelect);

    public void Unlisten() => _onSelect = null;

    public void Select() => Part.Selection.Object.SetActive(true);

    public void Deselect() => Part.Selection.Object.SetActive(false);

    /// <summary>
    /// Does nothing before Listen or after Unlisten, as the callback is then null.
    /// </summary>
    public virtual void OnPointerClick(PointerEvent pointer) => _onSelect?.Invoke(_index);

    protected override Element Compose()
    {
        Image recipeIcon;
        Label recipeName;
        Image selection;
        var root = ListRow(
                recipeIcon = Picture(),
                recipeName = Text().Wrapping().Grow(),
                selection = Selection().Fill(new Insets(0, 0, 0, 3)).Hidden()
            )
            .Padded(new Insets(Gaps.Small, 6, Gaps.Medium, 9));
        _parts = new(recipeIcon, recipeName, selection);
        return root;
    }
}
