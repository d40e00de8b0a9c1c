using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Settings;

/// <summary>
/// Every phrase that the quick chat can say: a key of the main ring, a sub-ring's prefix and one of its keys, or the
/// request for a resource of the table. The server passes on nothing else, and a client shows nothing else.
/// </summary>
public sealed class QuickChatPhrases
{
    /// <summary>Begins the request for a resource.</summary>
    public const string INeed = "CommandWheel.SubMenu.INeed";

    /// <summary>How many resources the table offers.</summary>
    public const int MostWanted = 30;

    readonly HashSet<(string First, string? Second)> _phrases = [];

    public QuickChatPhrases(CommandWheelData wheel, IEnumerable<ItemVo> items)
    {
        foreach (var ring in wheel)
        foreach (
            var brick in ring.Brick.Where(brick => brick.ECommand is ECommand.Default or ECommand.Marker)
        )
            _phrases.Add(
                ring.Header == CommandWheelData.MAIN ? (brick.Key, null) : (ring.SubPrefix, brick.Key)
            );
        foreach (var item in Wanted(items))
            _phrases.Add((INeed, NameOf(item)));
    }

    /// <summary>The resources that the table offers, in its order.</summary>
    public static IEnumerable<ItemVo> Wanted(IEnumerable<ItemVo> items) =>
        items.TakeWhile(item => item.Kind == ThingClass.Resources).Take(MostWanted);

    /// <summary>The key by which the request for the item names it.</summary>
    public static string NameOf(ItemVo item) => $"{item.GetUid()}.Name";

    public bool Contains(IReadOnlyList<string>? ids) =>
        ids switch
        {
            [var key] => _phrases.Contains((key, null)),
            [var first, var second] => _phrases.Contains((first, second)),
            _ => false,
        };
}
