namespace Tessmoor.Game.World;

/// <summary>The tags by which objects of the game scene find and recognise each other.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Water = "Water";
    public const string Item = "Item";
    public const string DropContainer = "DropContainer";
    public const string Build = "Build";
    public const string BuildPreview = "BuildPreview";
    public const string Head = "Head";
    public const string FishNet = "FishNet";
    public const string NetForCatching = "NetForCatching";
    public const string ArrowPlace = "ArrowPlace";

    /// <summary>The parent of the player's body.</summary>
    public const string PlayerPlace = "PlayerPlace";

    /// <summary>The parent of everything that drifts by.</summary>
    public const string SpawingZone = "SpawingZone";
}
