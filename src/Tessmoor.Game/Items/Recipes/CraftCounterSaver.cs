/*
 * Holds the seen uids in memory and writes the whole list on each Add, so Load has to run first:
 * otherwise the stored list would be replaced by the new uids alone.
 */
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Items.Recipes;

/// <summary>The recipes that the player has seen while they could be crafted. The list only grows.</summary>
public sealed class CraftCounterSaver(IDataService store)
{
    public const string SAVE_KEY = "see.recipes.for.counter";

    List<string> _list = [];

    public void Load() => _list = [.. store.GetObject(SAVE_KEY, new SaveValue()).Data];

    public bool IsAlreadySee(string uid) => _list.Contains(uid);

    public void Add(IEnumerable<string> uids)
    {
        foreach (var uid in uids)
            if (!_list.Contains(uid))
                _list.Add(uid);
        // Runs even when no uid was new.
        Save();
    }

    public void Save()
    {
        store.SetObject(SAVE_KEY, new SaveValue { Data = [.. _list] });
        store.Save();
    }

    public sealed class SaveValue
    {
        public List<string> Data = [];
    }
}
