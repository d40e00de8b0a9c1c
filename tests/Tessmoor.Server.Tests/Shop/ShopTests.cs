/*
 * Checks buying and owning skins, and the balance and settings served to a player who has logged
 * in but not gone aboard. Offers come from the shipped skin table by their kind of lock, and the
 * purse is set relative to the offer's price, so the tests hold when prices change. Replies are
 * compared with what the client is then told it owns.
 */
using Tessmoor.Server.Accounts;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Server.Tests.Shop;

public sealed class ShopTests
{
    static SkinOffer First(ELockSkinType kind) =>
        GameContent.Shipped.Get<SkinTable>().First(offer => offer.Lock == kind);

    static ServerRig RigWith(int dublons) =>
        new(new() { Settings = ServerRig.Shipped with { StartingDublons = dublons } });

    /// <summary>
    /// Spare is what the purse holds beyond the price: -1 is one dublon short. The level row has
    /// enough dublons and is still refused, since dublons do not open that lock.
    /// </summary>
    [Theory]
    [InlineData(ELockSkinType.Dublon, 0, "Ok", true)]
    [InlineData(ELockSkinType.Dublon, -1, "NotEnoughDuoblons", false)]
    [InlineData(ELockSkinType.Advertise, 0, "Ok", false)]
    [InlineData(ELockSkinType.VovuLevel, 0, "NoLevel", false)]
    public void A_purchase_follows_the_lock_is_charged_once_and_tells_the_true_balance(
        ELockSkinType kind,
        int spare,
        string result,
        bool isPaid
    )
    {
        var offer = First(kind);
        using var rig = RigWith(offer.Price + spare);
        var ann = rig.Login("Ann");
        var expected = (result, offer.Uid, isPaid ? spare : offer.Price + spare);
        Assert.DoesNotContain(offer.Uid, ann.OwnedSkins());

        // Buying twice must give the same reply. With a spare of 0 the first purchase empties the
        // purse, and the second still answers Ok at a balance of 0.
        Assert.All(
            [ann.Buy(offer.Uid), ann.Buy(offer.Uid)],
            reply => Assert.Equal(expected, (reply.Result, reply.ProductId, reply.Balance))
        );
        Assert.Equal(result == "Ok", ann.OwnedSkins().Contains(offer.Uid));
    }

    [Fact]
    public void A_level_skin_comes_with_its_level()
    {
        using var rig = new ServerRig();
        var (ann, offer) = (rig.Login("Ann"), First(ELockSkinType.VovuLevel));

        // For this lock the offer's Price is a level, not a sum of dublons; reaching it grants the
        // skin without a purchase.
        rig.PlayerOf(ann).Account.BestVovuLevel = offer.Price;

        Assert.Contains(offer.Uid, ann.OwnedSkins());
    }

    [Theory]
    [InlineData(Zones.Classic)]
    [InlineData(Zones.DeathMatch)]
    public void Skins_balance_and_settings_are_served_in_the_lobby_of_either_zone(string zone)
    {
        using var rig = RigWith(70);
        var ann = rig.Login("Ann", zone);

        Assert.Contains("Survivor", ann.OwnedSkins());
        Assert.Equal(70, ann.Balance());
        Assert.Equal(("NotValid", 70), (ann.Buy("Moon").Result, ann.Buy("Moon").Balance));
        Assert.Empty(ann.Ask(SettingsCommands.Interstitials).Placements);
        Assert.Equal(
            $"{ServerRig.Shipped.Constants["SpeedUpSlotByGoldCost"]}",
            Constant("SpeedUpSlotByGoldCost").Constant
        );
        Assert.Equal("NotValid", Constant("Other").Result);

        ConstantMessage Constant(string name) => ann.Ask(SettingsCommands.Constant, new UidEntity(name));
    }
}
