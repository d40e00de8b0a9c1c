/*
 * Composes the sidebar at the left edge: a titled panel whose well holds a column that starts
 * empty, which SetRecipes fills with one row per recipe.
 */
namespace Tessmoor.Game.Ui.Stations;

public sealed partial class RecipesUpgradableView
{
    sealed record Parts(ColumnLayout RecipesContainer);

    Parts? _parts;
    Parts Part => Built(_parts);

    protected override Element Compose()
    {
        ColumnLayout recipesContainer;
        var root = Overlay(
            Raised(Panel(Title("Station.Recipes"), Well(recipesContainer = Column().Gap(Gaps.Small)).Grow()))
                .Wide(Sizes.Sidebar)
                .At(Anchor.Left, Gaps.Huge)
        );
        _parts = new(recipesContainer);
        return root;
    }
}
