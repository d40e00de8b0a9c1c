/*
 * Stores a list whole under one key, inside a wrapper object; loading gives an empty list when
 * nothing is stored, and saving replaces the former list.
 */
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Building.Skins;

public abstract class ASkinsDataSaver<T>(IDataService data, string key)
{
    public List<T> Load() => data.GetObject<Stored>(key)?.Data ?? [];

    public void Save(List<T> list)
    {
        data.SetObject(key, new Stored { Data = list });
        data.Save();
    }

    sealed class Stored
    {
        public List<T> Data = [];
    }
}

/// <summary>
/// Saved data is found by this key, so changing it leaves earlier purchases unread.
/// </summary>
public sealed class SkinsBuyDataSaver(IDataService data) : ASkinsDataSaver<string>(data, "skins.buy.save");

public sealed class SkinsSelectDataSaver(IDataService data)
    : ASkinsDataSaver<SkinsSelectValue>(data, "skins.select.save");
