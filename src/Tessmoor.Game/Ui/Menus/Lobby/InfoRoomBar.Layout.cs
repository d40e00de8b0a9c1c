using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Game.Ui.Widgets.Small;

namespace Tessmoor.Game.Ui.Menus.Lobby;

public sealed partial class InfoRoomBar
{
    protected override Element Compose()
    {
        Element details;
        Element noRoomHint;
        Element circle;
        UIDisableButton acceptButton;
        var root = Panel(
                Preview(),
                Stack(
                        details = Details(),
                        noRoomHint = Paragraph("Lobby.Info.NoRoom").Tinted(Tints.Muted).Hidden(),
                        circle = LobbyLooks.Wheel().At(Anchor.Centre).Hidden()
                    )
                    .Grow(),
                acceptButton = New(new UIDisableButton("Interface.Resume", textCase: TextCase.Upper))
                    .Large()
                    .Configured(button => button.Object.GetInChildren<Label>()?.Lettered(FontSizes.Heading))
            )
            .Wide(LobbyVovuCameraMover.PictureWidth + 2 * Gaps.Large);
        _parts = new(details, noRoomHint, circle, acceptButton);
        return root;
    }

    Element Preview() =>
        Area(
                Decoration("preview-sea").Fill(),
                _emptyRenderVovu = Decoration("preview-plan").Fill(),
                _vovuRenderImage = Decoration(null).Fill().Hidden(),
                _loading = LobbyLooks.Wheel().At(Anchor.Centre).Hidden(),
                Decoration("preview-frame").Fill(-Gaps.Tiny)
            )
            .Sized(LobbyVovuCameraMover.PictureWidth, LobbyVovuCameraMover.PictureHeight);

    Element Details() =>
        Column(
                _nameRoomText = Title().Verbatim().Aligned(Anchor.Centre).High(Sizes.SmallControl),
                Detail(
                    Glyphs.Crown,
                    "Lobby.Info.Owner",
                    _ownerRoomText = Text().Verbatim().AtMost(Sizes.Field - Gaps.Huge)
                ),
                Detail(Glyphs.People, "Lobby.Players", _countPlayersText = Text()),
                Detail(
                    Glyphs.Lock,
                    "Lobby.Access",
                    _accessLabel = New(
                        new SwitchLabel(
                            Text("Lobby.Public").Tinted(Tints.Good),
                            Text("Lobby.Private").Tinted(Tints.Gold)
                        )
                    ),
                    _privacyParent = Stack(
                            _privacySwitch = LobbyLooks.Switch(Text("Lobby.Public"), Text("Lobby.Private"))
                        )
                        .Hidden()
                )
            )
            .Gap(Gaps.Medium);

    static Element Detail(string glyph, string key, params IEnumerable<Element> values) =>
        Row(Icon(glyph, Sizes.SmallIcon).Tinted(Tints.Muted), Text(key).Tinted(Tints.Muted), Spacer())
            .Holding(values)
            .Padded(Gaps.Small, 0);
}
