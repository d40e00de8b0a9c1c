/*
 * Photographs the bare seascape at three times of day, by setting the clock of its sky.
 */
using Tessmoor.Game.Scenes;

namespace Tessmoor.Tour.Chapters;

sealed class SeaChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.Stage(() => Seascape.Template.Instantiate());
        var sky = Scene.FindAll<Seascape>().Single().Sky;
        // The time is a fraction of the day: 0.745 is a little before six in the evening.
        foreach (var (name, timeOfDay) in new[] { ("noon", 0.5f), ("dusk", 0.745f), ("night", 0f) })
        {
            sky.TimeOfDay = timeOfDay;
            tourist.User.Wait(0.3f);
            tourist.Snap(name);
        }
    }
}
