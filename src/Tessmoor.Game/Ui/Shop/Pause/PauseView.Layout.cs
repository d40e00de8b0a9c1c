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
            Row(Preferences(out var preferences).Grow(), TheRoom(out var room).Wide(Sizes.Sidebar))
                .Gap(Gaps.Large)
                .Align(Alignment.Stretch),
            Caption("Pause.StillPlaying").Aligned(Anchor.Centre)
        );
        _parts = new(close, preferences, room);
        return root;
    }

    ColumnLayout Preferences(out PreferenceParts preferences)
    {
        Slider volume1;
        Slider volume2;
        Slider sensivity;
        UISimpleButton languageBack;
        UISimpleButton languageFwd;
        UISimpleButton fps30;
        UISimpleButton fps60;
        Element vibration;
        UISimpleButton vibrationOn;
        UISimpleButton vibrationOff;
        var root = Well(
            Setting(Glyphs.Sound, "Pause.Sound", volume1 = Slider()),
            Setting(Glyphs.Music, "Pause.Music", volume2 = Slider()),
            Setting(Glyphs.Eye, "Pause.Sensitivity", sensivity = Slider(0.5f, 8)),
            Setting(
                Glyphs.Globe,
                "Pause.Language",
                Row(
                    languageBack = IconButton(Glyphs.Left).Small(),
                    Text("Pause.LanguageName").Aligned(Anchor.Centre).Grow(),
                    languageFwd = IconButton(Glyphs.Right).Small().Named("Next language")
                )
            ),
            Setting(
                Glyphs.Clock,
                "Pause.FrameRate",
                Stack(fps30 = Button("Pause.Fps60").Small(), fps60 = Button("Pause.Fps30").Small())
            ),
            vibration = Setting(
                Glyphs.Bolt,
                "Pause.Vibration",
                Stack(
                    vibrationOn = Button("Pause.On").Small(),
                    vibrationOff = Face(ButtonStyle.Quiet, "Pause.Off").Small().With<UISimpleButton>()
                )
            )
        );
        preferences = new(
            volume1,
            volume2,
            sensivity,
            languageBack,
            languageFwd,
            fps30,
            fps60,
            vibration,
            vibrationOn,
            vibrationOff
        );
        return root;
    }

    ColumnLayout TheRoom(out RoomParts room)
    {
        Element inviteGroup;
        Label inviteCode;
        UISimpleButton copyInviteButton;
        Label userId;
        UISimpleButton copy;
        UISimpleButton rateUsButton;
        UISimpleButton lobbyButton;
        UISimpleButton mainMenuButton;
        UISimpleButton quitButton;
        var root = Column(
            inviteGroup = Card(
                Caption("Pause.Invite"),
                Row(
                    inviteCode = Title().Tinted(Tints.Gold).Grow(),
                    copyInviteButton = IconButton(Glyphs.Copy).Small().Named("Copy code")
                )
            ),
            Card(
                Caption("Pause.PlayerId"),
                Row(
                    userId = Caption().Verbatim().Grow(),
                    copy = IconButton(Glyphs.Copy).Small().Named("Copy id")
                )
            ),
            Row(
                    Social("Vk", Glyphs.People),
                    Social("Facebook", Glyphs.People),
                    Social("Instagram", Glyphs.Camera),
                    Social("Discord", Glyphs.Chat),
                    Social("TikTok", Glyphs.Video),
                    rateUsButton = Button("Pause.RateUs").Small()
                )
                .Gap(Gaps.Tiny),
            Spacer(),
            lobbyButton = Button("Button.BackToLobby", Glyphs.People),
            // One to a line: side by side, a longer language squeezes the words of one of them smaller than the other's.
            mainMenuButton = Button("Pause.MainMenu", Glyphs.Back),
            quitButton = DangerButton("Button.Quit", Glyphs.Exit)
        );
        room = new(
            inviteGroup,
            inviteCode,
            copyInviteButton,
            userId,
            copy,
            rateUsButton,
            lobbyButton,
            mainMenuButton,
            quitButton
        );
        return root;
    }

    UISimpleButton Social(string id, string glyph) =>
        _socialButtons[id] = IconButton(glyph).Small().Named(id);

    static RowLayout Setting(string glyph, string key, Element control) =>
        Row(Icon(glyph), Text(key).Grow(), control.Wide(Sizes.Field))
            .High(Sizes.Control)
            .Padded(Gaps.Small, 0);
}
