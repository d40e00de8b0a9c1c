namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>The number in the corner of a cell: a count, or a weapon's damage beside its mark.</summary>
sealed class ItemFigure : Widget
{
    const float CountSize = 22;
    const float DamageSize = 13;

    Label _label = null!;
    Image _weaponIcons = null!;

    public static ItemFigure Cornered() => New<ItemFigure>().At(Anchor.BottomRight, 7, 1);

    /// <summary>A count of 0 shows no number.</summary>
    public void Set(int count, bool isWeapon = false, int? damage = null)
    {
        _weaponIcons.Object.SetActive(isWeapon);
        _label.Lettered(damage is null ? CountSize : DamageSize).Text =
            damage?.ToString() ?? (count == 0 ? "" : $"{count}");
    }

    public void Clear() => Set(0);

    protected override Element Compose() =>
        Row(_weaponIcons = WeaponMark().Hidden(), _label = Outlined()).Gap(1).High(Sizes.Icon + 2);
}
