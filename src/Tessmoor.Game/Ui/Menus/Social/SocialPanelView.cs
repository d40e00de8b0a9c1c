/*
 * Holds the social buttons and the fixed ones, and leaves every decision to its controller.
 * Construct must run before Listen and ShowLinks, as these go through the buttons that it has
 * created. Listen attaches the handlers on show, and OnHide detaches those of the links.
 */
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Menus.Social;

public sealed partial class SocialPanelView : UiView
{
    readonly List<SocialButton> _socials = [];

    sealed record Parts(
        RowLayout Container,
        UISimpleButton Eula,
        UISimpleButton Privacy,
        UISimpleButton SaveProgress
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// Adds to the buttons already there, so a second call with the same links would show them
    /// twice.
    /// </summary>
    public void Construct(IEnumerable<SocialLink> links)
    {
        foreach (var link in links)
            _socials.Add(New<SocialButton>().Inside(Part.Container).Configured(button => button.Set(link)));
    }

    public void Listen(Action<SocialLink> onSocial, Action onEula, Action onPrivacy, Action onSaveProgress)
    {
        _socials.ForEach(button => button.Listen(onSocial));
        Part.Eula.Listen(onEula);
        Part.Privacy.Listen(onPrivacy);
        Part.SaveProgress.Listen(onSaveProgress);
    }

    public void ShowLinks(Predicate<SocialLink> social, bool eula, bool privacy)
    {
        // A button without a link is hidden without asking the predicate.
        _socials.ForEach(button => button.Object.SetActive(button.Settings is { } link && social(link)));
        Part.Eula.Object.SetActive(eula);
        Part.Privacy.Object.SetActive(privacy);
    }

    public void EnableSaveButton(bool enable) => Part.SaveProgress.Object.SetActive(enable);

    protected override void OnHide()
    {
        _socials.ForEach(button => button.Unlisten());
        Part.Eula.Unlisten();
        Part.Privacy.Unlisten();
    }
}
