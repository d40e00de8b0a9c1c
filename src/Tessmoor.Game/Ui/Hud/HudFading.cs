using Tessmoor.Game.Services.Display;

namespace Tessmoor.Game.Ui.Hud;

static class HudFading
{
    /// <summary>Keeps a whole view as opaque as its group of the HUD is set to be.</summary>
    public static IDisposable Fade(this IUiAlphaService uiAlpha, Component view, EUiType group) =>
        uiAlpha.GetAlpha(group).Subscribe(alpha => view.Object.GetOrAdd<CanvasGroup>().Alpha = alpha);
}
