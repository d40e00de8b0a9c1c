namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>The number in the corner of a cell: a count, or a weapon's damage beside its mark.</summary>
sealed class ItemFigure : Widget
{
    const float CountSize = 22;
    const float DamageSize = 13;

    sealed record Parts(Label Label, Image WeaponIcons);

    Parts? _parts;
    Parts Part => Built(_parts);

    public static ItemFigure Cornered() => New<ItemFigure>().At(Anchor.BottomRight, 7, 1);

    /// <summary>A count of 0 shows no number.</summary>
    public void Set(int count, bool isWeapon = false, int? damage = null)
    {
        Part.WeaponIcons.Object.SetActive(isWeapon);
        Part.Label.Lettered(damage is null ? CountSize : DamageSize).Text =
            damage?.ToString() ?? (count == 0 ? "" : $"{count}");
    }

    public void Clear() => Set(0);

    protected override Element Compose()
    {
        Label label;
        Image weaponIcons;
        var root = Row(weaponIcons = WeaponMark().Hidden(), label = Outlined()).Gap(1).High(Sizes.Icon + 2);
        _parts = new(label, weaponIcons);
        return root;
    }
}
