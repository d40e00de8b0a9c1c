using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Items.Recipes;

/// <summary>A badge that counts the recipes of its tabs that could be crafted now and have not been looked at.</summary>
public interface ICraftCounter
{
    IReadOnlyList<string> GetTabs();

    void Refresh(int count);
}

/// <summary>
/// Counts for the badges from the recipes of the item table. A recipe counts while its requirement stands, the backpack
/// holds its ingredients and the player has not opened its tab since it became so.
/// </summary>
public sealed class CraftCounterManager(
    IBuildProxyHelper builder,
    CraftCounterSaver counterSaver,
    SignalBus signals,
    ItemSettingsDatabase items,
    MovementController movement,
    PlayerBackpacksManager backpacks
) : IInitializable
{
    const string IslandTab = "Decorative";

    readonly List<ICraftCounter> _craftCounters = [];
    readonly Dictionary<string, List<CraftData>> _craftDataList = [];
    readonly CompositeDisposable _subscriptions = [];

    /// <summary>The manager of the running client's game scene, if it has one.</summary>
    public static CraftCounterManager? Instance
    {
        get => Runtime.Current.System<Active>().Manager;
        private set => Runtime.Current.System<Active>().Manager = value;
    }

    public void Initialize()
    {
        counterSaver.Load();
        signals.Subscribe<SignalTabSwitchNow>(switched => OnTabSwitch(switched.Item1)).AddTo(_subscriptions);
        signals.Subscribe<SignalUnloadLevel>(Unload).AddTo(_subscriptions);
        foreach (var recipe in items.Recipes.Where(recipe => recipe.IsVisible))
        {
            _craftDataList.TryAdd(recipe.Type, []);
            _craftDataList[recipe.Type]
                .Add(new(recipe.Uid, recipe.Ingredients, recipe.Requirement, recipe.Level));
        }
        Instance ??= this;
    }

    public void Register(ICraftCounter counter)
    {
        _craftCounters.Add(counter);
        RefreshAll();
    }

    public void Unregister(ICraftCounter counter)
    {
        if (_craftCounters.Remove(counter))
            RefreshAll();
    }

    public void RefreshAll()
    {
        foreach (var counter in _craftCounters)
            counter.Refresh(counter.GetTabs().Where(IsCounted).Sum(CountNew));
    }

    bool IsCounted(string tab) => !movement.IsOnIsland || tab == IslandTab;

    int CountNew(string tab) =>
        _craftDataList
            .GetValueOrDefault(tab, [])
            .Count(data => !counterSaver.IsAlreadySee(data.Uid) && IsCraftableNow(data));

    bool IsCraftableNow(CraftData data)
    {
        if (data.Requirement.Length > 0 && !builder.IsItemAlreadyBuild(data.Requirement))
            return false;
        var backpack = backpacks.GetLargeBackpack();
        return data.Ingredients.All(part => backpack.Count(part.Thing) >= part.Amount);
    }

    void OnTabSwitch(string tab)
    {
        if (!_craftDataList.TryGetValue(tab, out var recipes))
        {
            Log.Error($"Не найдены данные закладки {tab}");
            return;
        }
        counterSaver.Add(recipes.Where(IsCraftableNow).Select(data => data.Uid));
        RefreshAll();
    }

    void Unload()
    {
        _subscriptions.Dispose();
        if (Instance == this)
            Instance = null;
    }

    /// <param name="Level">Carried, not read.</param>
    public sealed record CraftData(string Uid, Ingredient[] Ingredients, string Requirement, int Level);

    sealed class Active
    {
        public CraftCounterManager? Manager;
    }
}
