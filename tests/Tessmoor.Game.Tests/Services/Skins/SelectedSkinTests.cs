/*
 * Checks that the selected skin survives a restart and that bad stored data can't stop the service
 * from giving a skin. A restart is imitated by a second service with its own data service, so the
 * choice has to travel through storage.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Tests.Services.Skins;

public sealed class SelectedSkinTests : HeadlessTest
{
    [Fact]
    public void A_chosen_skin_is_there_at_the_next_start()
    {
        new SelectedSkinService(new MockDataService()) { Skin = ESkinType.Ranger }.Save();

        Assert.Equal(ESkinType.Ranger, new SelectedSkinService(new MockDataService()).Skin);
        Assert.DoesNotContain(Host.Log, entry => entry.Type == LogType.Warning);
    }

    /// <summary>
    /// Covers cut-off JSON, a bare name, a name in place of the number, and the numbers 4000, 250
    /// and 0, none of which is accepted. Each must give exactly one warning.
    /// </summary>
    [Theory]
    [InlineData("{\"skinType\":")]
    [InlineData("Ranger")]
    [InlineData("{\"skinType\":\"Ranger\"}")]
    [InlineData("{\"skinType\":4000}")]
    [InlineData("{\"skinType\":250}")]
    [InlineData("{\"skinType\":0}")]
    public void A_stored_skin_that_cannot_be_read_gives_the_first_skin_and_a_warning(string stored)
    {
        Preferences.SetString(SelectedSkinService.SAVE_KEY, stored);

        Assert.Equal(ESkinType.Survivor, new SelectedSkinService(new MockDataService()).Skin);
        Assert.Single(Host.Log, entry => entry.Type == LogType.Warning);
    }
}
