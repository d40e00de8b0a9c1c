using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Foundation.Store;

/// <summary>The pairs of a store, in the form in which they travel to and from a server save.</summary>
public sealed class SaveDataList
{
    public List<SaveData> List = [];

    internal static string JsonOf(Dictionary<string, string> pairs) =>
        FieldJson.ToJson(
            new SaveDataList { List = [.. pairs.Select(pair => new SaveData(pair.Key, pair.Value))] }
        );
}

public sealed class SaveData(string key, string value)
{
    public string Key = key;
    public string Value = value;
}
