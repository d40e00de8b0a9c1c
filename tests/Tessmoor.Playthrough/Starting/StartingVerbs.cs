/*
 * Gives World and Player the opening moves that playthroughs share, InLobby continuing from
 * AtModeScreen, and both wait for their scene before they return.
 */
using Tessmoor.Game.Scenes;

namespace Tessmoor.Playthrough.Starting;

public static class StartingVerbs
{
    extension(World world)
    {
        public Player AtModeScreen(string name, PlayerSetup? setup = null)
        {
            var player = world.Start(name, setup);
            player.WaitForScene(GameScenes.SelectGameMode);
            return player;
        }

        public Player InLobby(string name, PlayerSetup? setup = null)
        {
            var player = world.AtModeScreen(name, setup);
            player.ChooseClassic();
            player.WaitForScene(GameScenes.Lobby);
            return player;
        }
    }

    extension(Player player)
    {
        // Does not wait for the lobby, since some callers expect a popup instead.
        public void ChooseClassic() => player.Press("Modes.Classic.Button");
    }
}
