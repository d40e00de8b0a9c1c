using Tessmoor.Server.Carrying;
using Tessmoor.Server.DeathMatch;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;
using static Tessmoor.Shared.Protocol.Building.VovuCommands;

namespace Tessmoor.Server.Vovu;

/// <summary>
/// Building in two steps. The confirm checks and reserves the place, for the author builds as soon as it is
/// answered and nothing can be refused after that; the create pays, with a construction item of the kind or else the
/// recipe's ingredients, and stores. The clients of the room are asked to
/// check the place too, but only the server's own rules decide.
/// </summary>
sealed class BuildingRules(
    Store store,
    ConstructionTable kinds,
    RecipeTable recipes,
    BuildRules rules,
    Growth growth,
    Scoreboard scores,
    TimeProvider clock
) : IRoomRules
{
    /// <summary>The author waits 2 s for the answer and creates at once; this leaves room for a slow network.</summary>
    public static readonly TimeSpan Lapse = TimeSpan.FromSeconds(10);

    public void Register(CommandTable commands)
    {
        commands.Request(
            Place.Aboard,
            Confirm,
            Reserve,
            refusedAs: Declined,
            (player, request, _) => new DeclineConfirmEntity { author = player.Id, Uid = request.Uid }
        );
        commands.Notice(Place.Aboard, Create, Build);

        // What the clients think of a place or a build is their own business: the server has decided already.
        commands.Notice(Place.Room, PlaceChecked, (_, _) => { });
        commands.Notice(Place.Room, MoveChecked, (_, _) => { });
        commands.Notice(Place.Room, BuiltHere, (_, _) => { });

        // This server never asks where a foundation could go, nor puts the older questions: such an answer comes
        // unasked, and changes nothing.
        commands.Notice(Place.Room, FoundationPlace, (_, _) => { });
        commands.Notice(Place.Room, Older.Yes, (_, _) => { });
        commands.Notice(Place.Room, Older.No, (_, _) => { });
    }

    public void Greet(Player player) => growth.Greet(store, player);

    public void OnGone(GameRoom room, Player player) => Yard.Of(room).Release(player);

    public void Tick(GameRoom room, TimeSpan elapsed) => Yard.Of(room).Lapse(clock.GetUtcNow());

    void Reserve(Player player, UidNameTransform request)
    {
        var (room, yard) = (player.Room, Yard.Of(player.Room));
        yard.Lapse(clock.GetUtcNow());
        // A chest or a station is known by this uid alone, and "0" is a player's own storage.
        if (!Guid.TryParseExact(request.Uid, "D", out _))
            throw new Refused(ResultType.NotValid, "A construction's uid is a UUID");
        if (room.Records<Construction>().ContainsKey(request.Uid) || yard.Reserved.ContainsKey(request.Uid))
            throw new Refused(ResultType.NotValid, "That uid is taken");
        var kind = kinds.Find(request.Name) ?? throw new Refused(ResultType.NotValid, "No such construction");
        var recipe = recipes.Find(kind.Uid) ?? throw new Refused(ResultType.NotValid, "It is not built");
        if (
            FreeBuilds.Of(player).Left(kind.Uid) == 0
            && !player.Inventory.Has(Held(kind.Uid))
            && !player.Inventory.Has(recipe.Ingredients)
        )
            throw new Refused(ResultType.NoRes);
        var place = new TransformBuild(request.Transform.Position, request.Transform.Ry);
        // What is stored must read back: a piece at a place that no reading takes would be set aside at the next start.
        if (!RecordCheck.IsPlace(place))
            throw new Refused(ResultType.NotValid, "No place in the world");
        if (
            Yard.SiteOf(room, kinds, rules).RefusalOf(new(request.Uid, kind, place.Position, place.Ry)) is
            { } why
        )
            throw new Refused(ResultType.NoAct, why);

        // An author waits for one answer at a time, so a new confirm gives up the place of the last one.
        foreach (var (uid, reservation) in yard.Reserved)
        {
            if (reservation.Author == player)
                yard.Reserved.Remove(uid);
        }
        yard.Reserved[request.Uid] = new(player, kind.Uid, place, clock.GetUtcNow() + Lapse);
        room.Broadcast(
            CheckPlace,
            new UidNameTransform
            {
                Uid = request.Uid,
                Name = kind.Uid,
                Transform = place,
            }
        );
        player.Reply(Confirm, new UidName { Uid = request.Uid, Name = kind.Uid });
    }

    /// <summary>
    /// One construction item of the kind, as the shop sells them, pays for one build in place of the recipe's
    /// ingredients, and is spent before them: a player who holds one has it to place.
    /// </summary>
    static Ingredient[] Held(string kind) => [new Ingredient(new ThingType(kind), 1)];

    /// <summary>The author has built already, so a create that cannot be kept is taken off that screen again.</summary>
    void Build(Player player, UidNameTransformSkin request)
    {
        var (room, yard, inventory) = (player.Room, Yard.Of(player.Room), player.Inventory);
        if (room.Records<Construction>().ContainsKey(request.Uid))
            throw new Refused(ResultType.NoAct, "Built already");
        if (!yard.Reserved.TryGetValue(request.Uid, out var reservation) || reservation.Author != player)
            throw Undone(player, request.Uid, "Nothing was confirmed for it");
        if (reservation.Kind != request.Name)
            throw Undone(player, request.Uid, "Something else was confirmed");
        if (
            !FreeBuilds.Of(player).TryUse(reservation.Kind)
            && !inventory.TryRemove(Held(reservation.Kind))
            && !inventory.TryRemove(recipes[reservation.Kind].Ingredients)
        )
            throw Undone(player, request.Uid, "The ingredients are gone");

        yard.Reserved.Remove(request.Uid);
        var construction = new Construction
        {
            Scope = room.Info.Uid,
            Key = request.Uid,
            Kind = reservation.Kind,
            Skin = request.Skin,
            Place = reservation.Place,
        };
        room.Info.Constructions++;
        var outcome = growth.Follow(room);
        store.Save([construction, inventory, .. outcome.Changed]);
        scores.Built(player);
        room.Broadcast(Built, construction.ToCreation(), except: player);
        player.PushInventory();
        Growth.Announce(room, outcome);
    }

    /// <summary>Takes the construction off its author's screen, and gives up the place that it was promised.</summary>
    static Refused Undone(Player player, string uid, string reason)
    {
        var yard = Yard.Of(player.Room);
        if (yard.Reserved.GetValueOrDefault(uid)?.Author == player)
            yard.Reserved.Remove(uid);
        player.Send(TakenDown, new UidEntity(uid));
        return new Refused(ResultType.NoAct, reason);
    }
}
