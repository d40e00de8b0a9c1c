/*
 * A button for one social link, showing the link's icon and its Id as the caption. Set stores the
 * link, and a click passes the stored link to the callback given to Listen. The nested
 * SettingsJson is the shape in which SocialManager reads and builds its list of addresses.
 */
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Menus.Social;

public sealed class SocialButton : Widget
{
    sealed record Parts(UISimpleButton Button, Image Icon, Label Name);

    Parts? _parts;
    Parts Part => Built(_parts);

    public SocialLink? Settings { get; private set; }

    public void Set(SocialLink settings)
    {
        Settings = settings;
        Part.Icon.SetSprite(settings.Icon);
        Part.Name.Text = settings.Id;
    }

    /// <summary>
    /// The link is read at the click, not here, so Listen may come before Set; until then a click
    /// does nothing.
    /// </summary>
    public void Listen(Action<SocialLink> callback) =>
        Part.Button.Listen(() =>
        {
            if (Settings is not null)
                callback(Settings);
        });

    public void Unlisten() => Part.Button.Unlisten();

    protected override Element Compose()
    {
        UISimpleButton button;
        Image icon;
        Label name;
        var root = button = Face(ButtonStyle.Quiet, icon = ButtonIcon(Glyphs.Globe), name = ButtonText())
            .Small()
            .With<UISimpleButton>();
        _parts = new(button, icon, name);
        return root;
    }

    /// <summary>One link of the downloaded file. The fields' names are its keys.</summary>
    public sealed class SettingsJson
    {
        public string Id = "";
        public string Url = "";
    }
}
