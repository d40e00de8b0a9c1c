/*
 * Checks the podium of the results window: who stands on it, in which skin, under which plate, in
 * which pose and with what in hand. The first test hands made-up standings straight to the
 * client's listener, so it can rank players the client has never met. The second lets a short
 * match run out and looks at what the client remembers of real fighters. Both read the figures
 * through Models, which orders them by the step they stand on.
 */
using Tessmoor.Engine.Animation;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Ui.Hud.Results;
using Tessmoor.Game.Ui.Menus.Deathmatch.Pedestal;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Starting;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.DeathMatch;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Playthrough.Fighting;

public sealed class PodiumTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(2)]
    public void The_best_stand_on_the_podium_over_their_plates_and_one_never_known_stands_as_a_survivor_without_a_picture(
        int players
    )
    {
        using var world = new World();
        var (ann, bob) = (world.InMatch("Ann"), world.InMatch("Bob"));
        // Real ids are needed for Ann and Bob so that the client finds its records; the offsets of
        // 100 and 200 stand for players it has none of.
        var (me, other) = (ann.OnServer.Id, bob.OnServer.Id);
        // Cid was dead or loading when Ann came, so Ann's client never had a record of Cid.
        (string Nick, int Id, int Points)[] standings =
        [
            ("Cid", me + 100, 300),
            ("Bob", other, 230),
            ("Ann", me, 40),
            ("Dan", me + 200, 0),
        ];
        // With 4, Cid, Bob and Ann reach the podium and Dan is left over. With 2, only Cid and Bob
        // stand there and one place stays empty.
        var ended = standings.Take(players).ToList();

        // The message is encoded with the codec and given to the listener as a response, so it is
        // decoded as one from the server would be, without waiting for a match to end.
        ann.Host.Run(() =>
            ann.Get<NotifyDeathMatchStatisticListener>()
                .OnExtensionResponse(
                    MessageCodec.Write(
                        new DeathMatchStatistic
                        {
                            List =
                            [
                                .. ended.Select(player => new PlayerStatistic
                                {
                                    Id = player.Id,
                                    NickName = player.Nick,
                                    Points = player.Points,
                                }),
                            ],
                        }
                    )
                )
        );
        var results = ann.WaitToSee<DeathMatchResultsView>();
        world.StepSeconds(1);

        var onPodium = ended.Take(3).ToList();
        // Cid has no record to look up, so Survivor is expected for him; the others must wear the
        // skin the client knows them by.
        var skins = ann.Host.Run(() =>
            onPodium
                .Select(player => player.Id == me + 100 ? ESkinType.Survivor : SkinOf(ann, player.Id))
                .ToList()
        );
        Assert.Equal(
            skins.Select(skin => $"{skin}"),
            ann.Host.Run(() => Models(ann).Select(model => model.Object.Name))
        );
        // Three plates are always compared. For two players the list is (Cid, false), (Bob, true)
        // and one blank pair, which an inactive plate also yields, so its stale data is never
        // read.
        Assert.Equal(
            [
                .. onPodium.Select(player => (player.Nick, player.Id != me + 100)),
                .. Enumerable.Repeat(("", false), 3 - onPodium.Count),
            ],
            ann.Host.Run(() =>
                results.Plates.Select(plate =>
                    plate.Object.IsActiveSelf ? (plate.Data.Nick, plate.HasUserpic) : ("", false)
                )
            )
        );
        // The podium paints the screen, for the body and its camera are hidden.
        Assert.Null(ann.Host.Run(() => Camera.Main));
        Assert.All(
            ann.Host.Run(() => Models(ann).Select(State).ToList()),
            state => Assert.Equal("Victory", state)
        );
        // As many distinct values as figures means that no two of them cheer with the same
        // variant.
        Assert.Equal(
            onPodium.Count,
            ann.Host.Run(() =>
                Models(ann).Select(model => model.Animator.Animator.GetFloat("VictoryVar")).Distinct().Count()
            )
        );

        // One second in, the figures were cheering; after six more they must have passed on to the
        // resting state.
        world.StepSeconds(6);
        Assert.All(
            ann.Host.Run(() => Models(ann).Select(State).ToList()),
            state => Assert.Equal("Podium", state)
        );
        Assert.Empty(ann.Complaints);
    }

    [Fact]
    public void At_the_real_end_each_winner_stands_as_last_seen_holding_his_item_clear_of_the_others_heads()
    {
        var shipped = GameContent.Shipped.Get<ServerSettings>();
        using var world = new World(
            new()
            {
                Settings = shipped with
                {
                    DeathMatch = shipped.DeathMatch with { MatchSeconds = 40, LateJoinSeconds = 20 },
                },
            }
        );
        // Survivor is left out because it is what an unknown player gets, so a forgotten skin
        // could not pass for a remembered one. Distinct keeps the three fighters apart by model
        // name.
        var skins = GameContent
            .Shipped.Get<SkinTable>()
            .Where(offer => offer is { Lock: ELockSkinType.Free, Skin: not ESkinType.Survivor })
            .Select(offer => offer.Skin)
            .Distinct()
            .Take(3)
            .ToList();
        // The spread runs the joins at once and in order, so Ann is the first element and Cid the
        // last.
        Player[] fighters =
        [
            .. new[] { "Ann", "Bob", "Cid" }.Select((name, i) => InMatchAs(world, name, skins[i])),
        ];
        var ann = fighters[0];
        // Cid leaves before the end, and is ranked all the same.
        world.StepSeconds(5);
        fighters[2].Quit();
        // Together with the 5 seconds before Cid leaves this makes 40, the full length of the
        // match, so it is over however long the joins took.
        world.StepSeconds(35);
        ann.WaitToSee<DeathMatchResultsView>();

        // Both sides are sorted, since the test does not fix who ranks where, only that all three
        // stand there, Cid included.
        Assert.Equal(
            skins.Select(skin => $"{skin}").Order(),
            ann.Host.Run(() => Models(ann).Select(model => model.Object.Name).Order().ToList())
        );
        Assert.All(
            ann.Host.Run(() =>
                Models(ann).Select(model => model.WeaponEquipment.GetCurrentWeapon()?.Name).ToList()
            ),
            held => Assert.Equal("Spear", held)
        );
        // Through the cheering and the rest after it.
        for (var frame = 0; frame < 7 * 30; frame++)
        {
            world.StepSeconds(1 / 30.0);
            // Every figure is taken as holder against each of the others, so three figures give
            // six checks. A clash is any part of the held item whose bounds meet any part of
            // another's head, and it is reported by name.
            var clashes = ann.Host.Run(() =>
            {
                var models = Models(ann);
                return models
                    .SelectMany(holder =>
                        models
                            .Where(other => other != holder)
                            .Where(other => Held(holder).Any(item => Head(other).Any(item.Intersects)))
                            .Select(other => $"{holder.Object.Name} into {other.Object.Name}")
                    )
                    .ToList();
            });
            Assert.Empty(clashes);
        }
        Assert.Empty(ann.Complaints);

        // The item must not be null here, which the check for the spear above has already
        // established.
        static IEnumerable<Bounds> Held(ManControllerView model) =>
            model
                .WeaponEquipment.GetCurrentWeapon()!
                .GetAllInChildren<MeshRenderer>()
                .Select(part => part.Bounds);

        static IEnumerable<Bounds> Head(ManControllerView model) =>
            model
                .Person[Game.Art.People.Joint.Head]
                .Object.GetAllInChildren<MeshRenderer>()
                .Select(part => part.Bounds);
    }

    /// <summary>
    /// Takes the same way in as InMatch, but picks the given skin while the skin window is open,
    /// before going aboard.
    /// </summary>
    static Player InMatchAs(World world, string name, ESkinType skin)
    {
        var player = world.AtModeScreen(name);
        player.ChooseDeathMatch();
        player.ChooseSkin(skin);
        player.GoAboard();
        player.WaitUntil("the server has placed the player", () => player.OnServer.Presence.IsPlaced);
        player.WaitUntilAboard();
        return player;
    }

    static ESkinType SkinOf(Player player, int id) => player.Get<IPlayersDataService>().GetData(id).Skin;

    /// <summary>Best first, as they stand on the steps.</summary>
    static List<ManControllerView> Models(Player player) =>
        Scene
            .FindAll<DeathMatchPedestalSceneView>()
            .Single()
            .Object.GetAllInChildren<ManControllerView>()
            .OrderBy(model => model.Transform.Parent!.Object.Name)
            .ToList();

    static string State(ManControllerView model) => model.Animator.Animator.Current().Name;
}
