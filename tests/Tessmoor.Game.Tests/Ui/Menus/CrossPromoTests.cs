/*
 * Runs the menu's carousel of promoted games against a local offers server, from the request to
 * the opened link. StartPromoting provides the switch and the server's address, starts the game,
 * and returns once the offers have arrived or failed. The tests then click, drag and wait, and
 * compare the tiles shown, the analytics events and the opened addresses. Service and Carousel are
 * looked up anew at each use, so they belong to the game currently running.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Ui.Menus.Modes;
using Tessmoor.Game.Ui.Menus.Promo;
using Tessmoor.Game.Ui.Menus.Promo.Carousel;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.Ui.Menus;

public sealed class CrossPromoTests : MenuTest
{
    static CrossPromoService Service => ProjectContext.Current.Container.Resolve<CrossPromoService>();
    static CrossPromoWidget Carousel => Get<SelectGameModeView>().CrossPromoWidget;
    /// <summary>
    /// Lists the shown tiles in the order the scroller keeps them, which the tests read as left,
    /// middle and right. Single makes this fail unless the scene holds exactly one scroller.
    /// </summary>
    static IEnumerable<string> Tiles =>
        Scene
            .FindAll<ScrollingTiles>()
            .Single()
            .TileInstances.Select(shown => ((CrossPromoTile)shown.Tile).Uid);

    [Fact]
    public void The_offers_are_asked_for_without_the_password_and_those_with_icons_fill_the_carousel()
    {
        using var server = new OffersServer("Reef", OffersServer.Pictureless, "Kelp", "Tide");
        StartPromoting(server.Url);

        Assert.Equal(
            $"/offers?platform=android&bundle_id={Application.Identifier}&locale=en&appmetrica_device_id={Device.Current.PublicId}&app_vesion={Application.Version}",
            server.Requests[0].Target
        );
        // The offer without a picture drops out, and the remaining three fill four entries, with
        // Reef in twice. The first entry stands in the middle, so the last, Tide, wraps round to
        // its left.
        Assert.Equal(["Reef", "Kelp", "Reef", "Tide"], Carousel.Entries.Select(entry => entry.Name));
        Assert.Equal(["tide", "reef", "kelp"], Tiles);
    }

    [Fact]
    public void Arrows_drags_and_time_turn_the_carousel_round_without_making_new_tiles()
    {
        using var server = new OffersServer("Reef", "Kelp", "Tide", "Surf");
        StartPromoting(server.Url);

        User.Click(Part(Glyphs.Right));
        Assert.Contains("reef", Assert.Single(TakeEvents()));
        // Starting at Reef, entry 0, the right arrow leads to 1, the drag to the right back to 0,
        // and the left arrow to -1, which wraps round to Surf.
        User.DragBy(Part("Middle tile"), new Vector2(50, 0));
        User.Click(Part(Glyphs.Left));
        User.Wait(1);
        Assert.Equal(["tide", "surf", "reef"], Tiles);
        Assert.True(User.Sees("Surf"));

        TakeEvents();
        // Five automatic turns lead from -1 to 4. The number keeps counting instead of being
        // folded back, and 4 modulo the four offers is 0, so Reef is in the middle again. Turns
        // made by time report no events.
        User.Wait(5 * Get<SelectGameModeView>().CrossPromoAutoScrollCooldown);
        Assert.Equal(4, Carousel.SelectedTile);
        Assert.Equal(["surf", "reef", "kelp"], Tiles);
        Assert.Empty(TakeEvents());
        // Counts inactive tiles too: after all these turns there may be three in view and at most
        // one spare, so tiles must be reused.
        Assert.InRange(Carousel.Object.GetAllInChildren<Tile>(includeInactive: true).Count, 3, 4);
    }

    [Fact]
    public void A_tile_opens_its_own_offer_and_only_a_web_link_can_be_followed()
    {
        using var server = new OffersServer("Reef", OffersServer.Treacherous, "Tide", "Surf");
        StartPromoting(server.Url);

        User.Click(Part("Left tile"));
        Press("CrossPromo.Download");
        // A click in the corner, away from the popup, closes it, which yields the last of the
        // three events below.
        User.Click(new Vector2(10, 10));
        Assert.Collection(
            TakeEvents(),
            shown => Assert.Matches("promo.Surf.*popup.impression", shown),
            followed => Assert.Matches("promo.Surf.*download.click", followed),
            closed => Assert.Matches("promo.Surf.*popup.close", closed)
        );

        // The right tile is the second offer, whose popup still opens but has no download button,
        // so Surf's address remains the sole one opened.
        User.Click(Part("Right tile"));
        User.Wait(0.3f);
        Assert.True(User.Sees(OffersServer.Treacherous));
        Assert.False(Reads("CrossPromo.Download"));
        Assert.Equal([$"{server.Url}get/Surf"], Host.OpenedUrls);
    }

    [Fact]
    public void The_single_player_button_of_a_layout_that_shows_it_leads_to_that_game_s_page()
    {
        Host.Runtime.Provide(new Addresses { SinglePlayerPage = "https://alone.example/" });
        StartGame();
        var button = Get<SelectGameModeView>()
            .Object.GetAllInChildren<UISimpleButton>(includeInactive: true)
            .Single(button => button.Object.Name == "Modes.Single.Button");
        // Switches on the button and all its ancestors, because an object under an inactive parent
        // stays out of sight and could not be clicked.
        for (Transform? part = button.Transform; part is not null; part = part.Parent)
            part.Object.SetActive(true);

        User.Click(button);
        Press("CrossPromo.Download");
        User.Press(Key.Escape);

        Assert.Equal(["https://alone.example/"], Host.OpenedUrls);
        Assert.Contains(TakeEvents(), report => report.Contains("popup.close"));
        Assert.Single(OpenWindows(SceneContext.Current));
    }

    /// <summary>
    /// A bad status wins over the body, so "[]" with 500 counts as a failed request. An empty list,
    /// or one whose entries are unusable, is no error at all, yet it must still leave the carousel
    /// out.
    /// </summary>
    [Theory]
    [InlineData("[]", 500, ECrossPromoError.RequestFailed)]
    [InlineData("", 200, ECrossPromoError.EmptyResponse)]
    [InlineData("null", 200, ECrossPromoError.ParsingFailed)]
    [InlineData("{}", 200, ECrossPromoError.ParsingFailed)]
    [InlineData("[]", 200, ECrossPromoError.None)]
    [InlineData("""[null, {"id":null, "icon_image":"file:///x"}]""", 200, ECrossPromoError.None)]
    public void An_answer_without_usable_offers_leaves_the_mode_screen_without_a_carousel(
        string body,
        int status,
        ECrossPromoError error
    )
    {
        using var server = new LoopbackHttpServer(_ => new Reply(body, status));
        StartPromoting(server.Url);

        Assert.Equal(error, Service.Error);
        Assert.False(Reads("CrossPromo.Title"));
        Assert.True(User.CanReach(Words("Modes.Classic.Button")));
    }

    /// <summary>
    /// Upper and lower case make no difference, the region may be absent, and a locale without a
    /// match, or an empty one, gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("ZH_cn", ELanguage.Chinese)]
    [InlineData("zh_HK", ELanguage.ChineseSimplified)]
    [InlineData("en_US", ELanguage.English)]
    [InlineData("RU", ELanguage.Russian)]
    [InlineData("pl", ELanguage.Unknown)]
    [InlineData("", ELanguage.Unknown)]
    public void A_locale_names_its_language(string locale, ELanguage language) =>
        Assert.Equal(language, LanguageLocaleConverter.FromLocaleString(locale));

    static SceneObject Part(string name) =>
        Carousel.Object.GetAllInChildren<Graphic>().First(part => part.Object.Name == name).Object;

    /// <summary>
    /// The switch and the endpoint have to be provided before the game starts, since the service
    /// reads them on its way up.
    /// </summary>
    void StartPromoting(string endpoint)
    {
        Host.Runtime.Provide(new RemoteConfigValues { Switches = { ["CrossPromoEnable"] = true } });
        Host.Runtime.Provide(
            new CrossPromoServiceSettingsAsset { Settings = new() { APIEndpoint = endpoint } }
        );
        StartGame(() =>
        {
            var isPreloaded = false;
            // Subscribed before any frame is stepped, so that the event cannot pass unnoticed.
            Service.OnTexturesPreloaded += _ => isPreloaded = true;
            Host.StepUntil(
                "the offers are asked for",
                () => Service.State != ECrossPromoServiceState.NotInitialized
            );
            // Either outcome ends the wait. An answer of "[]" leaves the error at None, so there
            // the preload event has to come even with nothing to load.
            Host.AwaitOutside(
                "they arrive or fail",
                () => isPreloaded || Service.Error != ECrossPromoError.None
            );
        });
    }
}
