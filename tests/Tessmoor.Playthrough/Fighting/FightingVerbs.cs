using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Session;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Starting;

namespace Tessmoor.Playthrough.Fighting;

public static class FightingVerbs
{
    extension(World world)
    {
        /// <summary>From a fresh start, through the skin window and the loading window, onto the vovu of a match.</summary>
        public Player InMatch(string name)
        {
            var player = world.AtModeScreen(name);
            player.ChooseDeathMatch();
            player.GoAboard();
            player.WaitUntil("the server has placed the player", () => player.OnServer.Presence.IsPlaced);
            player.WaitUntilAboard();
            return player;
        }
    }

    extension(Player player)
    {
        /// <summary>As the mode screen's card will, once a match can be played through.</summary>
        public void ChooseDeathMatch() =>
            player.Host.Run(() =>
            {
                player.Get<IGameModeHolder>().GameMode = EGameModeType.DeathMatch;
                player.Get<IGameModeLaunchService>().GetLauncher()!.Start();
            });
    }
}
