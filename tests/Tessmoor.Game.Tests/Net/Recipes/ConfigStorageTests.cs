/*
 * Checks when crafting lists come from the local store and when the server is asked again. Run
 * plays one visit with a fresh ConfigStorage, while the data store lives as long as the test, so
 * whatever a later visit knows came through that store.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Recipes;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Services.Config;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Tests.Net.Recipes;

public class ConfigStorageTests : NetTest
{
    readonly MockDataService _store = new();

    public ConfigStorageTests() => Connect();

    [Fact]
    public void A_list_is_fetched_once_for_each_version_and_game_mode()
    {
        Assert.Equal("old", Run(version: 1, serverHas: "old"));
        // The server pushes "unasked", yet the stored list wins, as version and mode are
        // unchanged. The three requests counted below belong to the other visits.
        Assert.Equal("old", Run(version: 1, serverHas: "unasked"));
        Assert.Equal("arena", Run(version: 1, serverHas: "arena", EGameModeType.DeathMatch));
        Assert.Equal("new", Run(version: 2, serverHas: "new"));

        Assert.Equal(3, Server.Requests.Count);
        Assert.True(_store.Has("Config.Classic.Craft") && _store.Has("Config.DeathMatch.CacheVersion"));
    }

    [Fact]
    public void After_a_failed_fetch_the_old_list_does_not_pass_for_the_new_version()
    {
        Run(version: 1, serverHas: "old");

        // Without a reply the visit waits 11 seconds and gets null. The next visit must fetch,
        // although a list of version 1 had been stored.
        Assert.Null(Run(version: 2, serverHas: null));
        Assert.Equal(2, Host.TakeErrors().Length);
        Assert.Equal("new", Run(version: 2, serverHas: "new"));
    }

    /// <summary>One visit to the game scene, whose server has one recipe.</summary>
    string? Run(long version, string? serverHas, EGameModeType mode = EGameModeType.Classic)
    {
        string? got = null;
        var storage = new ConfigStorage(
            new RxResolver(Client),
            new LocalConfigStorage(_store),
            new Keys(mode)
        );
        storage.SetServerVersion(new VersionMessage { Version = version });
        // Subscribes before the push, so that the reply finds someone waiting. Single also demands
        // exactly one recipe.
        storage.GetCraftRecipes().Subscribe(list => got = list.List.Single().Uid);
        if (serverHas is not null)
            Push(RecipeCommands.Crafts.Reply.Command, $$"""{"List":[{"Uid":"{{serverHas}}"}]}""");
        else
            Host.StepSeconds(11);
        return got;
    }

    /// <summary>
    /// Puts the mode into the key, which keeps the entries of Classic and DeathMatch apart in one
    /// store.
    /// </summary>
    sealed class Keys(EGameModeType mode) : IConfigStorageKeyService
    {
        public KeyStorage GetKey(EConfigType configType) => new(configType, mode);
    }
}
