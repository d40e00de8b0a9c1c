/*
 * Photographs the mode screen in two set-ups. ModesChapter loads the scene directly, signed out,
 * and goes through the sign-in until the screen returns. PromotionChapter starts the game with
 * local servers behind its addresses, then opens the carousel, an offer and the single-player
 * window.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Menus.Promo;
using Tessmoor.Game.Ui.Menus.Promo.Carousel;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Tour.Chapters;

sealed class ModesChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        tourist.SpeaksEveryLanguage();
        tourist.Stage(() => Scene.Load(GameScenes.SelectGameMode));
        tourist.UntilItShows("Play");
        tourist.Photograph("signed-out");
        tourist.User.Click("Save progress");
        tourist.Photograph("sign-in");
        tourist.User.Click("Sign in");
        tourist.User.Click("OK");

        // Signing in leads back through the splash. Without this wait, the Play text of the screen
        // being left could satisfy the next one.
        tourist.Until("the splash returns", () => Scene.Name == GameScenes.Splash);
        tourist.UntilItShows("Play");
        tourist.Photograph("modes");
    }
}

/// <summary>The mode screen of a publisher who has set every address and switched cross-promotion on.</summary>
sealed class PromotionChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        using var offers = new OffersServer("Reef", "Kelp", "Tide", "Surf");
        string[] networks = ["Vk", "Facebook", "Instagram", "Discord", "TikTok"];
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. The five networks share one address.
        var links = string.Join(',', networks.Select(id => $$"""{"Id":"{{id}}","Url":"{{offers.Url}}"}"""));
        // Gives the same list to every request, whatever its path.
        using var files = new LoopbackHttpServer(_ => new Reply($$"""{"List":[{{links}}]}"""));
        // The switch, the settings and the addresses are all in place before StartGame, so the
        // game finds them as it starts.
        tourist.Runtime.Service<RemoteConfigValues>().Switches["CrossPromoEnable"] = true;
        tourist.Runtime.Provide(
            new CrossPromoServiceSettingsAsset { Settings = new() { APIEndpoint = offers.Url } }
        );
        tourist.Runtime.Provide(
            new Addresses
            {
                FileServer = files.Url,
                TermsOfUse = files.Url,
                PrivacyPolicy = files.Url,
                SinglePlayerPage = files.Url,
            }
        );

        tourist.StartGame();
        tourist.UntilItShows("More games from us");
        tourist.Photograph("carousel");
        tourist.User.Click(Scene.FindAll<StripArea>().First());
        tourist.Photograph("offer");
        tourist.User.Press(Key.Escape);
        SceneContext.Current.Container.Signals.OpenWindow<CrossPromoToSinglePlayerWindow>();
        tourist.Photograph("single-player");
    }
}
