using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>A single recipe of one ingredient and one product, with the back and cook buttons.</summary>
public sealed class UIBonfireResultDisplay : RecipeResultDisplay
{
    sealed record Parts(UIBonfireResultSlot Input, UIBonfireResultSlot Output);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>Its first ingredient and its first product, each with its amount.</summary>
    public void SetRecipe(StationRecipeVo recipe)
    {
        Part.Input.Object.SetActive(recipe.Consume is [{ Item: not null }, ..]);
        if (recipe.Consume is [{ Item: { } consumed } part, ..])
            Part.Input.Set(consumed, part.Amount);
        if (recipe.Result[0] is { Item: { } product } result)
            Part.Output.Set(product, result.Amount);
    }

    protected override Element Compose()
    {
        UIBonfireResultSlot input;
        UIBonfireResultSlot output;
        var root = Well(
            Row(
                    input = New<UIBonfireResultSlot>(),
                    Icon(Glyphs.Right, Sizes.LargeIcon).Tinted(Tints.Teal),
                    output = New<UIBonfireResultSlot>()
                )
                .Gap(Gaps.Medium),
            Buttons()
        );
        _parts = new(input, output);
        return root;
    }
}
