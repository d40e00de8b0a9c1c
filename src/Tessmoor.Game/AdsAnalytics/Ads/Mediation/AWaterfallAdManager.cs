/*
 * Loads one ad format from three units with different price floors and turns the service's events
 * into states. Initialize creates the units and loads the highest floor; each failed load moves on
 * to the next lower one. A unit that loads becomes the ad that Show uses. Events may arrive on any
 * thread, so Post moves them to the frame loop, where Handle works on the list.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Managers;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.AdsAnalytics.Ads.Mediation;

/// <summary>Tries the unit that pays best first, and fails only when the cheapest has. What loaded last is shown.</summary>
public abstract class AWaterfallAdManager<TState>(AdFormat format, AdUnits units)
    : AFormatAdManager<TState>,
        IDisposable
    where TState : struct, Enum
{
    readonly FrameLoop _loop = Runtime.Current.Loop;

    /// <summary>From the lowest floor to the highest.</summary>
    readonly List<(string UnitId, IMediationAd Ad)> _adUnits = [];
    IMediationAd? _adForShow;

    public override bool IsLoaded => _adForShow is { IsReady: true };

    /// <summary>
    /// An empty list counts as offered, since before Initialize no unit can say otherwise; after
    /// that, one offered unit is enough.
    /// </summary>
    public override bool IsOffered => _adUnits.Count == 0 || _adUnits.Exists(unit => unit.Ad.IsOffered);

    public override void Initialize()
    {
        // Releases earlier units, so a second Initialize leaves no old subscription and no
        // duplicate ids.
        Dispose();
        foreach (var unitId in new[] { units.LowFloor, units.MediumFloor, units.HighFloor })
        {
            var ad = IMediationSdk.Current.CreateAd(format, unitId);
            ad.Happened += Post;
            _adUnits.Add((unitId, ad));
        }
        Preload();
        Log.Info($"[{GetType().Name}] Initialized");
        RaiseInitialized();
    }

    /// <summary>
    /// Needs Initialize first: an empty list has no last element, and the index throws.
    /// </summary>
    public override void Preload() => _adUnits[^1].Ad.Load();

    public override void Show(string placement) => _adForShow?.Show(placement);

    public void Dispose()
    {
        foreach (var (_, ad) in _adUnits)
        {
            ad.Happened -= Post;
            ad.Dispose();
        }
        _adUnits.Clear();
        _adForShow = null;
    }

    void Post(AdEvent happened, string unitId) => _loop.Post(() => Handle(happened, unitId));

    void Handle(AdEvent happened, string unitId)
    {
        var floor = _adUnits.FindIndex(unit => unit.UnitId == unitId);
        switch (happened)
        {
            case AdEvent.Loaded when floor >= 0:
                _adForShow = _adUnits[floor].Ad;
                Raise(AdStateId.LOADED);
                break;
            // A failure at index 2 loads index 1, and one there loads index 0; no state is raised
            // in between.
            case AdEvent.LoadFailed when floor > 0:
                _adUnits[floor - 1].Ad.Load();
                break;
            // Reached when the lowest floor fails, or when the unit is no longer listed (floor is
            // -1), as after a Dispose that ran before the posted event.
            case AdEvent.Loaded or AdEvent.LoadFailed:
                Raise(AdStateId.FAIL);
                break;
            case AdEvent.Displayed:
                Raise(AdStateId.OPEN);
                break;
            case AdEvent.DisplayFailed:
                Raise(AdStateId.OPEN_FAIL);
                break;
            case AdEvent.Rewarded when format == AdFormat.Rewarded:
                Raise(AdStateId.REWARDED);
                break;
            case AdEvent.Closed:
                Raise(AdStateId.CLOSE);
                break;
            default:
                Log.Info($"[{GetType().Name}] {happened}");
                break;
        }
    }
}
