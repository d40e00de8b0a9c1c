using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Ads.Offers;
using Tessmoor.Game.AdsAnalytics.StandIns;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Cameras;
using static Tessmoor.Game.Ui.Theme.Vocabulary;

namespace Tessmoor.Tour.Chapters;

sealed class InterludeChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.Stage(() => Seascape.Template.Instantiate());
        var project = ProjectContext.Current.Container;
        var ads = project.Resolve<IAdService>();
        ads.Init(force: false);
        tourist.Until("a video is loaded", ads.IsVideoReady);

        ads.ShowVideo(AdPlace.Test, onComplete: null);
        tourist.User.Wait(0.5f);
        tourist.Photograph("video", settleSeconds: 0.1f);
        tourist.Until("it is over", () => !Scene.FindAll<Interlude>().Any());

        var canvas = project.Instantiate(UiCanvases.Scene);
        var v = Enumerable.Range(0,3).Select(i => { var r = Widget.New<StartOfferItemView>(); r.SetItem("Dublons", "dublon", 25); r.SetWatchVideoCount("Watched 1 of 3"); r.SetActiveVideoButton(i==0); r.SetActiveTakeButton(i==1); r.SetActiveTakeReward(i==2); return (Element)r; });
        project.Inject(Popup(Sizes.WidePopup, v).Inside(canvas).Object);
        tourist.Photograph("offers");
    }
}
