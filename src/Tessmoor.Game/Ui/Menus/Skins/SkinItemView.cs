/*
 * Draws one skin of the wardrobe as a card that is itself a button. Compose builds the card once,
 * with a plate for each kind of price, and keeps its changing pieces in Parts. SetSkin then fills
 * those pieces from the skin's icon, its unlock strategy and a ready-made price text, and can be
 * called again when a lock changes. The selection border is apart from that: SetSelectView alone
 * switches it.
 */
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Collections;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Menus.Skins;

public sealed record SkinItemVo(Sprite SkinUserpic, ISkinUnlockStrategies? LockType);

public sealed class SkinItemViewCollection : UiStaticCollection<SkinItemView>;

/// <summary>A skin's portrait in the list, with its price while it is locked.</summary>
public sealed class SkinItemView : UiView
{
    public static readonly Vector2 Size = new(88, 100);

    sealed record Parts(
        Image SkinIcon,
        Image Glow,
        Image SelectedBorder,
        Image VovuLevelImage,
        RowLayout VideoPlate,
        RowLayout DoubloonPlate,
        RowLayout VovuLevelPlate,
        Label VideoText,
        Label DoubloonText,
        Label VovuLevelText,
        UISimpleButton Button
    );

    /// <summary>
    /// Null until Compose has run; the other members reach the pieces through Part.
    /// </summary>
    Parts? _parts;
    Parts Part => Built(_parts);

    public UISimpleButton Button => Part.Button;

    /// <summary>The vovu level that a skin asks for, in the language chosen.</summary>
    public const string LevelKey = "SkinSelect.LevelShort";

    /// <summary>
    /// Sets each plate, text and image whatever it was before, so nothing is left over when the
    /// same card is filled again after an unlock.
    /// </summary>
    public void SetSkin(SkinItemVo data, ESkinType skin, string price)
    {
        Object.Name = $"{skin}";
        Part.SkinIcon.Sprite = data.SkinUserpic;
        var isLocked = data.LockType.Locks(skin);
        // Null for an open skin, even if it has a strategy, so the three comparisons below fail
        // and no plate shows. A skin locked by Advertise with price "5" shows just the video
        // plate, reading 5.
        var lockType = isLocked ? data.LockType?.LockType : null;
        Part.Glow.Color = isLocked ? Tints.Teal : Tints.Lagoon;

        Part.VideoPlate.Object.SetActive(lockType == ELockSkinType.Advertise);
        Part.DoubloonPlate.Object.SetActive(lockType == ELockSkinType.Dublon);
        Part.VovuLevelPlate.Object.SetActive(lockType == ELockSkinType.VovuLevel);
        (Part.VideoText.Text, Part.DoubloonText.Text) = (price, price);
        // The translated text is a format string: the level takes the place of its {0}, so a
        // translation without {0} would show no number.
        Part.VovuLevelText.Localized(LevelKey, text => string.Format(text, price));
        // LevelBadgeOf knows few skins. For another skin locked by level the sprite is null, and
        // the next line turns the image off while the plate still gives the level.
        Part.VovuLevelImage.Sprite = lockType == ELockSkinType.VovuLevel ? LevelBadgeOf(skin) : null;
        Part.VovuLevelImage.Object.SetActive(Part.VovuLevelImage.Sprite is not null);
    }

    public void SetSelectView(bool isSelected) => Part.SelectedBorder.Object.SetActive(isSelected);

    protected override Element Compose()
    {
        Image skinIcon;
        Image glow;
        Image selectedBorder;
        Image vovuLevelImage;
        RowLayout videoPlate;
        RowLayout doubloonPlate;
        RowLayout vovuLevelPlate;
        Label videoText;
        Label doubloonText;
        Label vovuLevelText;
        UISimpleButton button;
        // The pieces are assigned inside the expression that nests them, so each local is set by
        // the time Parts is made. Root and button are the same element, which makes the whole card
        // clickable.
        var root = button = Area(
                glow = Picture("skin-glow", 84).At(Anchor.Centre),
                skinIcon = Picture(size: 84).At(Anchor.Bottom, y: 7),
                videoPlate = Plate(Icon(Glyphs.Video, Sizes.SmallIcon), videoText = Outlined()),
                doubloonPlate = Plate(Coin(Sizes.SmallIcon), doubloonText = Outlined().Tinted(Tints.Gold)),
                vovuLevelPlate = Plate(vovuLevelText = Outlined()),
                vovuLevelImage = Picture(size: Sizes.Icon).At(Anchor.TopRight, Gaps.Tiny, Gaps.Tiny),
                Sheen(),
                selectedBorder = Selection()
            )
            .Background("card")
            .Sized(Size.X, Size.Y)
            .With<UISimpleButton>();
        _parts = new(
            skinIcon,
            glow,
            selectedBorder,
            vovuLevelImage,
            videoPlate,
            doubloonPlate,
            vovuLevelPlate,
            videoText,
            doubloonText,
            vovuLevelText,
            button
        );
        return root;
    }

    /// <summary>
    /// The plates share one spot at the bottom of the card, which works because SetSkin turns on at
    /// most one of them.
    /// </summary>
    static RowLayout Plate(params Element[] children)
    {
        var plate = Pill(children)
            .High(24)
            .Gap(Gaps.Tiny)
            .Padded(Gaps.Small, 0)
            .At(Anchor.Bottom, y: Gaps.Tiny);
        // Runs after the children are in the pill, since it finds the labels by searching there.
        // An icon passed along is left alone.
        plate.Object.GetAllInChildren<Label>().ForEach(label => label.Lettered(FontSizes.Caption));
        return plate;
    }

    static Sprite? LevelBadgeOf(ESkinType skin) =>
        skin switch
        {
            ESkinType.Tradesman => Sprites.Named("UIicon_Vovu_level_2.4"),
            ESkinType.Voyager => Sprites.Named("UIicon_Vovu_level_4.1"),
            _ => null,
        };
}
