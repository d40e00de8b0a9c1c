namespace Tessmoor.Game.Services.Resources;

/// <summary>A member's name is the first segment of a resource path.</summary>
public enum ResourceFolders
{
    Enemy, ResOnIsland, Trash, Grass, Drop, ResourcesOnIsland, Islands, Vovus, Common, Construction, Tools, Clothes, Player, Intro, Pickables, Map, Environment,
    Atlases = 18, Windows, CommonGraphic, WindowOffer, CommonMaterials, CommonModels, Graphic, CommonTextures, Localization, Music, Trees, Bunkers, IslandSprites, WindowSprites, ConstructionsForLobby,
}
