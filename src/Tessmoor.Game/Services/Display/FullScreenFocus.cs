using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Services.Display;

static class FullScreenFocus
{
    /// <summary>The view gives way to whatever opens over it, and so does the resolution it asked for.</summary>
    public static void FollowFocus(this UiView view, bool inFocus, IResolutionChangeHandler resolution)
    {
        view.Object.SetActive(inFocus);
        if (inFocus)
            resolution.TurnOn();
        else
            resolution.TurnOff();
    }
}
