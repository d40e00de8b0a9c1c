using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Menus.Social;

public sealed class SocialButton : Widget
{
    UISimpleButton _button = null!;
    Image _icon = null!;
    Label _name = null!;

    public SocialLink? Settings { get; private set; }

    public void Set(SocialLink settings)
    {
        Settings = settings;
        _icon.SetSprite(settings.Icon);
        _name.Text = settings.Id;
    }

    public void Listen(Action<SocialLink> callback) =>
        _button.Listen(() =>
        {
            if (Settings is not null)
                callback(Settings);
        });

    public void Unlisten() => _button.Unlisten();

    protected override Element Compose() =>
        _button = Face(ButtonStyle.Quiet, _icon = ButtonIcon(Glyphs.Globe), _name = ButtonText())
            .Small()
            .With<UISimpleButton>();

    /// <summary>One link of the downloaded file. The fields' names are its keys.</summary>
    public sealed class SettingsJson
    {
        public string Id = "";
        public string Url = "";
    }
}
