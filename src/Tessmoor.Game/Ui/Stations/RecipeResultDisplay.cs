using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>
/// A chosen recipe with its back and cook buttons, which its layout composes. The cook button looks as crafting's
/// does: lit while it can act, and quiet while it cannot; a press of either asks, and a refusal says why.
/// </summary>
public abstract class RecipeResultDisplay : Widget
{
    sealed record ButtonParts(UISimpleButton Back, UISimpleButton Cook, UISimpleButton CookUnavailable);

    ButtonParts? _buttons;

    protected UISimpleButton Back => Built(_buttons).Back;
    protected UISimpleButton Cook => Built(_buttons).Cook;
    protected UISimpleButton CookUnavailable => Built(_buttons).CookUnavailable;

    /// <summary>The cook button is lit, as one that can act.</summary>
    public bool IsCookLit => Cook.Object.IsActiveSelf;

    /// <summary>The cook button that shows, lit or quiet.</summary>
    protected UISimpleButton CookShown => IsCookLit ? Cook : CookUnavailable;

    /// <summary>The row of the back and cook buttons, beneath the recipe.</summary>
    protected Element Buttons()
    {
        UISimpleButton back;
        UISimpleButton cook;
        UISimpleButton unavailable;
        var row = Row(
                back = IconButton(Glyphs.Back).Named("Back"),
                unavailable = Face(ButtonStyle.Quiet, ButtonText().Localized("Buttons.Make", TextCase.Upper))
                    .With<UISimpleButton>()
                    .Grow()
                    .Named("Make unavailable")
                    .Hidden(),
                cook = Face(ButtonStyle.Main, ButtonText().Localized("Buttons.Make", TextCase.Upper))
                    .With<UISimpleButton>()
                    .Grow()
            )
            .Gap(Gaps.Medium);
        _buttons = new(back, cook, unavailable);
        return row;
    }

    /// <summary>Lights the cook button while it can act, and quiets it while it cannot.</summary>
    protected void ShowCanCook(bool can)
    {
        Cook.Object.SetActive(can);
        CookUnavailable.Object.SetActive(!can);
    }

    public void Listen(Action onBack, Action onCook)
    {
        Back.Listen(onBack);
        Cook.Listen(onCook);
        CookUnavailable.Listen(onCook);
    }

    public void Unlisten()
    {
        Back.Unlisten();
        Cook.Unlisten();
        CookUnavailable.Unlisten();
    }
}
