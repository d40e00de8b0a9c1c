using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.AdsAnalytics.Events;

// The items that the player gains.
public sealed partial class AnalyticsEvents
{
    /// <summary>Of an item that is listed twice, only the first count is reported.</summary>
    public static void SendItems(IReadOnlyList<UidCount>? addItems, string source)
    {
        if (addItems is not [var first, ..])
            return;
        Event("resources.get", ByUid("resource", count => new EventParameters { [source] = count }));
        Event("get.item", new EventParameters { [source] = ByUid("item", count => count) });
        Event(Funnel, cutOf: 2, "get.item", source, first.Uid);

        EventParameters ByUid(string noun, Func<int, object> value)
        {
            EventParameters parameters = [];
            foreach (var (uid, count) in addItems)
                if (!parameters.TryAdd(uid, value(count)))
                    Log.Error($"[AnalyticsEvents]|Can`t twice add {noun}({uid}) from({source})");
            return parameters;
        }
    }

    /// <param name="placement">Its first two parts, split at dots, become two levels of the event.</param>
    public static void GetItem(string placement, string item, int quantity)
    {
        Event(Funnel, cutOf: 2, "get.item", placement, item);
        Event("get.item", [.. placement.Split('.').Take(2), item, $"{quantity}"]);
    }
}
