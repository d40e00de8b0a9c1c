/*
 * Shows a recipe's icon and name and reports clicks by the index its listener was given. The row
 * does not select itself: a click only calls the callback, and the selection mark changes through
 * Select and Deselect.
 */
namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>A row of a recipe list: an icon and a name, which can be chosen.</summary>
public class UIRecipeSlot : Widget, IPointerClickHandler
{
    Image _selection = null!;
    /// <summary>
    /// Passed back unchanged on a click, so Listen must be called again if the row comes to stand
    /// for another index.
    /// </summary>
    int _index;
    Action<int>? _onSelect;

    protected Image RecipeIcon { get; private set; } = null!;
    protected Label RecipeName { get; private set; } = null!;

    public void Set(string header, string icon)
    {
        RecipeIcon.SetSprite(icon);
        RecipeName.Text = header;
    }

    public void Listen(int index, Action<int>? onSelect) => (_index, _onSelect) = (index, onSelect);

    /// <summary>
    /// The index stays, but clicks do nothing until the next Listen.
    /// </summary>
    public void Unlisten() => _onSelect = null;

    public void Select() => _selection.Object.SetActive(true);

    public void Deselect() => _selection.Object.SetActive(false);

    public virtual void OnPointerClick(PointerEvent pointer) => _onSelect?.Invoke(_index);

    protected override Element Compose() =>
        ListRow(
                RecipeIcon = Picture(),
                RecipeName = Text().Wrapping().Grow(),
                _selection = Selection().Fill(new Insets(0, 0, 0, 3)).Hidden()
            )
            .Padded(new Insets(Gaps.Small, 6, Gaps.Medium, 9));
}
