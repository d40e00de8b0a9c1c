/*
 * Reads the built uids once, on construction, then answers from memory and writes the whole list
 * back for each new uid.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.World.Settings;

namespace Tessmoor.Game.Items.Recipes;

/// <summary>The constructions that the player has built from the crafting window.</summary>
public sealed class CraftSaver
{
    readonly IDataService _store;
    readonly List<ItemForSave> _items;

    public CraftSaver(IDataService store)
    {
        _store = store;
        SAVE_KEY = SettingsPrefs.GetKey("CraftSaver");
        // SAVE_KEY has to be assigned before this read; a null list becomes an empty one.
        _items = store.GetList<ItemForSave>(SAVE_KEY) ?? [];
    }

    public string SAVE_KEY { get; }

    public bool IsContain(string uid) => _items.Exists(item => item.Uid == uid);

    public void Add(string uid)
    {
        // A repeated uid adds no second entry and causes no write.
        if (IsContain(uid))
            return;
        _items.Add(new ItemForSave { Uid = uid });
        _store.SetList(SAVE_KEY, _items);
        _store.Save();
    }

    public sealed class ItemForSave
    {
        public string Uid = "";
    }
}
