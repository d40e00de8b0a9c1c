/*
 * Lands the player aboard, sets the world clock by hand for three pictures from one fixed heading,
 * then turns to the scene's single shark for a fourth.
 */
using Tessmoor.Game.Art;
using Tessmoor.Game.World.Clock;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>A day and its shark, seen from the deck.</summary>
sealed class SkyChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        user.Land();
        var clock = SceneContext.Current.Container.Resolve<WorldTimeManagerMultiplayer>();

        user.Face(yaw: -75, pitch: 0);
        foreach (var (name, timeOfDay) in new[] { ("dusk", 0.745f), ("night", 0.85f), ("noon", 0.5f) })
        {
            clock.SetTime(timeOfDay);
            user.Wait(0.3f);
            tourist.Snap(name);
        }

        // The transform is kept, not a position, so each LookAt reads the shark's place afresh.
        var shark = Scene.FindAll<SwimmingShark>().Single().Transform;
        user.LookAt(shark.Position);
        user.LookAt(shark.Position);
        tourist.Snap("shark");
    }
}
