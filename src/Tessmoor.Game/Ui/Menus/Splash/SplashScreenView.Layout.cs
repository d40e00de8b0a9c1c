/*
 * Lays out the splash screen: shade, logo, hints, downloader and version caption, with the
 * no-internet view as a hidden layer over the full area. The code in the other half of the class
 * fills in the caption and starts the downloader.
 */
using Tessmoor.Game.App.Startup;
using Tessmoor.Game.Ui.Menus.Common;

namespace Tessmoor.Game.Ui.Menus.Splash;

public sealed partial class SplashScreenView
{
    protected override Element Compose()
    {
        Label labelVersion;
        SplashScreenDownloader downloader;
        // Made ahead of the tree because the downloader needs a reference to it, while its own
        // place is last in the area.
        var noInternet = New<UpdateApplicationView>().Fill().Hidden();
        var root = Area(
                Decoration("splash-shade").Dock(Anchor.Bottom).High(260),
                Overlay(
                    Picture("logo").Sized(580, 200).At(Anchor.Top, 0, 12),
                    New<SplashHintsView>().At(Anchor.Bottom, 0, 24),
                    downloader = New(new SplashScreenDownloader { NoInternetAlert = noInternet })
                        .At(Anchor.Bottom, 0, 68),
                    labelVersion = Caption().At(Anchor.BottomRight, Gaps.Medium, Gaps.Small)
                ),
                noInternet
            )
            .Fill();
        _parts = new(labelVersion, downloader);
        return root;
    }
}
