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
                    Picture("logo").Sized(672, 232).At(Anchor.Top, 0, 44),
                    New<SplashHintsView>().At(Anchor.Bottom, 0, 128),
                    _downloader = New(new SplashScreenDownloader { NoInternetAlert = noInternet })
                        .At(Anchor.Bottom, 0, 44),
                    _labelVersion = Caption().At(Anchor.BottomRight, Gaps.Medium, Gaps.Small)
                ),
                noInternet
            )
            .Fill();
    }
}
