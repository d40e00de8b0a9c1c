namespace Tessmoor.Game.Ui.Shop.Pause;

public sealed partial class PauseView
{
    protected override Element Compose()
    {
        UISimpleButton close;
        var root = Popup(
            Sizes.WidePopup + Sizes.ButtonWidth,
            close = CloseButton(),
            Heading("Pause.Header"),
            Row(Preferences().Grow(), TheRoom().Wide(Sizes.Sidebar)).Gap(Gaps.Large).Align(Alignment.Stretch),
            Caption("Pause.StillPlaying").Aligned(Anchor.Centre)
        );
        _parts = new(close);
        return root;
    }

    ColumnLayout Preferences() =>
        Well(
            Setting(Glyphs.Sound, "Pause.Sound", _volume1 = Slider()),
            Setting(Glyphs.Music, "Pause.Music", _volume2 = Slider()),
            Setting(Glyphs.Eye, "Pause.Sensitivity", _sensivity = Slider(0.5f, 8)),
            Setting(
                Glyphs.Globe,
                "Pause.Language",
                Row(
                    _languageBack = IconButton(Glyphs.Left).Small(),
                    Text("Pause.LanguageName").Aligned(Anchor.Centre).Grow(),
                    _languageFwd = IconButton(Glyphs.Right).Small().Named("Next language")
                )
            ),
            Setting(
                Glyphs.Clock,
                "Pause.FrameRate",
                Stack(_fps30 = Button("Pause.Fps60").Small(), _fps60 = Button("Pause.Fps30").Small())
            ),
            _vibration = Setting(
                Glyphs.Bolt,
                "Pause.Vibration",
                Stack(
                    _vibrationOn = Button("Pause.On").Small(),
                    _vibrationOff = Face(ButtonStyle.Quiet, "Pause.Off").Small().With<UISimpleButton>()
                )
            )
        );

    ColumnLayout TheRoom() =>
        Column(
            _inviteGroup = Card(
                Caption("Pause.Invite"),
                Row(
                    _inviteCode = Title().Tinted(Tints.Gold).Grow(),
                    _copyInviteButton = IconButton(Glyphs.Copy).Small().Named("Copy code")
                )
            ),
            Card(
                Caption("Pause.PlayerId"),
                Row(
                    _userId = Caption().Verbatim().Grow(),
                    _copy = IconButton(Glyphs.Copy).Small().Named("Copy id")
                )
            ),
            Row(
                    Social("Vk", Glyphs.People),
                    Social("Facebook", Glyphs.People),
                    Social("Instagram", Glyphs.Camera),
                    Social("Discord", Glyphs.Chat),
                    Social("TikTok", Glyphs.Video),
                    _rateUsButton = Button("Pause.RateUs").Small()
                )
                .Gap(Gaps.Tiny),
            Spacer(),
            _lobbyButton = Button("Button.BackToLobby", Glyphs.People),
            Row(
                    _mainMenuButton = Button("Pause.MainMenu", Glyphs.Back).Grow(),
                    _quitButton = DangerButton("Button.Quit", Glyphs.Exit).Grow()
                )
                .Gap(Gaps.Small)
        );

    UISimpleButton Social(string id, string glyph) =>
        _socialButtons[id] = IconButton(glyph).Small().Named(id);

    static RowLayout Setting(string glyph, string key, Element control) =>
        Row(Icon(glyph), Text(key).Grow(), control.Wide(Sizes.Field))
            .High(Sizes.Control)
            .Padded(Gaps.Small, 0);
}
