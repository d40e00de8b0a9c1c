namespace Tessmoor.Game.Net.Carrying;

/// <summary>Where each of the player's storages lies in the server's one run of cells.</summary>
public static class PlayerBackpackSettings
{
    /// <summary>The belt's fifth cell has no index.</summary>
    public const int BELT_LENGTH = 4;
    public const int EQUIPMENT_LENGTH = 4;
    public const int BACKPACK_LENGTH = 10;
    public const int EXTEND_LENGTH = 5;
    public const int RUCKSACK_LENGTH = 10;
    public const int EXTRA_EXTEND_LENGTH = 10;

    public const int BackpackOffset = BELT_LENGTH + EQUIPMENT_LENGTH;
    public const int ExtendOffset = BackpackOffset + BACKPACK_LENGTH;
    public const int RucksackOffset = ExtendOffset + EXTEND_LENGTH;

    /// <summary>The end of the run: no storage lies here or beyond.</summary>
    public const int ExtraExtendOffset = RucksackOffset + RUCKSACK_LENGTH;
    public const int SuperExtendOffset = ExtraExtendOffset + EXTRA_EXTEND_LENGTH;

    /// <summary>For a member of the large backpack. Any other uid is an error, and gives 0.</summary>
    public static int GetContainerOffset(string storageUid)
    {
        var offset = storageUid switch
        {
            "Backpack" => BackpackOffset,
            "Extend" => ExtendOffset,
            _ => CellsChecker.IsRucksack(storageUid) ? RucksackOffset : 0,
        };
        if (offset == 0)
            Log.Error($"GetContainerOffset can`t find value for `{storageUid}`");
        return offset;
    }
}

public static class PlayerBackpacksNetworkIndexer
{
    public static int GetNetworkIndex(string storageUid, int index)
    {
        switch (storageUid)
        {
            case "Backpack":
                return index + PlayerBackpackSettings.BackpackOffset;
            case "Belt":
                return Math.Min(index, PlayerBackpackSettings.BELT_LENGTH - 1);
            case "Equipment":
                return Math.Min(
                    index + PlayerBackpackSettings.BELT_LENGTH,
                    PlayerBackpackSettings.BackpackOffset - 1
                );
            default:
                Log.Error("Error unknown storage type");
                return index;
        }
    }
}
