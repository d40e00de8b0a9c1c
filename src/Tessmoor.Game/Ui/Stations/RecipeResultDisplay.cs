using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>A chosen recipe with its back and cook buttons, which its layout composes.</summary>
public abstract class RecipeResultDisplay : Widget
{
    sealed record ButtonParts(UISimpleButton Back, UISimpleButton Cook);

    ButtonParts? _buttons;

    protected UISimpleButton Back => Built(_buttons).Back;
    protected UISimpleButton Cook => Built(_buttons).Cook;

    /// <summary>The row of the back and cook buttons, beneath the recipe.</summary>
    protected Element Buttons()
    {
        UISimpleButton back;
        UISimpleButton cook;
        var row = Row(
                back = IconButton(Glyphs.Back).Named("Back"),
                cook = Face(ButtonStyle.Main, ButtonText().Localized("Buttons.Make", TextCase.Upper))
                    .With<UISimpleButton>()
                    .Grow()
            )
            .Gap(Gaps.Medium);
        _buttons = new(back, cook);
        return row;
    }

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
