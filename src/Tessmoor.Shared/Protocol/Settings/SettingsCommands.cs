using Tessmoor.Shared.Protocol.Ads;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Settings;

/// <summary>What a client asks of any server once it is connected, and what it tells it in passing.</summary>
public static class SettingsCommands
{
    /// <summary>Given the constant's name.</summary>
    public static readonly Request<UidEntity, ConstantMessage> Constant = new(
        SendGetServerConfigConstant,
        new(ReturnGetServerConfigConstant)
    );

    /// <summary>When and where interstitials may be shown.</summary>
    public static readonly Request<NetMessage, InterstitialSettingsMessage> Interstitials = new(
        SendInterstitialSettings,
        new(ReturnInterstitialSettings)
    );

    /// <summary>Keeps a quiet connection from looking dead.</summary>
    public static readonly Notice<NetMessage> KeepAlive = new(SendPlayerPing);

    public static readonly Notice<PlacementMessage> VideoStarted = new(SendAdwStart);

    /// <summary>A video was watched to its reward, which is claimed by a request of its own.</summary>
    public static readonly Notice<PlacementResultMessage> VideoWatched = new(SendAdwStop);
}
