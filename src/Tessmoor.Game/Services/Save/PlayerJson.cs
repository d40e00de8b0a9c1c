using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Services.Save;

/// <summary>The player's record on this device. The fields' names are its stored keys.</summary>
public sealed class PlayerJson
{
    public int Level;
    public string Name = "Player";
    public int Dublon;
    public List<StorageJson>? Containers;

    // Each list of uids runs parallel to the list after it.
    public string[]? UidEntries;
    public LongEntry[]? Entries;
    public string[]? UidStringEntries;
    public StringEntry[]? StringEntries;
    public List<string>? RecipeUids;
    public List<long>? RecipeTimers;
}
