using Tessmoor.Game.Ui.Shop.Modern;

namespace Tessmoor.Game.Tests.Ui.Shop;

public sealed class ShopConstantsTests
{
    /// <summary>The mail is the post in analytics, and a name matches only as written.</summary>
    [Theory]
    [InlineData("Mail", "Post")]
    [InlineData("Weapon", "Equipment")]
    [InlineData("Offers", "Offers")]
    [InlineData("mail", "None")]
    [InlineData("Buildings", "None")]
    [InlineData("", "None")]
    public void A_tab_is_named_in_analytics_by_its_page(string tab, string page) =>
        Assert.Equal(page, Constants.ParamValues.GetTabValue(tab));
}
