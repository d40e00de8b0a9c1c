using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>The frame of the crafting window, behind the list and the details, with the close button.</summary>
public sealed partial class CraftingMainView : UiView
{
    UISimpleButton _close = null!;

    public void Listen(Action close) => _close.Listen(close);

    protected override void OnHide() => _close.Unlisten();
}
