/*
 * Pairs each skin with a bust and a full-length portrait. From makes the pictures for the whole
 * table at once, keeping its order, and GetSkin then searches that list, giving null for a skin
 * without an entry.
 */
using Tessmoor.Game.Art.People;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins;

public sealed record SkinIconVo(ESkinType Uid, Sprite Icon, Sprite FullIcon);

public sealed class SkinIconDatabase(params SkinIconVo[] skins)
{
    /// <summary>In the order in which they are shown.</summary>
    public IReadOnlyList<SkinIconVo> Skins => skins;

    public static SkinIconDatabase From(SkinTable table) =>
        new([.. table.Select(offer => Portray(offer.Skin))]);

    public SkinIconVo? GetSkin(ESkinType skin) => Array.Find(skins, record => record.Uid == skin);

    static SkinIconVo Portray(ESkinType skin) =>
        new(
            skin,
            Portraits.Bust($"{skin}", Cast.Looks[skin]),
            Portraits.FullLength($"{skin}.Full", Cast.Looks[skin])
        );
}
