namespace Tessmoor.Game.AdsAnalytics.Ads.Offers;

public enum EState
{
    /// <summary>More videos are needed.</summary>
    Video,

    /// <summary>The reward can be taken.</summary>
    Item,

    /// <summary>The reward was taken.</summary>
    Empty,
}

/// <summary>Progress towards a reward that takes several videos.</summary>
public sealed class ViewCountLimit(int limit, int viewCount)
{
    public int Limit => limit;

    /// <summary>May grow past <see cref="Limit"/>.</summary>
    public int ViewCount { get; set; } = viewCount;
    public bool IsTaked { get; set; }

    public void AddWatch() => ViewCount++;

    public void TakeItem() => IsTaked = true;

    public EState GetState() =>
        IsTaked ? EState.Empty
        : ViewCount >= Limit ? EState.Item
        : EState.Video;
}
