/*
 * Shows a test video over the seascape and photographs it while it runs, then waits for its end.
 */
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.StandIns;
using Tessmoor.Game.Scenes;

namespace Tessmoor.Tour.Chapters;

sealed class InterludeChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.Stage(() => Seascape.Template.Instantiate());
        var ads = ProjectContext.Current.Container.Resolve<IAdService>();
        ads.Init(force: false);
        // The video loads after Init, so readiness is polled before it is shown.
        tourist.Until("a video is loaded", ads.IsVideoReady);

        ads.ShowVideo(AdPlace.Test, onComplete: null);
        tourist.User.Wait(0.5f);
        tourist.Photograph("video", settleSeconds: 0.1f);
        // No callback is given above; the end is known by no Interlude being left in the scene.
        tourist.Until("it is over", () => !Scene.FindAll<Interlude>().Any());
    }
}
