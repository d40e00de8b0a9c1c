/*
 * Wraps fixed action words in a type, so that a method can ask for an action and still use it as
 * text.
 */
namespace Tessmoor.Game.AdsAnalytics.Events;

/// <summary>The words for what a player did. Each stands wherever a text is wanted.</summary>
public sealed record AnalyticActions(string Value)
{
    public static readonly AnalyticActions Show = new("show");
    public static readonly AnalyticActions Click = new("click");
    public static readonly AnalyticActions Confirmed = new("confirmed");
    public static readonly AnalyticActions Close = new("close");
    public static readonly AnalyticActions Expand = new("expand");
    public static readonly AnalyticActions SpeedUp = new("speed_up");
    public static readonly AnalyticActions RewardedVideo = new("RV");
    public static readonly AnalyticActions Coins = new("coins");

    /// <summary>
    /// Lets an action serve as a parameter key or path step without a cast.
    /// </summary>
    public static implicit operator string(AnalyticActions action) => action.Value;

    /// <summary>
    /// A record would otherwise print its type name and property.
    /// </summary>
    public override string ToString() => Value;
}
