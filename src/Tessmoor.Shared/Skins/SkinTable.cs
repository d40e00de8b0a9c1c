using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Skins;

/// <summary>How each skin is come by, in the order in which skins are shown. A row's uid is also its product id.</summary>
[ContentFile("skins.json")]
public sealed class SkinTable : ContentTable<SkinOffer>, IChecked
{
    public SkinOffer? Find(ESkinType skin) => Find(skin.ToString());

    public void Check(ContentCheck check)
    {
        foreach (var skin in Enum.GetValues<ESkinType>().Skip(1))
            check.That(Find(skin) is not null, $"the skin {skin} is missing");
        check.That(
            Find(ESkinType.Survivor) is null or { Lock: ELockSkinType.Free },
            "Survivor must be free, or nobody can play"
        );
    }
}

public sealed record SkinOffer : IContentRow, IChecked
{
    public required ESkinType Skin { get; init; }
    public required ELockSkinType Lock { get; init; }

    /// <summary>In videos, dublons or vovu levels, as the lock says.</summary>
    public int Price { get; init; }

    public string Uid => Skin.ToString();

    public void Check(ContentCheck check) =>
        check.That(
            Lock is ELockSkinType.Free or ELockSkinType.UnlockDeathMatch ? Price == 0 : Price > 0,
            "a locked skin needs a price, and an open one has none"
        );
}

/// <summary>Any value but <see cref="Advertise"/>, <see cref="Dublon"/> and <see cref="VovuLevel"/> leaves a skin open from the start.</summary>
public enum ELockSkinType
{
    Free = 0,
    UnlockDeathMatch = 1,
    Advertise = 3,
    Dublon = 4,
    VovuLevel = 6,
}
