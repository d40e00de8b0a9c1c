using Tessmoor.Game.Ui.Hud.Vitals;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>Where the backpack's resources become items and constructions. The HUD stays shown beneath it.</summary>
public sealed class CraftingWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => WindowNames.Game.CRAFTING;

    protected override void AddControllers()
    {
        AddController<CraftRecipesController>();
        AddController<CraftInfoController>();
        AddController<StatusController>();
        AddController<CraftingMainController>();
    }
}
