using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Tests.Stations;

/// <summary>
/// The shipped stations, with a collector of four cells that gathers planks and leaves in turn, a campfire that can be
/// upgraded once, for two planks and a minute, to cook fish in half the time, and a sawmill whose upgrade is free.
/// </summary>
static class TestStations
{
    public const string Net = "DriftNet";

    public static StationsData Data { get; } = Make();

    public static ServerOptions Options =>
        new()
        {
            Stations = Data,
            Extra = Extra(minutes: 1, capacity: 5, new SizeCost { Size = 8, Cost = 30 }),
        };

    /// <summary>The shipped settings with these for collectors.</summary>
    public static ExtraSettings Extra(float minutes, int capacity, params SizeCost[] steps)
    {
        var extra = FieldJson.FromJson<ExtraSettings>(
            FieldJson.ToJson(GameContent.Shipped.Get<ExtraSettings>())
        )!;
        (extra.CollectorMinutesReadyResource, extra.CollectorMaxResources, extra.CollectorCountCost) = (
            minutes,
            capacity,
            steps
        );
        return extra;
    }

    public static StationVo Collector =>
        new()
        {
            Uid = Net,
            Kind = StationKinds.Collector,
            Containers = [new("Output", 4)],
            Entries = [new() { Key = "UnblockLevel" }],
            Recipes =
            [
                new() { Uid = "NetPlank", Result = [new("Plank", 2)] },
                new() { Uid = "NetLeaf", Result = [new("Leaf", 1)] },
            ],
        };

    /// <summary>Lays a construction of that kind down behind the room's back, as if it had been built.</summary>
    public static void Place(ServerRig rig, string kind, string key)
    {
        var room = rig.Server.Rooms.All.Values.Single();
        rig.Server.Store.Save(
            new Construction
            {
                Scope = room.Uid,
                Key = key,
                Kind = kind,
            }
        );
    }

    static StationsData Make()
    {
        var data = new StationsData();
        foreach (var station in GameContent.Shipped.Get<StationsData>())
            data.Add(
                station.Uid switch
                {
                    "Campfire" => Upgradable(station),
                    "Sawmill" => WithFreeUpgrade(station),
                    Net => Collector,
                    _ => station,
                }
            );
        return data;
    }

    /// <summary>One step that costs nothing, so that any player who opens it can start it.</summary>
    static StationVo WithFreeUpgrade(StationVo station)
    {
        var copy = station.Clone();
        copy.Upgrades = [new() { Level = 1, Time = 60 }, new() { Level = 2 }];
        return copy;
    }

    static StationVo Upgradable(StationVo station)
    {
        var copy = station.Clone();
        copy.Upgrades =
        [
            new()
            {
                Level = 1,
                Time = 60,
                Ingredients = [new("Plank", 2)],
                Recipes = [new() { Recipe = "CampfireCookedFish", TimeBonus = 50 }],
            },
            new() { Level = 2 },
        ];
        return copy;
    }
}
