using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.AdsAnalytics.Events;

// What the server has put into the player's cells.
public sealed partial class AnalyticsEvents
{
    /// <summary>Of an item that is listed twice, only the first count is reported.</summary>
    public static void SendItems(IReadOnlyList<UidCount>? addItems, string source)
    {
        if (addItems is not [var first, ..])
            return;
        Event("resources.get", ByUid("resource", count => new EventParameters { [source] = count }));
        Event("get.item", new EventParameters { [source] = ByUid("item", count => count) });
        FunnelStep(Funnel, ["get.item", source, first.Uid], cutOf: 2);

        EventParameters ByUid(string noun, Func<int, object> value)
        {
            EventParameters parameters = [];
            foreach (var (uid, count) in addItems)
                if (!parameters.TryAdd(uid, value(count)))
                    Log.Error($"[AnalyticsEvents]|Can`t twice add {noun}({uid}) from({source})");
            return parameters;
        }
    }
}
