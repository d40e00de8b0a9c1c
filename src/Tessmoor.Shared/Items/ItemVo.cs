using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Items;

/// <summary>Every item there is. Resources come first: the chat wheel offers the run of them at the top.</summary>
[ContentFile("items.json")]
public sealed class ItemTable : ContentTable<ItemVo>, IChecked
{
    public void Check(ContentCheck check)
    {
        check.That(Contains(ItemVo.Nothing), $"the item '{ItemVo.Nothing}' is missing");
        check.That(!Contains(ItemVo.None.Uid), $"no item may be called '{ItemVo.None}'");
    }
}

/// <summary>The definition of an item. Its texts are its uid with ".Name" and ".Description".</summary>
public sealed class ItemVo : IContentRow, IChecked
{
    /// <summary>The uid of the item that stands in for an unknown one.</summary>
    public const string Nothing = "Nothing";

    /// <summary>Means no item at all.</summary>
    public static ThingType None { get; } = new("None");

    public required ThingType Uid { get; init; }
    public ThingClass Kind { get; init; }
    public ThingGroup Group { get; init; }

    [SpriteName]
    public string Icon { get; init; } = "";
    public ThingUse Hands { get; init; }

    /// <summary>Whether a player may throw it away, and a soft clear takes it.</summary>
    public bool IsDesctructable { get; init; } = true;
    public int StackSize { get; init; } = 10;

    /// <summary>Of a new unit; 0 for an item that does not wear.</summary>
    public int Durability { get; init; }

    /// <summary>For a hook: how many more it brings in of the first stackable thing of each catch.</summary>
    public int HaulBonus { get; init; }
    public int Rare { get; init; }
    public bool Single { get; init; }
    public int Cost { get; init; }

    /// <summary>It survives a soft clear even when it is destructible.</summary>
    public bool IsSpecial { get; init; }
    public Ingredient[] IngredientsForRepair { get; init; } = [];
    public EMailFilter MailFilter { get; init; }

    [SpriteName]
    public string BackgroundIcon { get; init; } = "";
    public ColorType SkinColor { get; init; }

    public bool Stackable => StackSize > 1;

    /// <summary>
    /// How many more units of this item a cell takes, the one measure of room in a cell for the server and the client:
    /// a whole stack while it holds nothing, what is left of one while it holds this item, and none while it holds
    /// another.
    /// </summary>
    /// <param name="held">The uid of what the cell holds; none or empty for nothing.</param>
    /// <param name="quantity">How many units of it.</param>
    public int RoomIn(string? held, int quantity) =>
        quantity <= 0 || string.IsNullOrEmpty(held) ? StackSize
        : held == Uid.Uid ? Math.Max(0, StackSize - quantity)
        : 0;

    public bool IsWeapon => Kind is ThingClass.Weapon or ThingClass.LongrangedWeapon;

    public bool IsWorn =>
        Kind
            is ThingClass.Hat
                or ThingClass.Cape
                or ThingClass.Pants
                or ThingClass.Boots
                or ThingClass.Backpack;

    string IContentRow.Uid => GetUid();

    public string GetUid() => Uid.Uid;

    public bool Is(string? uid) => Uid.Is(uid);

    public override string ToString() => GetUid();

    void IChecked.Check(ContentCheck check)
    {
        check.That(Icon.Length > 0, "an item needs an icon");
        check.Text($"{Uid}.Name");
        check.Text($"{Uid}.Description");
        check.That(StackSize > 0, "a cell must hold at least one");
        check.That(!Stackable || (Durability <= 0 && !IsWorn), "what wears out or is worn stacks to 1");
        if (IsWeapon)
            check.Uid<WeaponTable>(GetUid());
        if (Group is ThingGroup.Hook)
            CheckTool(check, ThingUse.Hook, TypeArmsAnimation.HookDrop);
        if (Group is ThingGroup.Axe)
            CheckTool(check, ThingUse.Axe, TypeArmsAnimation.Slash);
    }

    void CheckTool(ContentCheck check, ThingUse hands, TypeArmsAnimation use)
    {
        check.That(
            Kind is ThingClass.Weapon && Hands == hands && !Stackable,
            $"it must be a weapon with Hands {hands} that stacks to 1"
        );
        if (check.Table<ArmsData>() is { } arms)
            check.That(
                arms.TryGet(GetUid(), out var tool) && tool.Use == use,
                $"the arms must use it with {use}"
            );
    }
}
