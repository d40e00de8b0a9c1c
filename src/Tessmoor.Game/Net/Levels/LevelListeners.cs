/*
 * Takes the server's level pushes to their places: progress goes to the status display, while a
 * level gained is reported to tracking and analytics and changes nothing on the display.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.AdsAnalytics.Tracking;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Ui.Hud.Vitals;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Levels;

public sealed class PlayerLevelRefreshListener(IGameServerClient client, StatusController status)
    : ASfMessageListener<LevelValue>(client, LevelCommands.Progress)
{
    protected override void On(LevelValue message) => status.SetLevel(message.Level, message.Percent);
}

public sealed class ReturnLevelUpdatedListener(IGameServerClient client)
    : ASfMessageListener<LevelEntity>(client, LevelCommands.LevelledUp)
{
    protected override void On(LevelEntity reached)
    {
        // Reaching level 5 is reported twice, as the number 5 here and as the text "5" below.
        TrackingEvents.LevelUp(reached.Level);
        Analytics.Event("player.level", $"{reached.Level}");
    }
}
