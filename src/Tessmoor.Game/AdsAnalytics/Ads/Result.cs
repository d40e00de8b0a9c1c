namespace Tessmoor.Game.AdsAnalytics.Ads;

/// <summary>How a video ended. The name is what the server is told.</summary>
public enum Result
{
    Success,
    NoInternet,
    NoAdvertise,
    Fail,
    Close,
    GlobalError,
}
