namespace Tessmoor.Game.AdsAnalytics.Ads;

/// <summary>Where in the game an ad is shown, in one word or two. Only analytics hears of it.</summary>
public readonly struct AdPlace(params string[] value)
{
    public static readonly AdPlace CreateRoom = new("createRoom");
    public static readonly AdPlace StartOffer = new("start_offer");
    public static readonly AdPlace LotteryBox = new("lotteryBox");
    public static readonly AdPlace AdCraft = new("ad_craft");
    public static readonly AdPlace DeathMatch = new("deathMatch");
    public static readonly AdPlace Test = new("test");
    public static readonly AdPlace Debug = new("debug");
    public static readonly AdPlace Extension = new("extension");
    public static readonly AdPlace Skin = new("skin");

    public IReadOnlyList<string> PlaceArray => value ?? [];
    public string PlaceString => string.Concat(PlaceArray);
}
