/*
 * Walks the player off the deck into the water and back. It takes pictures before and after the
 * camera key is pressed, and a last one on return.
 */
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>Overboard and back again, seen through the player's eyes and from behind.</summary>
sealed class SwimChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();
        // Height is dropped, so the walk out, the look back and the return share a level of 0.
        var deck = user.Body.Position with { Y = 0 };

        user.WalkTo(deck + 6 * Vector3.Forward);
        user.LookAt(deck);
        tourist.Snap("swimming");

        user.Press(GameKey.Camera);
        user.Wait(0.4f);
        tourist.Snap("swimming-third-person");

        user.WalkTo(deck);
        user.Face(yaw: 140, pitch: -15);
        tourist.Snap("back-aboard");
    }
}
