using Tessmoor.Game.App.Startup;
using Tessmoor.Game.Ui.Menus.Common;

namespace Tessmoor.Game.Ui.Menus.Splash;

public sealed partial class SplashScreenView
{
    protected override Element Compose()
    {
        var noInternet = New<UpdateApplicationView>().Fill().Hidden();
        return Area(
                Decoration("splash-shade").Dock(Anchor.Bottom).High(260),
                Overlay(
                    Picture("logo").Sized(580, 200).At(Anchor.Top, 0, 12),
                    New<SplashHintsView>().At(Anchor.Bottom, 0, 24),
                    _downloader = New(new SplashScreenDownloader { NoInternetAlert = noInternet })
                        .At(Anchor.Bottom, 0, 68),
                    _labelVersion = Caption().At(Anchor.BottomRight, Gaps.Medium, Gaps.Small)
                ),
                noInternet
            )
            .Fill();
    }
}
