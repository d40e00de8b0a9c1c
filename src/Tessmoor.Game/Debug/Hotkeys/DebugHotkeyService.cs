using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Items.Recipes;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>Runs bound actions through the strategy of their group, and saves a newly chosen key.</summary>
public interface IDebugHotkeyService
{
    /// <summary>Once the state holds every action.</summary>
    event Action? IsInitialized;

    void ExecuteAction(IHotkeyVariable variable);

    /// <summary>From the next frame on, runs it in every frame, until <see cref="StopExecutingAction"/>.</summary>
    void StartExecutingAction(IHotkeyVariable variable);

    void StopExecutingAction(IHotkeyVariable variable);

    /// <summary>Makes the variable's key the one that acts, in its row too, and stores every row.</summary>
    void SaveHotkey(IHotkeyVariable variable);
}

/// <summary>
/// Starts once a second has passed since the scene did and the recipes have arrived, for a key runs nothing before
/// then; the keys stored in an earlier run are loaded at once, and announced so that they are polled.
/// </summary>
public sealed class DebugHotkeyService : IDebugHotkeyService, IInitializable, ITickable
{
    const string Vovu = "Vovu";
    static readonly TimeSpan StartAfter = TimeSpan.FromSeconds(1);

    readonly IDebugHotkeyStrategy[] _strategies;

    /// <summary>The held actions, by key: at most one a key.</summary>
    readonly Dictionary<Key, IHotkeyVariable> _everyUpdate = [];
    readonly IHotkeySettingDatabase _database;
    readonly IHotkeyState _state;
    readonly IHotkeySaver _saver;
    readonly IRecipesController _recipes;
    double _startsAt = double.MaxValue;

    public DebugHotkeyService(
        IReadOnlyList<IDebugHotkeyStrategy> strategies,
        IHotkeySettingDatabase database,
        IHotkeyState state,
        IHotkeySaver saver,
        IRecipesController recipes
    )
    {
        _strategies = [.. strategies.OrderBy(strategy => strategy.GroupType)];
        (_database, _state, _saver, _recipes) = (database, state, saver, recipes);
    }

    public event Action? IsInitialized;

    public void Initialize()
    {
        _startsAt = Frame.Time + StartAfter.TotalSeconds;
        if (_database.Hotkey.Count > 0)
            return;
        _database.Hotkey = _saver.Load();
        _database.Announce();
    }

    public void Tick()
    {
        foreach (var held in _everyUpdate.Values.ToList())
            ExecuteAction(held);
        if (Frame.Time < _startsAt || !_recipes.Recipes.ContainsKey(Vovu))
            return;
        _startsAt = double.MaxValue;
        foreach (var strategy in _strategies)
            _state.AddHotkeys(strategy.GetVariables());
        IsInitialized?.Invoke();
    }

    public void ExecuteAction(IHotkeyVariable variable) => StrategyOf(variable).Execute(variable);

    public void StartExecutingAction(IHotkeyVariable variable) => _everyUpdate[variable.KeyCode] = variable;

    public void StopExecutingAction(IHotkeyVariable variable)
    {
        _everyUpdate.Remove(variable.KeyCode);
        StrategyOf(variable).StopExecuting(variable);
    }

    public void SaveHotkey(IHotkeyVariable variable)
    {
        _state.ReplaceHotkey(variable);
        _database.SaveHotkey(variable);
        _saver.Save(_database.Hotkey);
    }

    IDebugHotkeyStrategy StrategyOf(IHotkeyVariable variable) =>
        _strategies.First(strategy => strategy.GroupType == variable.GroupType);
}
