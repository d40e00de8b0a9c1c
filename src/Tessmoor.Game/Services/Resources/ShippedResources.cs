using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Player.Avatars.Tools;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Game.World.Floating;
using static Tessmoor.Game.Services.Resources.ResourceFolders;

namespace Tessmoor.Game.Services.Resources;

/// <summary>The game's resources, one a line. Nothing is made before somebody asks for it.</summary>
public static class ShippedResources
{
    public static ScriptableLoader Create() =>
        new ScriptableLoader()
            .AddAsset(Enemy, "nick", () => ContentText("nicknames.txt"))
            .AddTemplates(Enemy, [SwimmingShark.Name], _ => SwimmingShark.Template)
            .AddAsset(Music, "Main", () => Tunes.Main)
            .AddAsset(Music, "Enemy", () => Tunes.Enemy)
            .AddAsset(Music, "GameOver", () => Tunes.GameOver)
            .AddAssets(Common, SoundEffects.All.Keys, name => SoundEffects.All[name])
            .AddTemplates(Construction, ConstructionTemplates.Names, ConstructionTemplates.Load)
            .AddTemplates(
                ConstructionsForLobby,
                LobbyConstructionsTemplates.Names,
                LobbyConstructionsTemplates.Load
            )
            .AddTemplates(ResourceFolders.Tools, ToolModels.Names, ToolModels.Load)
            .AddTemplates(ResourceFolders.Tools, WeaponModels.Names, WeaponModels.Load)
            .AddTemplates(ResourceFolders.Tools, [ItemSwitcher.Journal], _ => JournalModel.Template)
            .AddTemplates(ResourceFolders.Player, [ArmsRig.Name], _ => ArmsRig.Template)
            .AddPickables()
            .AddAssets(WindowSprites, Sprites.Names, Sprites.Find);

    static string? ContentText(string file)
    {
        var path = Path.Combine(GameContent.ShippedFolder, file);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
