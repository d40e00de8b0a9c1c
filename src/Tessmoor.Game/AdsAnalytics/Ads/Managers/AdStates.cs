/*
 * Defines the outcomes of loading and showing an ad, as numbers and as one enumeration per format.
 * AFormatAdManager.Raise converts a number to a member, so each member must keep the position of
 * its constant.
 */
namespace Tessmoor.Game.AdsAnalytics.Ads.Managers;

/// <summary>The numbers behind both state enumerations, for code that serves either format.</summary>
public static class AdStateId
{
    public const int NONE = 0;
    public const int FAIL = 1;
    public const int LOADED = 2;
    public const int OPEN_FAIL = 3;
    public const int OPEN = 4;
    public const int CLOSE = 5;
    public const int REWARDED = 6;
}

public enum EAdVideoState
{
    None,
    Fail,
    Loaded,
    OpenFail,
    Open,
    Close,
    /// <summary>
    /// Its position makes it 6, so it is what REWARDED becomes for a video.
    /// </summary>
    Complete,
}

public enum EAdInterstitialState
{
    None,
    Fail,
    Loaded,
    OpenFail,
    Open,
    Close,
    Rewarded,
}

public readonly record struct InterstitialState(AdPlace Place, EAdInterstitialState State);

public readonly record struct SignalAdError(string Error);
