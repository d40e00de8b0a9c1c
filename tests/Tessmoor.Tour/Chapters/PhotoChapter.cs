using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>Photo mode: the orbit around the player's figure, the shot it offers to keep, and the way back.</summary>
sealed class PhotoChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();

        user.Press(GameKey.Photo);
        user.Hold(GameKey.Right);
        user.Wait(0.6f);
        user.Release(GameKey.Right);
        tourist.Photograph("orbit", settleSeconds: 1);

        user.Press(GameKey.Action);
        tourist.Photograph("shot", settleSeconds: 0.6f);
        tourist.Press("Popups.TwoButton.Save");
        tourist.Photograph("saved", settleSeconds: 0.3f);

        // A photos folder that cannot be had: the popup of the next shot says why it was not kept.
        var photos = Path.Combine(tourist.Runtime.Service<Profile>().Folder, "photos");
        Directory.Delete(photos, recursive: true);
        File.WriteAllText(photos, "in the way");
        user.Press(Key.Escape);
        user.Wait(0.5f);
        user.Press(GameKey.Action);
        user.Wait(0.6f);
        tourist.ExpectError("for save photo");
        tourist.Press("Popups.TwoButton.Save");
        tourist.Photograph("refused", settleSeconds: 0.4f);

        user.Press(Key.Escape);
        user.Press(Key.Escape);
        tourist.Photograph("back", settleSeconds: 1);
    }
}
