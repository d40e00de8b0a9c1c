using System.Globalization;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Server.Settings;

/// <summary>What a client asks of any server once it is connected, and what it tells it in passing.</summary>
sealed class SettingsRules(ServerSettings settings) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Request<UidEntity>(
            Place.Anywhere,
            SendGetServerConfigConstant,
            ReturnGetServerConfigConstant,
            TellConstant,
            (_, _, refused) => new ConstantMessage { Result = refused.Result }
        );
        commands.Query(
            Place.Anywhere,
            SendInterstitialSettings,
            ReturnInterstitialSettings,
            _ => Interstitials()
        );

        // The room library watches the connection itself, and every video's reward is claimed by a request of its own.
        foreach (var needsNothing in (ECommandType[])[SendPlayerPing, SendAdwStart, SendAdwStop])
            commands.Notice<NetMessage>(Place.Anywhere, needsNothing, (_, _) => { });
    }

    void TellConstant(Player player, UidEntity request)
    {
        if (!settings.Constants.TryGetValue(request.Uid, out var value))
            throw new Refused(ResultType.NotValid, "No such constant");

        player.Send(
            ReturnGetServerConfigConstant,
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
