using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Ads;

/// <summary>The start offer: a group of rows asked for once a login, each taken once its videos are watched.</summary>
public static class StartOfferCommands
{
    /// <summary>The group's rows the first time a login asks aboard, an empty list every other time.</summary>
    public static readonly Request<GroupMessage, StartOffersMessage> Group = new(
        SendStartOffersGroupGet,
        new(ReturnStartOffersGroupGet)
    );

    /// <summary>Grants the row of the index once; the client counts the videos.</summary>
    public static readonly Request<IndexMessage, ResultMessage> Take = new(
        SendStartOfferGet,
        new(ReturnStartOfferGet)
    );
}
