using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Settings;

namespace Tessmoor.Game.Services.Save;

/// <summary>A working copy of the player's record. The server keeps the truth, so the copy is never written back.</summary>
public sealed class PlayerManager
{
    const string OnlineKey = "online.player";

    readonly IDataService _store;
    readonly ItemSettingsDatabase _definitions;
    readonly ITimeProvider _time;
    readonly string _offlineKey = SettingsPrefs.GetKey("Player");

    PlayerJson? _player;

    public PlayerManager(IDataService store, ItemSettingsDatabase definitions, ITimeProvider time)
    {
        (_store, _definitions, _time) = (store, definitions, time);
        Initialize();
    }

    public bool IsNewPlayer => _player is null;

    PlayerJson Record => _player ?? throw new InvalidOperationException("There is no player record yet.");

    public void Initialize()
    {
        _player = _store.GetObject<PlayerJson>(Scene.Name == "Game" ? OnlineKey : _offlineKey);
        if (!IsNewPlayer)
            SetStartRecipes();
    }

    public PlayerJson? GetPlayerJson() => _player;

    /// <summary>Replaces the record with a fresh one.</summary>
    public PlayerJson Create()
    {
        _player = new PlayerJson();
        SetStartRecipes();
        return _player;
    }

    /// <summary>Does nothing.</summary>
    public void Save() { }

    /// <summary>Knows exactly the recipes that take no time, up to the next level.</summary>
    public void SetStartRecipes()
    {
        ClearRecipes();
        AddRecipes(
            _definitions
                .Recipes.Where(recipe => recipe.Time == 0 && recipe.Level <= Record.Level + 1)
                .Select(recipe => recipe.Uid)
        );
    }

    public void ClearRecipes() => (Record.RecipeUids, Record.RecipeTimers) = ([], []);

    public void AddRecipes(IEnumerable<string> uids)
    {
        foreach (var uid in uids)
        {
            (Record.RecipeUids ??= []).Add(uid);
            (Record.RecipeTimers ??= []).Add(_time.GetTicks());
        }
    }
}
