/*
 * Wires the debug view's two language controls to the localization provider, after the base class
 * has initialized the panel; the class keeps no state of its own, and each press goes straight to
 * the provider.
 */
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Panels;

public interface IDebugLanguagePanelHandler : IPanelHandler<ADebugView>;

/// <summary>Steps through the languages, round the end of the list either way.</summary>
public sealed class DebugLanguagePanelHandler(ILocalizationProvider localization)
    : APanelHandler<ADebugView>,
        IDebugLanguagePanelHandler
{
    public override void Initialize(ADebugView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.NextLanguage.Listen(localization.NextLanguage);
        view.PrevLanguage.Listen(localization.PreviousLanguage);
    }
}
