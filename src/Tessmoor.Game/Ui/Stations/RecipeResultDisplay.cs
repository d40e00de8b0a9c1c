using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>A chosen recipe with its back and cook buttons, which its layout composes.</summary>
public abstract class RecipeResultDisplay : Widget
{
    protected UISimpleButton Back { get; set; } = null!;
    protected UISimpleButton Cook { get; set; } = null!;

    /// <summary>The row of the back and cook buttons, beneath the recipe.</summary>
    protected Element Buttons() =>
        Row(
                Back = IconButton(Glyphs.Back).Named("Back"),
                Cook = Face(ButtonStyle.Main, ButtonText().Localized("Buttons.Make", TextCase.Upper))
                    .With<UISimpleButton>()
                    .Grow()
            )
            .Gap(Gaps.Medium);

    public void Listen(Action onBack, Action onCook)
    {
        Back.Listen(onBack);
        Cook.Listen(onCook);
    }

    public void Unlisten()
    {
        Back.Unlisten();
        Cook.Unlisten();
    }
}
