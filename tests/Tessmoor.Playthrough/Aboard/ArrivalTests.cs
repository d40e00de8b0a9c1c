using System.Numerics;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Arrival;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Net.Room;
using Tessmoor.Game.Player.Place;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Ui.Hud.Days;
using Tessmoor.Game.World.Clock;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Aboard;

public sealed class ArrivalTests : IDisposable
{
    readonly World _world = new();

    public void Dispose() => _world.Dispose();

    static IEnumerable<string> Offered =>
        GameContent
            .Shipped.Get<RecipeTable>()
            .Where(recipe => recipe.IsVisible)
            .Select(recipe => recipe.Uid)
            .Order();

    static IEnumerable<string> RecipesOf(Player player) =>
        player
            .Get<IRecipesController>()
            .Recipes.Values.SelectMany(tab => tab)
            .Select(recipe => recipe.Uid)
            .Order();

    [Fact]
    public void Both_players_arrive_knowing_the_rooms_code_clock_and_recipes_and_nothing_goes_wrong()
    {
        var (host, guest) = _world.TwoPlayersAboard();

        _world.StepSeconds(15);

        Assert.NotEmpty(host.Get<ICodeGetter>().Code);
        foreach (var player in new[] { host, guest })
        {
            var clock = player.Get<IServerTimeService>();
            Assert.True(clock.IsInit);
            Assert.InRange(
                TimeSpan.FromTicks(clock.ServerNowTimeTick - _world.Clock.GetUtcNow().Ticks).TotalSeconds,
                -0.1,
                0.1
            );
            Assert.Equal(host.Get<ICodeGetter>().Code, player.Get<ICodeGetter>().Code);
            Assert.Equal(player.Name, player.Get<PlayerManager>().GetPlayerJson()?.Name);
            Assert.Equal(Offered, RecipesOf(player));
            Assert.Empty(player.Complaints);
        }
    }

    [Fact]
    public void A_latecomer_is_told_the_rooms_day_whether_they_ask_before_the_answer_or_after()
    {
        var (host, guest) = (_world.AtRoomList("Ann"), _world.AtRoomList("Bob"));
        var code = host.CreateRoom();
        List<int> days = [];
        host.Get<IDaySource>().GetDay(days.Add);
        _world.StepSeconds(host.Get<WorldTime>().SecondsInDay);

        guest.EnterCode(code);
        guest.ConfirmSkin();
        guest.WaitForScene(GameScenes.Game);
        guest.WaitUntilAboard();

        // The HUD asks as it opens, which is before the answer.
        Assert.Equal([0], days);
        Assert.Equal(
            ["Days", "1"],
            guest.Get<DaysCounterView>().Object.GetAllInChildren<Label>().Select(label => label.Text)
        );
    }

    [Fact]
    public void A_second_visit_takes_the_recipes_from_the_device()
    {
        var (host, guest) = _world.TwoPlayersAboard();
        guest.LeaveRoom();
        var fetches = 0;
        using var listener = guest.Host.Run(() =>
            guest.Get<IGameServerClient>().Listen(RecipeCommands.Crafts.Reply, _ => fetches++)
        );

        guest.EnterCode(host.Get<ICodeGetter>().Code);
        guest.GoAboard();

        Assert.Equal(Offered, RecipesOf(guest));
        Assert.Equal(0, fetches);
    }

    [Fact]
    public void While_the_server_is_silent_the_loading_screen_stays_and_its_button_leads_back()
    {
        var (host, guest) = (_world.AtRoomList("Ann"), _world.AtRoomList("Bob"));
        guest.EnterCode(host.CreateRoom());
        guest.ConfirmSkin();
        guest.WaitForScene(GameScenes.Game);
        guest.Machine.SetOffline(true);
        _world.StepSeconds(1.5);
        Assert.True(guest.Get<Loading>().IsShown);

        guest.PressAction("Button.BackToLobby");
        guest.Machine.SetOffline(false);
        guest.WaitForLobby();

        Assert.False(guest.Get<Loading>().IsShown);
        host.WaitUntil("Bob has left", () => host.Get<IGameServerClient>().LastJoinedRoom?.Users.Count == 1);
    }

    [Fact]
    public void A_place_that_cannot_be_taken_ends_the_session_rather_than_leave_a_player_nowhere()
    {
        var (host, guest) = _world.TwoPlayersAboard();
        var place = KeyValueObject.FromJson("""{"Id":"nobody","Transform":{"X":1}}""");

        guest.Host.Run(() => guest.Get<NotifyInitPlaceListener>().OnExtensionResponse(place));
        _world.StepSeconds(1);

        Assert.False(guest.Get<IGameServerClient>().IsConnected);
        var errors = guest.Host.TakeErrors();
        Assert.StartsWith($"Error parsing {typeof(PlayerPlaceEntity).FullName}", errors[0]);
        Assert.Contains(errors, error => error.Contains("Connection Lost"));
        host.WaitUntil("Bob has gone", () => host.Get<IGameServerClient>().LastJoinedRoom?.Users.Count == 1);
    }

    /// <summary>
    /// However the host has turned before the guest comes, she arrives beside him: neither before his eyes nor at his
    /// back, where her first view would be the back of his head.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void A_guest_arrives_beside_the_host_whichever_way_he_faces(float yaw)
    {
        var (host, guest) = (_world.AtRoomList("Ann"), _world.AtRoomList("Bob"));
        var code = host.CreateRoom();
        host.User.Face(yaw);
        _world.StepSeconds(1);

        guest.EnterCode(code);
        guest.GoAboard();
        _world.StepSeconds(1);

        var (him, her) = (host.User.Body, guest.User.Body);
        var between = (her.Position - him.Position) with { Y = 0 };
        var ahead = Vector3.Normalize(him.Transform.Forward with { Y = 0 });
        Assert.InRange(between.Length(), Elbowroom.Apart, 4);
        Assert.InRange(Vector3.Dot(ahead, Vector3.Normalize(between)), -0.5f, 0.5f);
    }
}
