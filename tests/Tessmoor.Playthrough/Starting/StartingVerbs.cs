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
    }
}
