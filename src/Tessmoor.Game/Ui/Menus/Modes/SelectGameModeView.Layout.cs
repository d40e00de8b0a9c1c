/*
 * Builds the main menu: the logo above the classic card, and beside them either full side cards or
 * a compact column with the promo carousel. Both variants are built at once and the promotional
 * one starts hidden, so switching later only toggles them. What depends on a mode's availability
 * goes into _gameModePanels, and what the view needs by name goes into _parts.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Ui.Menus.Promo.Carousel;

namespace Tessmoor.Game.Ui.Menus.Modes;

public sealed partial class SelectGameModeView
{
    /// <summary>
    /// Shared by the logo and the column that holds the classic card, so the two keep the same
    /// width.
    /// </summary>
    const float MainWidth = 460;
    const float Margin = 64;

    /// <summary>The horizon of the backdrop shows between the logo and the card.</summary>
    const float RoomForIslet = 130;

    protected override Element Compose()
    {
        CrossPromoWidget crossPromoWidget;
        UISimpleButton deathMatchMode;
        UISimpleButton deathMatchModeSmall;
        UISimpleButton singlePlayer;
        UISimpleButton singlePlayerSmall;
        Layout originalLayout;
        Layout crossPromoLayout;
        CrossPromoWidgetAutoScroll autoScroll;
        var classic = ClassicCard(out var multiPlayer);
        // Kept in a local because the whole card, not just its button, has to disappear when the
        // mode is unavailable.
        var deathMatch = SideCard(
            "Modes.DeathMatch",
            Glyphs.Bolt,
            deathMatchMode = Button("Modes.DeathMatch.Button")
        );
        originalLayout = Row(
                deathMatch,
                SideCard("Modes.Single", Glyphs.Person, singlePlayer = Button("Modes.Single.Button")).Hidden()
            )
            .Gap(Gaps.Large)
            .Align(Alignment.Stretch);
        crossPromoLayout = Column(
                Row(
                    deathMatchModeSmall = Button("Modes.DeathMatch.Title", Glyphs.Bolt).Grow(),
                    singlePlayerSmall = Button("Modes.Single.Title", Glyphs.Person).Grow().Hidden()
                ),
                crossPromoWidget = New<CrossPromoWidget>()
            )
            .Hidden();
        // Kept apart from the widget so that the view can pass on its Enabled and Cooldown
        // settings.
        autoScroll = crossPromoWidget.With(new CrossPromoWidgetAutoScroll(crossPromoWidget));
        // Death match is listed twice, once for its card and once for its compact button, so both
        // follow the same answer whichever layout is showing. Single player has no entry, so
        // ShowModes leaves its hidden card and button as they are.
        _gameModePanels =
        [
            new(EGameModeType.Classic, classic.Transform),
            new(EGameModeType.DeathMatch, deathMatch.Transform),
            new(EGameModeType.DeathMatch, deathMatchModeSmall.Transform),
        ];
        var root = Overlay(
            Row(
                    Column(Picture("logo").Sized(MainWidth, 160), classic).Gap(RoomForIslet).Wide(MainWidth),
                    originalLayout,
                    crossPromoLayout
                )
                .Gap(Gaps.Large)
                .Align(Alignment.End)
                .At(Anchor.Left, Margin)
        );
        // The order matters: five of these are plain buttons and two are layouts, so a swapped
        // pair would compile and wire the wrong element.
        _parts = new(
            deathMatchMode,
            deathMatchModeSmall,
            singlePlayer,
            singlePlayerSmall,
            originalLayout,
            crossPromoLayout,
            autoScroll,
            crossPromoWidget,
            multiPlayer
        );
        return root;
    }

    /// <summary>
    /// The key is a prefix: "Modes.Single" gives "Modes.Single.Title" and
    /// "Modes.Single.Description". The caller makes the button, so it can keep hold of it for
    /// _parts.
    /// </summary>
    static StackLayout SideCard(string key, string glyph, UISimpleButton button) =>
        Raised(
                Panel(
                    Row(Icon(glyph).Tinted(Tints.Gold), Subheading($"{key}.Title")).Justify(Alignment.Centre),
                    Paragraph($"{key}.Description").Grow(),
                    button
                )
            )
            .Wide(Sizes.Sidebar - Gaps.Large);

    /// <summary>
    /// A step asks for no width of its own and grows instead, so its share comes from the row and
    /// not from the length of its text.
    /// </summary>
    static ColumnLayout Step(string key, string picture) =>
        Column(Picture(picture, Sizes.Cell).AlignSelf(Alignment.Centre), Text(key).Aligned(Anchor.Centre))
            .Gap(Gaps.Tiny)
            .Wide(0)
            .Grow();

    /// <summary>
    /// The button lies deep inside the card, so it is handed out separately, while the card itself
    /// is returned for the layout and for its mode panel.
    /// </summary>
    static PopIn ClassicCard(out UISimpleButton multiPlayer) =>
        Raised(
                Panel(
                    Heading("Modes.Classic.Title"),
                    Paragraph("Modes.Classic.Description"),
                    Well(
                        Row(
                            Step("Modes.Classic.Gather", "mode-gather"),
                            Step("Modes.Classic.Build", "mode-build"),
                            Step("Modes.Classic.Survive", "mode-survive")
                        )
                    ),
                    multiPlayer = MainButton("Modes.Classic.Button", Glyphs.Play).Large()
                )
            )
            .With(new PopIn { From = 0.95f });
}
