using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Arrival;

/// <summary>
/// Tells the server that the scene stands, which it answers with the room's snapshots. Those are handled in a later
/// frame, when every listener has registered.
/// </summary>
public sealed class PlayerReadyNotifier(
    IGameServerClient client,
    ISelectedSkinService skin,
    ICreativeModeEnableService creativeMode,
    LevelManager levels,
    ContainersFactory containers
) : IInitializable
{
    public void Initialize()
    {
        var message = creativeMode.IsEnable ? new SkinModeMessage() : new SkinMessage();
        message.SkinId = (int)skin.Skin;
        var isReborn = levels.PreviousScene == GameScenes.GameOver;
        client.Send(isReborn ? ArrivalCommands.Reborn : ArrivalCommands.Ready, message);
        containers.RemoveAllContainers();
    }
}

/// <summary>Starts the player's record afresh, under the name by which the server knows them.</summary>
public sealed class PlayerNameSetter
{
    public PlayerNameSetter(PlayerManager players, IGameServerClient client)
    {
        players.Create().Name = client.MySelf.GetNickname();
        players.Save();
    }
}
