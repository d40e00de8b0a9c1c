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
        /// <summary>Through the mode screen's card.</summary>
        public void ChooseDeathMatch()
        {
            player.WaitToRead("Modes.DeathMatch.Button");
            player.Press("Modes.DeathMatch.Button");
        }
    }
}
