/*
 * Sets up what the station tests share: item data, stored entries and containers, a clock, a
 * signal bus and two station definitions. NewScene builds new managers over these same objects, so
 * what one scene stored is there for the next. Place then registers a station with a manager, and
 * Pass moves the time. The definitions come from the nested Provider, and the nested Mailbox
 * records messages in Mail instead of delivering them.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Catchers;
using Tessmoor.Game.World.Stations.Collectors;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Game.World.Stations.Markers;
using Tessmoor.Game.World.Stations.Sequence;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Tests.World.Stations;

/// <summary>
/// The real station manager over definitions that only the tests have: a sequence station and a catcher, with the
/// device-only services that an offline game binds.
/// </summary>
public abstract class TestStations : HeadlessTest
{
    protected const string Sequence = "TestSequence";
    protected const string Catcher = "TestCatcher";

    /// <summary>
    /// Property initializers run before this body, so Signals, Mail and Definitions already exist
    /// here, while Items, Factory and Clock do not exist until it has run.
    /// </summary>
    protected TestStations()
    {
        Items = ItemSettingsDatabase.From(GameContent.Shipped);
        Factory = new ContainersFactory(Items);
        Clock = Host.Run(() => new DateTimeProvider());
    }

    protected ItemSettingsDatabase Items { get; }
    protected ContainersFactory Factory { get; }
    protected ITimeProvider Clock { get; }
    protected SignalBus Signals { get; } = NewSignals();
    /// <summary>
    /// Shared by the mailboxes of all scenes a test makes, so messages add up across them.
    /// </summary>
    protected List<(string Item, int Quantity)> Mail { get; } = [];
    protected IStationsDataManager Definitions { get; } = new StationDataManager(new Provider());

    /// <summary>
    /// Static because Recipe needs it while Definitions is being initialized, when the instance's
    /// Items is still null.
    /// </summary>
    static readonly ItemSettingsDatabase Shipped = ItemSettingsDatabase.From(GameContent.Shipped);

    /// <summary>
    /// Gives a recipe for one piece of a shipped item. The weight matters to catchers only and
    /// stays 0 for the sequence station's recipes.
    /// </summary>
    protected static StationRecipeVo Recipe(string uid, string product, int seconds, int weight = 0)
    {
        var result = new Ingredient(product, 1);
        result.Link(Shipped.Get(product));
        return new()
        {
            Uid = uid,
            Duration = seconds,
            Result = [result],
            CatcherProbability = weight,
        };
    }

    /// <summary>A fresh manager, as a new scene would make, over the same stored entries and storages.</summary>
    protected (StationManager Stations, CatcherManager Catchers) NewScene()
    {
        var catchers = new CatcherManager(
            new MockStationProgressManager(),
            Signals,
            Clock,
            Items,
            new Mailbox(Mail)
        );
        // The arms and collectors are lazy and throw when first used, so a test that reaches them
        // by accident fails with a clear message.
        var stations = new StationManager(
            Definitions,
            Factory,
            Clock,
            new Lazy<ArmsDrawer>(() => throw new InvalidOperationException("No arms here")),
            new Lazy<ICollectorManager>(() => throw new InvalidOperationException("No collectors here")),
            Signals,
            catchers,
            new ConverterFromStationUpgradableToSequence(Factory, Definitions)
        );
        return (stations, catchers);
    }

    /// <summary>
    /// Run it inside Host.Run, as the tests do. The uid has to be set before InitializeStation,
    /// since the station is later looked up by it; it also names the scene object.
    /// </summary>
    protected static SceneObject Place(StationManager stations, string definition, string uid)
    {
        var go = new SceneObject(uid);
        var component = go.Add(new UIStationComponent(definition) { Uid = uid });
        stations.InitializeStation(component);
        return go;
    }

    /// <summary>
    /// Moves the clock in one jump, so a station has to catch up on all that ended in between when
    /// it is next asked.
    /// </summary>
    protected void Pass(double seconds) => Host.Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Static because it is called from a property initializer, where instance methods cannot be
    /// used. The signals are declared before a manager gets the bus; a test that needs more
    /// declares them itself.
    /// </summary>
    static SignalBus NewSignals()
    {
        var signals = new SignalBus();
        signals.Declare<Tessmoor.Game.Toolkit.Time.SignalUnloadLevel>();
        signals.Declare<Tessmoor.Game.World.Signals.SignalStationRecipeSelect>();
        signals.Declare<Tessmoor.Game.World.Signals.SignalStationRecipeReset>();
        signals.Declare<Tessmoor.Game.Items.Adding.SignalAddItemGroup>();
        signals.Declare<Tessmoor.Game.Services.Statistics.SignalStatisticsInc>();
        return signals;
    }

    sealed class Mailbox(List<(string, int)> mail) : IMailbox
    {
        public void PutMessage(string item, int quantity) => mail.Add((item, quantity));
    }

    sealed class Provider : IStationsDataProvider
    {
        /// <summary>
        /// The sequence station has three slot costs, one for each ordinary cell, and four output
        /// cells, which leaves one for the main cell. Of the catcher's recipes, Fish has weight 1
        /// and Junk 3, while Never is left at 0. The catcher's entries come to twelve: a Timestamp,
        /// a Duration and a Cell for each of four slots.
        /// </summary>
        public List<StationVo> Stations { get; } =
        [
            new()
            {
                Uid = Sequence,
                Kind = StationKinds.Sequence,
                SlotCosts = [5, 10, 20],
                Containers = [new("Input", 1), new("Output", 4)],
                Entries = SequenceStationEdiData.CreateEntries(),
                StringEntries = SequenceStationEdiData.CreateStringEntries(),
                Recipes =
                [
                    Recipe("Boards", "Plank", 60),
                    Recipe("Ropes", "Rope", 30),
                    Recipe("Stones", "Stone", 25),
                ],
                Upgrades =
                [
                    new()
                    {
                        // The bonus is a percentage taken off the duration: 50 brings Ropes from
                        // 30 seconds to 15. Stones are 25 seconds long so that halving them gives
                        // a fraction, and Boards are left out to show a recipe without a bonus.
                        Recipes =
                        [
                            new() { Recipe = "Stones", TimeBonus = 50 },
                            new() { Recipe = "Ropes", TimeBonus = 50 },
                        ],
                    },
                ],
            },
            new()
            {
                Uid = Catcher,
                Kind = StationKinds.Catcher,
                Containers = [new("Output", 4)],
                Entries =
                [
                    .. Enumerable
                        .Range(0, 4)
                        .SelectMany(i => new[] { $"Timestamp{i}", $"Duration{i}" })
                        .Concat(Enumerable.Range(0, 4).Select(i => $"Cell{i}"))
                        .Select(key => new LongEntry { Key = key }),
                ],
                Recipes =
                [
                    Recipe("Fish", "Plank", 60, weight: 1),
                    Recipe("Junk", "Scrap", 60, weight: 3),
                    Recipe("Never", "Rope", 1),
                ],
            },
        ];
    }
}
