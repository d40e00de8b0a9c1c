namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Swaps the sprite of the face it is put on.</summary>
public sealed class UISimpleInteractableButton(Sprite activeSprite, Sprite deactiveSprite) : UISimpleButton
{
    public UISimpleInteractableButton()
        : this(Sprites.Named(ButtonStyle.Plain.Sprite), Sprites.Named(ButtonStyle.Inactive.Sprite)) { }

    public void SetSpriteActive() => Object.Require<Image>().Sprite = activeSprite;

    public void SetSpriteDeactive() => Object.Require<Image>().Sprite = deactiveSprite;
}
