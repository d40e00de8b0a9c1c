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
        Label descriptionText;
        UISwitchButton2 privacySwitch;
        var root = Panel(
                Invitation(),
                Setting(
                    "Lobby.CreateRoom.Name",
                    nameServerField = TextField().Grow().Configured(field => field.IsReadOnly = true),
                    copyNameServerButton = IconButton(Glyphs.Copy, ButtonStyle.Quiet)
                ),
                PlayersCount(GameContent.Shipped.Get<ServerSettings>().Rooms),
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
        _parts = new(nameServerField, copyNameServerButton, descriptionText, privacySwitch);
        return root;
    }

    Element Invitation() =>
        Card(
                Subheading("Lobby.CreateRoom.Code").Aligned(Anchor.Centre),
                Row(
                        Well(_invitationCode = Banner().Tinted(Tints.Gold).High(Sizes.LargeControl))
                            .Padded(Gaps.Tiny)
                            .Wide(Sizes.Sidebar),
                        _copyInvitationCodeButton = Button("Lobby.Copy", Glyphs.Copy)
                            .Wide(Sizes.Field)
                            .Holding(
                                _copiedNotice = Face(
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

    Element PlayersCount(RoomSettings limits) =>
        Setting(
            "Lobby.Players",
            _playersCountSlider = Slider(limits.MinPlayers, limits.MaxPlayers, wholeNumbers: true)
                .Grow()
                .Configured(slider => slider.Value = limits.MaxPlayers),
            _playersCountText = Title()
                .Showing($"{limits.MaxPlayers}")
                .Aligned(Anchor.Centre)
                .Wide(Sizes.Control)
        );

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

    static Element Choice(string glyph, string key, bool isChosen) =>
        TabFace(out var highlight, ButtonIcon(glyph), Outlined(key))
            .Configured(_ => highlight.Object.SetActive(isChosen));

    static Element Setting(string key, params IEnumerable<Element> controls) =>
        Row(Subheading(key).Sized(170, Sizes.Control).AlignSelf(Alignment.Start))
            .Holding(controls)
            .Padded(Gaps.Small, 0);
}
