namespace Tessmoor.Game.World;

/// <summary>
/// The layers of the game scene. Nothing of the sea, the player or a construction may stay on
/// <see cref="Default"/>: a newcomer is never placed above anything that is on it.
/// </summary>
public static class GameLayers
{
    public const int Default = Layers.Default;
    public const int IgnoreRaycast = Layers.IgnoreRaycast;

    /// <summary>The sea's surface: solid, but not for swimmers and drifting things.</summary>
    public const int Water = 4;
    public const int Ui = Layers.Ui;

    /// <summary>The player's own figure, which only the third-person camera shows.</summary>
    public const int PlayerModel = 8;
    public const int Foundation = 9;
    public const int Wall = 10;
    public const int Station = 11;
    public const int Barricade = 12;
    public const int HighStructure = 13;
    public const int Item = 14;
    public const int Player = 15;
    public const int Enemy = 16;
    public const int DropContainer = 17;
    public const int Island = 18;
    public const int ResOnIsland = 19;
    public const int ResOnIslandExisting = 20;

    /// <summary>The first-person arms, drawn over the world by a camera of their own.</summary>
    public const int Arms = 21;

    /// <summary>The figure in the backpack window, drawn into a texture.</summary>
    public const int Player3d = 22;

    /// <summary>A part of the player's own figure that the third-person camera is too near to show.</summary>
    public const int PlayerModelTooNear = 23;

    /// <summary>The solid body of something big adrift, or of a shark: it shoves a swimmer aside, and meets nothing else.</summary>
    public const int Bulk = 24;

    /// <summary>The unseen bed on which a swimmer walks.</summary>
    public const int ColliderBarier = 29;

    /// <summary>What a camera in the player's head shows.</summary>
    public const int SeenInFirstPerson = ~(
        1 << PlayerModel | 1 << Arms | 1 << Player3d | 1 << PlayerModelTooNear
    );

    static readonly (int Layer, string Name)[] Names =
    [
        (Water, nameof(Water)),
        (PlayerModel, nameof(PlayerModel)),
        (Foundation, nameof(Foundation)),
        (Wall, nameof(Wall)),
        (Station, nameof(Station)),
        (Barricade, nameof(Barricade)),
        (HighStructure, nameof(HighStructure)),
        (Item, nameof(Item)),
        (Player, nameof(Player)),
        (Enemy, nameof(Enemy)),
        (DropContainer, nameof(DropContainer)),
        (Island, nameof(Island)),
        (ResOnIsland, nameof(ResOnIsland)),
        (ResOnIslandExisting, nameof(ResOnIslandExisting)),
        (Arms, nameof(Arms)),
        (Player3d, nameof(Player3d)),
        (PlayerModelTooNear, nameof(PlayerModelTooNear)),
        (Bulk, nameof(Bulk)),
        (ColliderBarier, nameof(ColliderBarier)),
    ];

    /// <summary>The pairs that pass through each other. All others touch.</summary>
    static readonly (int Layer, int Mask)[] Apart =
    [
        (Water, Mask(Player, Item)),
        (Item, Mask(Player, Item, ColliderBarier)),
        (Ui, Layers.Everything),
        (PlayerModel, Layers.Everything),
        (Arms, Layers.Everything),
        (Player3d, Layers.Everything),
        (PlayerModelTooNear, Layers.Everything),
        (Bulk, Layers.Everything & ~Mask(Player)),
    ];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Gives the running client the layers' names and their table of contacts.</summary>
    public static void Define()
    {
        foreach (var (layer, name) in Names)
            Layers.Define(layer, name);
        foreach (var (layer, mask) in Apart)
        foreach (var other in Enumerable.Range(0, 32).Where(other => Layers.IsInMask(other, mask)))
            Physics.SetLayersTouch(layer, other, false);
    }
}
