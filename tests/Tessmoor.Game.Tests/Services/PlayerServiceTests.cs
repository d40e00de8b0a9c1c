/*
 * Checks ammunition counting and the player data service against one small backpack. Me plays the
 * local player for every service that asks for the backpack, the item in hand or the player id,
 * and its container lies over _storage. What a test puts into Carried is thus seen by all of them.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.Tests.Mocks;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Tests.Services;

public class PlayerServiceTests : ProjectTest
{
    readonly Storage _storage = new(new("Carried", 4));
    readonly Me _me;

    public PlayerServiceTests() =>
        _me = new Me(new StackContainer(_storage, Project.Resolve<ItemSettingsDatabase>()));

    [Fact]
    public void Classic_ammunition_is_counted_and_spent_in_the_backpack()
    {
        var ammo = new ClassicAmmoService(
            new WeaponSettingsDatabase([new() { Uid = "Sling", Ammo = "Stone" }, new() { Uid = "Spear" }]),
            _me
        );
        _me.Carried.Put("Stone", 3);

        // Takes one of the three stones, which leaves the 2 expected below.
        ammo.Remove("Stone");

        Assert.Equal(new(2, true), ammo.GetVisualizationInfo("Sling"));
        // The spear has settings but no ammunition and is a quiet no; the spoon has no settings,
        // so it is a no with an error.
        Assert.Equal([true, false, false], new[] { "Sling", "Spear", "Spoon" }.Select(ammo.HasAmmoForWeapon));
        Assert.Equal(["ClassicAmmoService doesn't exist ammo for weapon Spoon."], Host.TakeErrors());
    }

    [Fact]
    public void The_local_player_is_read_afresh_and_the_others_dress_their_avatars()
    {
        var skin = Project.Resolve<ISelectedSkinService>();
        var players = new PlayersDataService(_me, new LocalPlayerDataService(skin, _storage, _me));
        List<object?> shown = [];
        // The spy adds the arguments of each call on the avatar to shown, which therefore holds
        // just the item when the avatar was told once.
        players.Players[2] = new PlayerData { ManController = Spy.On<IManController>(shown.AddRange) };
        // Read before the hat is put in and again afterwards, to show that the local player's data
        // are not kept from the first reading.
        Assert.Empty(players.GetData(1).Wear);

        _me.Carried.Put("StrawHat", 1);
        players.SetItem(2, "Axe");
        // Player 3 was never added, so the item is refused with an error, and reading that player
        // still gives data with no skin instead of failing.
        players.SetItem(3, "Axe");

        var me = players.GetData(1);
        Assert.Equal((skin.Skin, "Hook", "StrawHat"), (me.Skin, me.Item, me.Wear.Single()));
        Assert.Equal(("Axe", "Axe"), (players.GetData(2).Item, shown.Single()));
        Assert.Equal(ESkinType.None, players.GetData(3).Skin);
        Assert.Single(Host.TakeErrors());
    }

    /// <summary>
    /// The id is fixed at 1, so index 1 is the local player and any other index a remote one.
    /// </summary>
    sealed record Me(StackContainer Carried) : ILargeBackpackSource, IItemInHand, ILocalPlayerIdService
    {
        public string Item => "Hook";

        public StackContainer GetLargeBackpack() => Carried;

        public int GetId() => 1;

        public bool ItIsMe(int id) => id == 1;
    }
}
