using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>The frame of the crafting window, behind the list and the details, with the close button.</summary>
public sealed partial class CraftingMainView : UiView
{
    sealed record Parts(UISimpleButton Close);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action close) => Part.Close.Listen(close);

    protected override void OnHide() => Part.Close.Unlisten();
}
