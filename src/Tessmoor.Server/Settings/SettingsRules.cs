using System.Globalization;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Protocol.Settings;
using Tessmoor.Shared.Settings;
using static Tessmoor.Shared.Protocol.Settings.SettingsCommands;

namespace Tessmoor.Server.Settings;

/// <summary>What a client asks of any server once it is connected, and what it tells it in passing.</summary>
sealed class SettingsRules(ServerSettings settings) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Request(
            Place.Anywhere,
            Constant,
            TellConstant,
            (_, _, refused) => new ConstantMessage { Result = refused.Result }
        );
        commands.Query(Place.Anywhere, SettingsCommands.Interstitials, _ => Interstitials());

        // The room library watches the connection itself, and every video's reward is claimed by a request of its own.
        commands.Notice(Place.Anywhere, KeepAlive, (_, _) => { });
        commands.Notice(Place.Anywhere, VideoStarted, (_, _) => { });
        commands.Notice(Place.Anywhere, VideoWatched, (_, _) => { });
    }

    void TellConstant(Player player, UidEntity request)
    {
        if (!settings.Constants.TryGetValue(request.Uid, out var value))
            throw new Refused(ResultType.NotValid, "No such constant");

        player.Reply(
            Constant,
            new ConstantMessage
            {
                Result = nameof(ResultType.Ok),
                Constant = value.ToString(CultureInfo.InvariantCulture),
            }
        );
    }

    InterstitialSettingsMessage Interstitials()
    {
        var message = InterstitialSettingsMessage.Default();
        message.Placements = [.. settings.InterstitialPlacements.Select(placement => placement.ToString())];
        return message;
    }
}
