/*
 * Reports what happens during play: crafting, building, chat, items, the shark, photos and the
 * camera. Crafting takes the longest path: Crafted sends an event and a funnel step, and the
 * calling method then informs TrackingEvents. The other public methods each send one event under a
 * fixed key, with the action, item or level below it.
 */
using Tessmoor.Game.AdsAnalytics.Tracking;

namespace Tessmoor.Game.AdsAnalytics.Events;

// What happens aboard.
public sealed partial class AnalyticsEvents
{
    public static void OnCraftResources(string resource)
    {
        Crafted("game.craft.resources", "resource", resource);
        TrackingEvents.Craft(resource);
    }

    public static void OnCraftBuilding(string buildingName)
    {
        Crafted("game.craft.building", "building", buildingName);
        TrackingEvents.Build(buildingName);
    }

    /// <summary>
    /// Level 3 of a building is sent as level3 under the building's name.
    /// </summary>
    public static void OnBuildingUpgrade(string buildingName, int level) =>
        Event("game.craft.upgrade", new EventParameters { [buildingName] = $"level{level}" });

    public static void ConstructionEditorOnOpen() => Event("construction.editor", "open");

    public static void ConstructionEditorSelect(string construction) =>
        Event("construction.editor", "select", construction);

    public static void ConstructionEditorMove(string construction) =>
        Event("construction.editor", "move", construction);

    public static void ChatWheelOnOpen() => Event("chat.wheel", "open");

    public static void ChatWheelOnClose() => Event("chat.wheel", "close");

    /// <summary>
    /// Each text key is shortened by ProcessString, and the words follow message in the order
    /// given.
    /// </summary>
    public static void ChatWheelMessage(params string[] messages) =>
        Event("chat.wheel", ["message", .. messages.Select(ProcessString)]);

    /// <summary>
    /// The item comes before the action, so the results are grouped by item.
    /// </summary>
    public static void ItemInteractGet(string item) => Event("Item.Interact", item, "get");

    public static void ItemInteractEquip(string item) => Event("Item.Interact", item, "equip");

    public static void ItemInteractSuccess(string item) => Event("Item.Interact", item, "success");

    public static void ItemInteractFail(string item) => Event("Item.Interact", item, "fail");

    public static void ItemInteractDestroy(string item) => Event("Item.Interact", item, "destroy");

    public static void VovuLevelUp(int level) => Event("vovu.level", "level", $"{level}");

    public static void SharkKilled() => Event("game.shark", "killed");

    public static void SharkVovuAttack() => Event("game.shark", "attack_vovu");

    public static void SharkAwayOfVovu() => Event("game.shark", "away");

    public static void SharkDestructPieceOfVovu() => Event("game.shark", "destruction_vovu");

    public static void PhotoOpen() => Event("PhotoMode", "PhotoEnter");

    public static void PhotoCreate() => Event("PhotoMode", "PhotoMade");

    /// <summary>
    /// Deleting, saving and sharing are three outcomes of the same PhotoEnd step.
    /// </summary>
    public static void PhotoDelete() => Event("PhotoMode", "PhotoEnd", "delete");

    public static void PhotoSave() => Event("PhotoMode", "PhotoEnd", "saved");

    public static void PhotoShared() => Event("PhotoMode", "PhotoEnd", "shared");

    public static void ViewCameraTpp() => Event("view.camera", "click.tpp");

    public static void ViewCameraFpp() => Event("view.camera", "click.fpp");

    /// <summary>
    /// With kind resource and uid rope it sends the key with resource set to rope, then the funnel
    /// step craft, rope.
    /// </summary>
    static void Crafted(string key, string kind, string uid)
    {
        Event(key, new EventParameters { [kind] = uid });
        Event(Funnel, cutOf: 1, "craft", uid);
    }

    /// <summary>Reduces a text key to its telling word: "Items.Rope.Name" to "rope".</summary>
    static string ProcessString(string text)
    {
        // Lowercase comes first, so that Name at the end matches the pattern below.
        var words = text.ToLowerInvariant().Split('.');
        // Split gives at least one word, so the last index exists even for an empty text.
        // Chat.Hello gives hello, and a lone Name gives name, because the pattern needs a word
        // before it.
        return words is [.., var word, "name"] ? word : words[^1];
    }
}
