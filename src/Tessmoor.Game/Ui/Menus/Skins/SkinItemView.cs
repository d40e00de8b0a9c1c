using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Services.Skins.Unlocking;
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

    Image _skinIcon = null!,
        _glow = null!,
        _selectedBorder = null!,
        _vovuLevelImage = null!;
    RowLayout _videoPlate = null!,
        _doubloonPlate = null!,
        _vovuLevelPlate = null!;
    Label _videoText = null!,
        _doubloonText = null!,
        _vovuLevelText = null!;

    public UISimpleButton Button { get; private set; } = null!;

    public void SetSkin(SkinItemVo data, ESkinType skin, string price)
    {
        Object.Name = $"{skin}";
        _skinIcon.Sprite = data.SkinUserpic;
        var isLocked = data.LockType.Locks(skin);
        var lockType = isLocked ? data.LockType?.LockType : null;
        _glow.Color = isLocked ? Tints.Teal : Tints.Lagoon;

        _videoPlate.Object.SetActive(lockType == ELockSkinType.Advertise);
        _doubloonPlate.Object.SetActive(lockType == ELockSkinType.Dublon);
        _vovuLevelPlate.Object.SetActive(lockType == ELockSkinType.VovuLevel);
        (_videoText.Text, _doubloonText.Text, _vovuLevelText.Text) = (price, price, $"LVL. {price}");
        _vovuLevelImage.Sprite = lockType == ELockSkinType.VovuLevel ? LevelBadgeOf(skin) : null;
        _vovuLevelImage.Object.SetActive(_vovuLevelImage.Sprite is not null);
    }

    public void SetSelectView(bool isSelected) => _selectedBorder.Object.SetActive(isSelected);

    protected override Element Compose() =>
        Button = Area(
                _glow = Picture("skin-glow", 84).At(Anchor.Centre),
                _skinIcon = Picture(size: 84).At(Anchor.Bottom, y: 7),
                _videoPlate = Plate(Icon(Glyphs.Video, Sizes.SmallIcon), _videoText = Outlined()),
                _doubloonPlate = Plate(Coin(Sizes.SmallIcon), _doubloonText = Outlined().Tinted(Tints.Gold)),
                _vovuLevelPlate = Plate(_vovuLevelText = Outlined()),
                _vovuLevelImage = Picture(size: Sizes.Icon).At(Anchor.TopRight, Gaps.Tiny, Gaps.Tiny),
                Sheen(),
                _selectedBorder = Selection()
            )
            .Background("card")
            .Sized(Size.X, Size.Y)
            .With<UISimpleButton>();

    static RowLayout Plate(params Element[] children)
    {
        var plate = Pill(children)
            .High(24)
            .Gap(Gaps.Tiny)
            .Padded(Gaps.Small, 0)
            .At(Anchor.Bottom, y: Gaps.Tiny);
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
