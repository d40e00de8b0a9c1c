using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>A single recipe of one ingredient and one product, with the back and cook buttons.</summary>
public sealed class UIBonfireResultDisplay : RecipeResultDisplay
{
    UIBonfireResultSlot _input = null!;
    UIBonfireResultSlot _output = null!;

    /// <summary>Its first ingredient and its first product, each with its amount.</summary>
    public void SetRecipe(StationRecipeVo recipe)
    {
        _input.Object.SetActive(recipe.Consume is [{ Item: not null }, ..]);
        if (recipe.Consume is [{ Item: { } consumed } part, ..])
            _input.Set(consumed, part.Amount);
        if (recipe.Result[0] is { Item: { } product } result)
            _output.Set(product, result.Amount);
    }

    protected override Element Compose() =>
        Well(
            Row(
                    _input = New<UIBonfireResultSlot>(),
                    Icon(Glyphs.Right, Sizes.LargeIcon).Tinted(Tints.Teal),
                    _output = New<UIBonfireResultSlot>()
                )
                .Gap(Gaps.Medium),
            Buttons()
        );
}
