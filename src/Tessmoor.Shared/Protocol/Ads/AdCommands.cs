using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Ads;

/// <summary>What a server may offer for videos. The videos themselves are told of in the settings' commands.</summary>
public static class AdCommands
{
    /// <summary>Items for videos, pushed unasked.</summary>
    public static readonly Push<StartOffersMessage> StartOffers = new(NotifyStartOffers);
}
