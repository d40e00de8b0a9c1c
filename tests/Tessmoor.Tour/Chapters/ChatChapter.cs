/*
 * Opens the quick chat twice, by key, and walks one branch each time: the choices are
 * photographed, one is pressed, and its result is snapped 0.3 seconds later. The pause window
 * comes last, by Escape.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>The quick chat and the pause window.</summary>
sealed class ChatChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();
        // Switched and turned before the first wheel, so marker and cloud are taken from one view.
        user.Press(GameKey.Camera);
        user.Face(yaw: 200, pitch: -12);

        user.Press(GameKey.QuickChat);
        tourist.Press("CommandWheel.Lets");
        tourist.Photograph("wheel");
        tourist.Press("CommandWheel.Lets.Meet");
        user.Wait(0.3f);
        tourist.Snap("marker");

        user.Press(GameKey.QuickChat);
        tourist.Press("CommandWheel.Need");
        tourist.Photograph("table");
        tourist.Press("Rope.Name");
        user.Wait(0.3f);
        tourist.Snap("cloud");

        user.Press(Key.Escape);
        tourist.Photograph("pause");
    }
}
