/*
 * Photographs the splash as soon as its progress bar has moved, without settling time, then waits
 * for game mode selection and runs the loading service directly to photograph that too.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Startup;
using Tessmoor.Game.Scenes;

namespace Tessmoor.Tour.Chapters;

sealed class SplashChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.SpeaksEveryLanguage();
        tourist.StartGame();
        tourist.Until("the bar moves", () => Scene.Find<SplashScreenDownloader>()?.ProgressBar.Value > 0);
        tourist.Photograph("splash", settleSeconds: 0);

        tourist.Until("the splash ends", () => Scene.Name == GameScenes.SelectGameMode);
        SceneContext.Current.Container.Resolve<Loading>().Run();
        tourist.Photograph("loading");
    }
}
