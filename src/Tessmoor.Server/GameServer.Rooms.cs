/*
 * Builds the rules for play inside a room and registers them while the server is being
 * constructed. AddRoomRules first makes the helpers that several rules share, such as the
 * scoreboard, wounds and shots, and hands the same instances to each rule that needs them. Each
 * rule then goes through Add, which registers its commands and, for an IRoomRules, appends it to
 * Rooms.Rules, so the order of calls here is the order of that list. AddBuildingRules is split off
 * for construction work and sets Demolition, to which the features that hold things are attached
 * afterwards.
 */
using Tessmoor.Server.Arrival;
using Tessmoor.Server.Avatars;
using Tessmoor.Server.Bodies;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Chests;
using Tessmoor.Server.Combat;
using Tessmoor.Server.Crafting;
using Tessmoor.Server.DeathMatch;
using Tessmoor.Server.Drift;
using Tessmoor.Server.Levels;
using Tessmoor.Server.Limits;
using Tessmoor.Server.Lottery;
using Tessmoor.Server.Recipes;
using Tessmoor.Server.Sharks;
using Tessmoor.Server.Stations;
using Tessmoor.Server.Vitals;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Effects;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Levels;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Spawning;
using Tessmoor.Shared.Stations;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server;

public sealed partial class GameServer
{
    /// <summary>
    /// Needs Store, Rooms and _network to be set already. The videos argument is the instance that
    /// the create rules also hold, so one allowance covers rewards in the lobby and in rooms: at a
    /// burst of 3, a workshop, a cell and a lottery video in quick succession use it up.
    /// </summary>
    void AddRoomRules(GameContent content, ServerSettings settings, ServerOptions options, VideoPace videos)
    {
        var (clock, random) = (options.Clock, options.Random);
        // A value given in the options wins; the shipped content is read only when it is null.
        var survival = options.Survival ?? content.Get<SurvivalSettings>();
        var effects = content.Get<EffectTable>();
        var stations = options.Stations ?? content.Get<StationsData>();
        var extra = options.Extra ?? content.Get<ExtraSettings>();

        var panels = new Panels();
        var scores = new Scoreboard(settings.DeathMatch.Points, clock);
        var pace = new Pace(content.Get<ArmsData>());
        var shots = new Shots(Store, content.Get<WeaponTable>(), pace, clock);
        var matches = new MatchRules(
            Store,
            Rooms,
            settings.DeathMatch,
            content.Get<ConstructionTable>(),
            scores,
            clock,
            options.Keys
        );
        // The referee and the rule added below are one object, so both roles work on the same
        // match state.
        Rooms.Referee = matches;
        var wounds = new Wounds(Rooms, survival, effects, clock, options.Keys);
        var tide = new Tide(content.Get<ItemGenerator>(), survival.Drift, extra, random);
        // The starting count is subtracted before the vovu's level is worked out: with 4 starting
        // pieces, 10 constructions give 6 points, and fewer than 4 give 0.
        var levels = new LevelRules(
            content.Get<ExpData>(),
            content.Get<VovuLevelTable>(),
            settings.StartingVovu.Count
        );
        var bodies = new BodyRules(Store);
        panels.Sources.Add(bodies);
        // Takes the panels and is also one of their sources, so the panels must exist first and
        // the link back is made after construction.
        var workshops = new StationRules(
            Store,
            panels,
            stations,
            settings,
            survival.SpeedUpTimeLimit,
            scores,
            videos,
            clock
        );
        panels.Sources.Add(workshops);
        var collectors = new CollectorRules(Store, stations, extra, clock);
        panels.Sources.Add(collectors);

        // These greet an arriving player, in this order. The vovu comes last, for it sets the client going. A match
        // hands out its kit first, so that the inventory's greeting shows it.
        Add(matches);
        Add(new RecipeRules(content.Get<RecipeTable>(), stations, survival.SpeedUpTimeLimit));
        Add(new VitalsRules(Store, wounds, survival.Vitals));
        Add(new InventoryRules(Store, panels, survival.Carry, clock));
        Add(levels);
        Add(bodies);
        Add(new DriftRules(tide, clock));
        Add(new SharkRules(Store, wounds, survival.Shark, clock, random));
        // The piece cost is charged on top of the message itself: at 0.75, a preview of 40 pieces
        // counts for 30 more.
        var vovu = new VovuRules(
            Store,
            Rooms,
            settings.StartingVovu,
            settings.DeathMatch.Vovu,
            options.PlayerLimits.PieceCost,
            options.Keys
        );
        Add(vovu);
        // Subscribed before the constructor adds the room keeper's and the expiry's handlers, so
        // it runs ahead of them in each tick.
        _network.Tick += vovu.SendDue;
        // Must come before the Holders lines below, for Demolition is null until this call sets
        // it.
        AddBuildingRules(content, levels, scores, pace, options.PlayerLimits.RemovalsPerPlayer, clock);
        var chests = new ChestRules(Store, stations);
        panels.Sources.Add(chests);
        Demolition.Holders.Add(chests);
        Demolition.Holders.Add(collectors);
        Demolition.Holders.Add(workshops);

        Add(new ArrivalRules(Rooms, clock, survival.FirstMorning));
        Add(
            new AvatarRules(
                new QuickChatPhrases(content.Get<CommandWheelData>(), content.Get<ItemTable>()),
                shots,
                clock
            )
        );
        Add(new OutfitRules());
        Add(panels);
        Add(new ExtraCellRules(Store, survival.Carry, videos));
        Add(new CatchRules(Store, levels, scores, survival.Drift, clock, random));
        Add(new MealRules(Store, wounds, effects));
        Add(
            new CraftRules(
                Store,
                content.Get<RecipeTable>(),
                content.Get<ItemTable>(),
                scores,
                videos,
                options.Debug
            )
        );
        // Made early because the panels and Demolition needed them, but their commands are
        // registered only here.
        Add(workshops);
        Add(collectors);
        Add(new LotteryRules(Store, stations, content.Get<LotteryPrizes>(), videos, clock, random));
        Add(new DamageRules(Store, wounds, content.Get<WeaponTable>(), shots, pace, scores, clock, random));
    }

    /// <summary>Where a feature that keeps things inside constructions makes itself known.</summary>
    internal DemolitionRules Demolition { get; private set; } = null!;

    void AddBuildingRules(
        GameContent content,
        LevelRules levels,
        Scoreboard scores,
        Pace pace,
        Rate removals,
        TimeProvider clock
    )
    {
        var (kinds, rules) = (content.Get<ConstructionTable>(), content.Get<BuildRules>());
        // Shared by building and demolition, and built on the same level rules that greet the
        // player.
        var growth = new Growth(levels, content.Get<VovuLevelTable>());
        Add(new BuildingRules(Store, kinds, content.Get<RecipeTable>(), rules, growth, scores, clock));
        var reach = new Reach(kinds, rules);
        Add(new MovingRules(Store, kinds, rules, reach));
        Demolition = new DemolitionRules(
            Store,
            kinds,
            rules,
            content.Get<WeaponTable>(),
            pace,
            growth,
            scores,
            reach,
            new(removals, clock),
            clock
        );
        // Holders attached after this still count, since the registered rule and the property are
        // the same object.
        Add(Demolition);
    }
}
