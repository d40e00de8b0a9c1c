/*
 * Builds the panel of the tab that creates a room: the invitation code, the read-only name, the
 * players slider, the privacy switch and the description. Compose calls a helper for each larger
 * row; Invitation and PlayersCount hand back their live elements through an out parameter, and
 * Compose gathers these with its own into _parts. The view's other methods reach the elements
 * through that record, so it must be filled before they are called.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Menus.Lobby.Creation;

public sealed partial class CreateRoomView
{
    protected override Element Compose()
    {
        TextField nameServerField;
        UISimpleButton copyNameServerButton;
        // Localized(null) leaves the key open, as it depends on how long the server keeps rooms;
        // SetDescriptionText chooses it.
        Label descriptionText;
        // The first face is the one for on, so on means private here. InfoRoomBar orders its own
        // privacy switch the other way round.
        UISwitchButton2 privacySwitch;
        var root = Panel(
                Invitation(out var invitation),
                Setting(
                    "Lobby.CreateRoom.Name",
                    nameServerField = TextField().Grow().Configured(field => field.IsReadOnly = true),
                    copyNameServerButton = IconButton(Glyphs.Copy, ButtonStyle.Quiet)
                ),
                PlayersCount(GameContent.Shipped.Get<ServerSettings>().Rooms, out var players),
                Setting(
                    "Lobby.Access",
                    privacySwitch = LobbyLooks
                        .Switch(Access(isPrivate: true), Access(isPrivate: false))
                        .Named("Privacy")
                        .Grow()
                ),
                Spacer(),
                descriptionText = Caption().Localized(null).Aligned(Anchor.Centre).Wrapping()
            )
            .Gap(Gaps.Large);
        _parts = new(
            nameServerField,
            copyNameServerButton,
            descriptionText,
            privacySwitch,
            invitation,
            players
        );
        return root;
    }

    static Element Invitation(out InvitationParts invitation)
    {
        Label code;
        UISimpleButton copyButton;
        // Lies inside the copy button and fills it, hidden until ShowCopiedNotice switches it on
        // for a moment.
        Element copiedNotice;
        var card = Card(
                Subheading("Lobby.CreateRoom.Code").Aligned(Anchor.Centre),
                Row(
                        Well(code = Banner().Tinted(Tints.Gold).High(Sizes.LargeControl))
                            .Padded(Gaps.Tiny)
                            .Wide(Sizes.Sidebar),
                        copyButton = Button("Lobby.Copy", Glyphs.Copy)
                            .Wide(Sizes.Field)
                            .Holding(
                                copiedNotice = Face(
                                        ButtonStyle.Quiet,
                                        Icon(Glyphs.Check).Tinted(Tints.Good),
                                        ButtonText("Lobby.Copied")
                                    )
                                    .Fill()
                                    .Untouchable()
                                    .Hidden()
                            )
                    )
                    .Justify(Alignment.Centre),
                Paragraph("Lobby.CreateRoom.Advice")
            )
            .Gap(Gaps.Medium)
            .Padded(Gaps.Huge, Gaps.Large + Gaps.Tiny);
        invitation = new(code, copyButton, copiedNotice);
        return card;
    }

    /// <summary>
    /// Takes its range from the server settings and starts at the upper end. With limits of 2 and
    /// 8, the slider runs from 2 to 8 and stands at 8. The label is given the same number by hand,
    /// because the handler that keeps the two in step is attached later, in Listen.
    /// </summary>
    static Element PlayersCount(RoomSettings limits, out PlayersParts players)
    {
        Slider slider;
        Label count;
        var setting = Setting(
            "Lobby.Players",
            slider = Slider(limits.MinPlayers, limits.MaxPlayers, wholeNumbers: true)
                .Grow()
                .Configured(slider => slider.Value = limits.MaxPlayers),
            count = Title().Showing($"{limits.MaxPlayers}").Aligned(Anchor.Centre).Wide(Sizes.Control)
        );
        players = new(slider, count);
        return setting;
    }

    /// <summary>
    /// Draws one whole face of the switch: both choices side by side, one of them highlighted, with
    /// the matching description below. For a private room the lock is lit and the text is
    /// Lobby.Private.Description; flipping the switch swaps the complete face.
    /// </summary>
    static Element Access(bool isPrivate) =>
        Column(
                TabStrip(
                    Choice(Glyphs.Globe, "Lobby.Public", !isPrivate),
                    Choice(Glyphs.Lock, "Lobby.Private", isPrivate)
                ),
                Caption(isPrivate ? "Lobby.Private.Description" : "Lobby.Public.Description")
                    .Aligned(Anchor.Centre)
            )
            .Gap(Gaps.Tiny);

    /// <summary>
    /// TabFace hands out the highlight before Configured is called, so the lambda can already use
    /// it.
    /// </summary>
    static Element Choice(string glyph, string key, bool isChosen) =>
        TabFace(out var highlight, ButtonIcon(glyph), Outlined(key))
            .Configured(_ => highlight.Object.SetActive(isChosen));

    /// <summary>
    /// The fixed width of the caption makes the controls of the different rows start at the same
    /// place.
    /// </summary>
    static Element Setting(string key, params IEnumerable<Element> controls) =>
        Row(Subheading(key).Sized(170, Sizes.Control).AlignSelf(Alignment.Start))
            .Holding(controls)
            .Padded(Gaps.Small, 0);
}
