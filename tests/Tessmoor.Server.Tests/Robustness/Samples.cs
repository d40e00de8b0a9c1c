using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Server.Tests.Robustness;

/// <summary>A sample for every command of the server. A new command adds one here, and what it stores to <see cref="Recall"/>.</summary>
static partial class Samples
{
    public const string HarbourCode = "HARBOR";

    const string Balance = "balance",
        Skin = "skin ",
        OwnRoom = "own room",
        Visited = "visited the harbour",
        Videos = "videos",
        Mail = "mail",
        Yes = "yes";

    static SkinTable Skins => GameContent.Shipped.Get<SkinTable>();

    static string[] Products =>
        [
            .. Skins.Select(offer => offer.Uid),
            .. GameContent.Shipped.Get<GoodsTable>().Select(good => good.Uid),
        ];

    public static IReadOnlyList<Sample> All { get; } =
    [
        new(SettingsCommands.KeepAlive),
        new(SettingsCommands.VideoStarted),
        new(SettingsCommands.VideoWatched, _ => new PlacementResultMessage { Result = "Success" }),
        new(SettingsCommands.Interstitials),
        new(SettingsCommands.Constant, _ => new UidEntity("SpeedUpSlotByGoldCost")),
        new(ShopCommands.AskBalance),
        new(ShopCommands.OwnedSkins),
        new(AccountCommands.Rename, actor => new NameEntity { Name = actor.AnyOf(["Ann", "Anne", "Ann 2"]) }),
        new(ShopCommands.Purchase, actor => new BuyByDuoblonsMessage { ProductId = actor.AnyOf(Products) })
        {
            Touches = [Balance, Skin, Carried, Mail],
            Confirms = (request, reply) =>
                IfOk(
                    reply,
                    [
                        (Balance, $"{reply["Balance"]}"),
                        .. Skins
                            .Where(offer => offer.Uid == request.GetText("ProductId"))
                            .Select(offer => (Skin + offer.Uid, Yes)),
                    ]
                ),
            Shows = ShownOwn,
        },
        new(MailCommands.Letters),
        new(LobbyCommands.OwnRooms),
        new(LobbyCommands.VisitedRooms),
        new(LobbyCommands.PopularRooms),
        new(LobbyCommands.BiggestRooms),
        new(LobbyCommands.LongestPlayedRooms),
        new(LobbyCommands.BusiestRooms),
        new(VovuCommands.Preview, actor => new UidEntity(actor.Harbour)),
        new(LobbyCommands.CreationSettings),
        new(LobbyCommands.FreshCode),
        new(LobbyCommands.OwnRoomLimit),
        new(LobbyCommands.VideoCount),
        new(LobbyCommands.VideoWatched)
        {
            Touches = [Videos],
            Confirms = (_, reply) => [(Videos, $"{reply["ShownCount"]}")],
        },
        new(LobbyCommands.Create, NewRoom)
        {
            Touches = [OwnRoom, Videos],
            Confirms = (request, reply) => IfOk(reply, (OwnRoom, request.GetText("Name")), (Videos, "0")),
        },
        Joining(LobbyCommands.Join, actor => new UidEntity(actor.Harbour)),
        Joining(LobbyCommands.JoinByCode, _ => new CodeEntity(HarbourCode)),
        new(
            LobbyCommands.JoinAny,
            _ => new JoinRandomRoomRequest { List = [new(1, 1, 0, 0, 0, 0, 0), new()] }
        ),
        new(LobbyCommands.InvitationCode),
        new(LobbyCommands.Leave),
        new(DeathMatchCommands.Templates),
        new(DeathMatchCommands.Join, _ => new UidEntity("")),
        .. InRoom(),
    ];

    /// <summary>Asks the server for all it keeps about a player, and checks that no change was made by halves.</summary>
    /// <param name="isSpentOnCellsAlone">
    /// The player's dublons went on skins and extra cells alone, so that what was spent aboard pays for whole cells. Not
    /// so where players also buy slots and speed-ups at a station that they share.
    /// </param>
    public static Dictionary<string, string> Recall(TestClient client, bool isSpentOnCellsAlone = true)
    {
        var (balance, owned, rooms) = (
            client.Balance(),
            client.OwnedSkins(),
            client.List(LobbyCommands.OwnRooms)
        );
        var facts = owned.ToDictionary(skin => Skin + skin, _ => Yes);
        facts[Balance] = $"{balance}";
        facts[Mail] = MailOf(client);
        facts[Videos] = $"{client.Ask(LobbyCommands.VideoCount).ShownCount}";
        if (client.Names(LobbyCommands.VisitedRooms).Contains(HarbourCode))
            facts[Visited] = Yes;
        if (rooms.SingleOrDefault() is { } room)
        {
            facts[OwnRoom] = room.Name;
            // Building is sampled in the harbour alone, where stations stand too, and a vovu keeps its last floor.
            var pieces = client.Preview(room.Uid).List.Count(piece => !IsStation(piece.Uid));
            if (room.Name == HarbourCode)
                Assert.True(pieces > 0);
            else
                Assert.Equal(ServerRig.Shipped.StartingVovu.Count, pieces);
        }

        var spent = Skins
            .Where(offer => offer.Lock is ELockSkinType.Dublon && owned.Contains(offer.Uid))
            .Sum(offer => offer.Price);
        RecallHarbour(
            client,
            facts,
            spentAboard: isSpentOnCellsAlone ? ServerRig.Shipped.StartingDublons - balance - spent : null
        );
        return facts;
    }

    static CreateRoomRequest NewRoom(Actor actor)
    {
        var request = Room($"{actor.Random.Next(1 << 24):X6}", isPublic: actor.Random.Next(2) == 0);
        if (actor.Client.IsInLobby && actor.Client.List(LobbyCommands.OwnRooms) is [_])
        {
            actor.Client.Create(request);
            actor.Client.AgreeToOverwrite();
        }
        return request;
    }

    /// <summary>Every letter with what it holds.</summary>
    static string MailOf(TestClient client) =>
        string.Join(
            "; ",
            client
                .Ask(MailCommands.Letters)
                .List.Select(letter => $"{letter.Index} {letter.ItemName} {letter.Quantity}")
        );

    /// <summary>What a client has been shown of its mail and balance, and of its backpack if it is aboard in the harbour.</summary>
    static (string, string)[] ShownOwn(TestClient client) =>
        [
            .. client is { Scene: { } scene, Room.Name: HarbourCode } ? FactsOf(scene) : [],
            (Mail, MailOf(client)),
            (Balance, $"{client.Balance()}"),
        ];

    static Sample Joining(Declaration command, Func<Actor, object> request) =>
        new(command, request) { Confirms = (_, reply) => IfOk(reply, (Visited, Yes)) };

    static (string, string)[] IfOk(KeyValueObject reply, params (string, string)[] facts) =>
        reply.GetText("Result") == "Ok" ? facts : [];
}
