using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Hud.Chat;

/// <summary>Shows what players say over their heads, one cloud to a player.</summary>
public sealed class ChatCloudController(
    ILocalizationProvider texts,
    ItemSettingsDatabase items,
    QuickChatPhrases phrases
)
{
    readonly Dictionary<string, ChatCloudView> _currentClouds = [];

    /// <param name="ids">The key of a phrase, or of its beginning and its end. Any other text shows nothing.</param>
    public void SpawnCloud(string nickname, Transform? anchor, string[] ids)
    {
        if (!phrases.Contains(ids))
            return;
        if (_currentClouds.Remove(nickname, out var earlier) && earlier.Exists)
            earlier.DeleteCloud();
        var cloud = _currentClouds[nickname] = ChatCloudView.Template.Instantiate(anchor);
        cloud.SetMessage(
            ids[0],
            ids is [_, var second] ? first => $"{first} {texts.Find(second).ToLowerInvariant()}" : null
        );
        if (
            ids is [CommandTableController.CommandTableSubMenuOther, var name]
            && items.Get(name.Split('.')[0], logError: false) is { } item
        )
            cloud.SetSprite(UIAtlases.GetSprite(item.Icon));
    }
}
