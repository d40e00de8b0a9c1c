using Tessmoor.Game.Art.People.Wardrobe;

namespace Tessmoor.Game.Player.Avatars.Outfit;

public enum EBodyPartType : byte
{
    Arms,
    Legs,
    Body,
    Head,
    Foots,
    Hands,
    Hair,
    Beard,

    /// <summary>The skin's own hat.</summary>
    Hat,

    /// <summary>What the skin carries on its back.</summary>
    Back,
}

/// <param name="Type">Its slot.</param>
/// <param name="DisableBodyParts">The parts of the skin whose place it takes.</param>
public sealed record Cloth(string Uid, ThingClass Type, EBodyPartType[] DisableBodyParts);

/// <param name="defaultSet">The uids of what is worn in a slot that is empty.</param>
public sealed class ClothData(IReadOnlyList<Cloth> clothes, IReadOnlyList<string> defaultSet)
{
    /// <summary>Has no default set: an empty slot shows the skin's own dress.</summary>
    public static ClothData Shipped { get; } =
        new(
            [
                .. Garments.All.Select(garment => new Cloth(
                    garment.Uid,
                    garment.Slot,
                    CoveredBy(garment.Slot)
                )),
            ],
            []
        );

    readonly Cloth[] _defaultSet =
    [
        .. defaultSet.SelectMany(uid => clothes.Where(cloth => cloth.Uid == uid)),
    ];

    /// <returns>The first row, with an error logged, for an unknown uid.</returns>
    public Cloth GetCloth(string uid)
    {
        if (clothes.FirstOrDefault(cloth => cloth.Uid == uid) is { } found)
            return found;
        Log.Error($"Срочно задайте параметры одежды {uid} в таблице Cloth!!!");
        return clothes[0];
    }

    public IEnumerable<Cloth> GetClothByType(ThingClass type) => clothes.Where(cloth => cloth.Type == type);

    public IReadOnlyList<Cloth> GetDefaultSet() => _defaultSet;

    public bool Contains(string uid) => clothes.Any(cloth => cloth.Uid == uid);

    static EBodyPartType[] CoveredBy(ThingClass slot) =>
        slot switch
        {
            ThingClass.Hat => [EBodyPartType.Hat, EBodyPartType.Hair],
            ThingClass.Cape =>
            [
                EBodyPartType.Body,
                EBodyPartType.Arms,
                EBodyPartType.Hands,
                EBodyPartType.Back,
            ],
            ThingClass.Pants => [EBodyPartType.Legs],
            ThingClass.Boots => [EBodyPartType.Foots],
            _ => [EBodyPartType.Back],
        };
}
