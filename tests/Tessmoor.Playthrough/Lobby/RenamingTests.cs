/*
 * Drives two players through a change of name and checks where the new name turns up. Ann renames
 * herself in the backpack, Bob's copy of the player list is polled until it shows the name, and
 * then Ann goes to the lobby, back aboard and through a restart. The two readers at the bottom ask
 * different sources: the server client's record of the player, and the figure shown in the
 * backpack. The world and the profile folder are shared by the steps of a test and disposed after
 * it.
 */
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Net;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Lobby;

/// <summary>A name changed with the pencil in the backpack is the player's from then on, for everybody.</summary>
public sealed class RenamingTests : IDisposable
{
    const string NewName = "Captain Reed";

    readonly World _world = new();
    readonly TemporaryFolder _profile = new();

    public void Dispose()
    {
        _world.Dispose();
        _profile.Dispose();
    }

    [Fact]
    public void The_friend_sees_the_new_name_and_it_outlasts_a_trip_to_the_lobby_and_a_restart()
    {
        // The same setup serves both of Ann's starts, so the second one opens the profile folder
        // that the first one wrote to.
        var setup = new PlayerSetup { Profile = _profile.Path, HasNickname = false };
        var ann = _world.AtRoomList("Ann", setup);
        var bob = _world.AtRoomList("Bob");
        var code = ann.CreateRoom();
        bob.EnterCode(code);
        bob.GoAboard();
        var id = ann.Host.Run(() => ann.Get<IGameServerClient>().MySelf!.Id);

        Rename(ann, NewName);

        bob.WaitUntil(
            "Bob's avatar of Ann bears the new name",
            () => bob.Get<IPlayerDataHolder>().Players.GetValueOrDefault(id)?.Name.Contains(NewName) == true
        );
        ann.LeaveRoom();
        Assert.Equal(NewName, NicknameOf(ann));
        ann.EnterCode(code);
        ann.GoAboard();
        Assert.Equal(NewName, NicknameOf(ann));
        Assert.Equal(NewName, FigureName(ann));

        // The first game has to quit before another starts on its profile; "Ann again" can then
        // know the name from stored data alone.
        ann.Quit();
        var again = _world.AtRoomList("Ann again", setup);
        Assert.Equal(NewName, NicknameOf(again));
    }

    static string NicknameOf(Player player) =>
        player.Host.Run(() => player.Get<IGameServerClient>().MySelf.GetNickname());

    /// <summary>
    /// Leaves the backpack open. The backpack key also closes it, so a further press after this
    /// call would not open it.
    /// </summary>
    static string FigureName(Player player)
    {
        player.User.Press(GameKey.Backpack);
        player.WaitToSee<InventoryView>();
        return player.Host.Run(() => player.Get<PlayerInfoView>().PlayerName);
    }

    /// <summary>
    /// Expects the backpack to be closed, since the same key opens and shuts it. Waiting for the
    /// popup to go before the last press keeps that press from reaching the popup, and on return
    /// the backpack is closed again.
    /// </summary>
    internal static void Rename(Player player, string name)
    {
        player.User.Press(GameKey.Backpack);
        player.WaitToSee<InventoryView>();
        player.User.Click(player.Host.Run(() => player.Get<PlayerInfoView>().NameButton!));
        var rename = player.WaitToSee<ChangeNameView>();
        player.User.Fill(player.Host.Run(() => rename.Object.GetInChildren<TextField>()!), name);
        player.Press("Button.Ok");
        player.WaitUntil("the popup has gone", () => !player.Sees<ChangeNameView>());
        player.User.Press(GameKey.Backpack);
        player.WaitUntil("the backpack has closed", () => !player.Sees<InventoryView>());
    }
}
