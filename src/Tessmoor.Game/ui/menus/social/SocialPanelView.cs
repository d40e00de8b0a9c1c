using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Menus.Social;

public sealed partial class SocialPanelView : UiView
{
    readonly List<SocialButton> _socials = [];
    RowLayout _container = null!;
    UISimpleButton _eula = null!;
    UISimpleButton _privacy = null!;
    UISimpleButton _saveProgress = null!;

    public void Construct(IEnumerable<SocialLink> links)
    {
        foreach (var link in links)
            _socials.Add(New<SocialButton>().Inside(_container).Configured(button => button.Set(link)));
    }

    public void Listen(Action<SocialLink> onSocial, Action onEula, Action onPrivacy, Action onSaveProgress)
    {
        _socials.ForEach(button => button.Listen(onSocial));
        _eula.Listen(onEula);
        _privacy.Listen(onPrivacy);
        _saveProgress.Listen(onSaveProgress);
    }

    public void ShowLinks(Predicate<SocialLink> social, bool eula, bool privacy)
    {
        _socials.ForEach(button => button.Object.SetActive(button.Settings is { } link && social(link)));
        _eula.Object.SetActive(eula);
        _privacy.Object.SetActive(privacy);
    }

    public void EnableSaveButton(bool enable) => _saveProgress.Object.SetActive(enable);

    protected override void OnHide()
    {
        _socials.ForEach(button => button.Unlisten());
        _eula.Unlisten();
        _privacy.Unlisten();
    }
}
