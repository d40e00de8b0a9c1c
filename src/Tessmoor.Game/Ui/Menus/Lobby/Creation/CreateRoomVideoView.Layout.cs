/*
 * Builds the video window as one tree: a header with the back button, and a panel with the perks,
 * the progress track and the watch button. The elements that change or take clicks are caught in
 * locals while the tree is built and then stored in _parts, which Listen and SetParameters work
 * on.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Lobby.Creation;

public sealed partial class CreateRoomVideoView
{
    /// <summary>
    /// The position picks the text: Perk gets its index from Select, so Anchor goes with
    /// CreateRoomVideo.Description0 and Crown with Description5. Reordering or adding glyphs means
    /// that the texts must follow.
    /// </summary>
    static readonly string[] PerkGlyphs =
    [
        Glyphs.Anchor,
        Glyphs.Mail,
        Glyphs.People,
        Glyphs.Lock,
        Glyphs.Hammer,
        Glyphs.Crown,
    ];

    protected override Element Compose()
    {
        Image progress;
        UISimpleButton closeButton;
        UISimpleButton videoButton;
        var root = FullWindow(
            Header(closeButton = BackButton(), Title("CreateRoomVideo.Title")),
            Panel(
                    Heading("CreateRoomVideo.Subtitle"),
                    Grid(new Vector2(364, Sizes.Cell), columns: 2, PerkGlyphs.Select(Perk)),
                    Track(progress = BarFill(Tints.Gold), _videoCounter = Outlined())
                        .High(Sizes.SmallControl),
                    videoButton = Face(
                            ButtonStyle.Main,
                            ButtonIcon(Glyphs.Video),
                            ButtonText().Localized("Buttons.Craft", TextCase.Upper)
                        )
                        .With<UISimpleButton>()
                        .Named("WatchVideo")
                        .Large()
                        .Wide(Sizes.Sidebar)
                        .AlignSelf(Alignment.Centre)
                )
                .Padded(Gaps.Huge)
                .Gap(Gaps.Large)
                .Wide(Sizes.WidePopup)
                .At(Anchor.Centre)
        );
        _parts = new(progress, closeButton, videoButton);
        return root;
    }

    static Element Perk(string glyph, int index) =>
        Card(
            Row(Icon(glyph).Tinted(Tints.Gold), Text($"CreateRoomVideo.Description{index}").Wrapping().Grow())
                .Grow()
        );
}
