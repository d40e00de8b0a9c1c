/*
 * Stacks one face per lock type in the same place and switches between them. Compose builds the
 * faces through State, which also records each one, with its price label, in a shared dictionary.
 * ShowState walks that dictionary, so it has nothing to switch until Compose has run.
 */
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Menus.Skins;

/// <summary>The main button of a skin window. It has a face for each way of coming by a skin.</summary>
public sealed class SkinActionButton : UISimpleButton
{
    const float Width = 340;

    /// <summary>
    /// Price is null for the Free face, which has no price to show.
    /// </summary>
    readonly Dictionary<ELockSkinType, (SceneObject Face, Label? Price)> _states = [];

    /// <summary>A lock type without a face of its own shows none.</summary>
    public void ShowState(ELockSkinType? lockType, string price)
    {
        foreach (var (state, (face, label)) in _states)
        {
            // Each face is set on every call, so the one shown before goes off by itself. A null
            // lock type equals no key and hides them all.
            face.SetActive(state == lockType);
            if (state == lockType)
                label?.Text = price;
        }
    }

    protected override Element Compose() =>
        Stack(
                State(ELockSkinType.Free, null, ButtonStyle.Main, ButtonIcon(Glyphs.Play), "SkinSelect.Play"),
                State(
                    ELockSkinType.Advertise,
                    ButtonText(),
                    ButtonStyle.Plain,
                    ButtonIcon(Glyphs.Video),
                    "SkinSelect.Watch"
                ),
                State(ELockSkinType.Dublon, ButtonText(), ButtonStyle.Plain, Coin(), "SkinSelect.Buy"),
                State(
                    ELockSkinType.VovuLevel,
                    ButtonText(),
                    ButtonStyle.Inactive,
                    ButtonIcon(Glyphs.Lock),
                    "SkinSelect.Level"
                )
            )
            .Background(Color.Clear)
            .Sized(Width, Sizes.LargeControl);

    /// <summary>
    /// Records the face before returning it hidden, so nothing shows until the first ShowState. A
    /// lock type passed twice would keep only the later face in the dictionary.
    /// </summary>
    RowLayout State(ELockSkinType lockType, Label? price, ButtonStyle style, Image icon, string key)
    {
        var face = price is null
            ? Face(style, icon, ButtonText(key))
            : Face(style, icon, ButtonText(key), price.Tinted(Tints.Gold));
        _states[lockType] = (face.Object, price);
        return face.Large().Hidden();
    }
}
