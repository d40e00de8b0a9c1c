/*
 * Builds the bar that describes a room: the picture on top, the details below it and the action
 * button at the bottom. Preview and Details each build a section and return its live elements
 * through an out parameter, and Compose stores them in _parts. Elements that take turns share one
 * place, and the hidden ones start that way, so the first state is the details with the empty plan
 * as the picture.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;
using Tessmoor.Game.Ui.Widgets.Small;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Menus.Lobby;

public sealed partial class InfoRoomBar
{
    protected override Element Compose()
    {
        Element details;
        Element noRoomHint;
        Element circle;
        UIDisableButton acceptButton;
        // The details, the hint and the wheel are stacked in one place. EnableInfoTextField and
        // StartCircleAnimationField decide which of them is seen, so they must be switched
        // together.
        var root = Panel(
                Preview(out var preview),
                Stack(
                        details = Details(out var info),
                        noRoomHint = Paragraph("Lobby.Info.NoRoom").Tinted(Tints.Muted).Hidden(),
                        circle = LobbyLooks.Wheel().At(Anchor.Centre).Hidden()
                    )
                    .Grow(),
                acceptButton = New(new UIDisableButton("Interface.Resume", textCase: TextCase.Upper))
                    .Large()
                    .Configured(button => button.Object.GetInChildren<Label>()?.Lettered(FontSizes.Heading))
            )
            .Wide(LobbyVovuCameraMover.PictureWidth + 2 * Gaps.Large);
        _parts = new(details, noRoomHint, circle, acceptButton, preview, info);
        return root;
    }

    Element Preview(out PreviewParts preview)
    {
        Element emptyRenderVovu;
        Image vovuRenderImage;
        Element loading;
        // The sea and the frame are left out of PreviewParts because they stay as they are, while
        // the plan, the picture and the wheel are switched. The area has the size of the camera's
        // picture, and the bar's width is derived from the same constant, with one large gap on
        // each side.
        var root = Area(
                Decoration("preview-sea").Fill(),
                emptyRenderVovu = Decoration("preview-plan").Fill(),
                vovuRenderImage = Decoration(null).Fill().Hidden(),
                loading = LobbyLooks.Wheel().At(Anchor.Centre).Hidden(),
                Decoration("preview-frame").Fill(-Gaps.Tiny)
            )
            .Sized(LobbyVovuCameraMover.PictureWidth, LobbyVovuCameraMover.PictureHeight);
        preview = new(emptyRenderVovu, vovuRenderImage, loading);
        return root;
    }

    Element Details(out DetailParts info)
    {
        Label nameRoomText;
        Label ownerRoomText;
        Label countPlayersText;
        // The first text belongs to true, which SetAccess passes for a public room.
        SwitchLabel accessLabel;
        Element privacyParent;
        // On means public here, matching SetAccess, whereas in the create tab on means private.
        // Code that carries a state from one switch to the other has to invert it.
        UISwitchButton2 privacySwitch;
        var root = Column(
                nameRoomText = Title().Verbatim().Aligned(Anchor.Centre).High(Sizes.SmallControl),
                Detail(
                    Glyphs.Crown,
                    "Lobby.Info.Owner",
                    ownerRoomText = Text().Verbatim().AtMost(Sizes.Field - Gaps.Huge)
                ),
                Detail(Glyphs.People, "Lobby.Players", countPlayersText = Text()),
                Detail(
                    Glyphs.Lock,
                    "Lobby.Access",
                    accessLabel = New(
                        new SwitchLabel(
                            Text("Lobby.Public").Tinted(Tints.Good),
                            Text("Lobby.Private").Tinted(Tints.Gold)
                        )
                    ),
                    privacyParent = Stack(
                            privacySwitch = LobbyLooks.Switch(Text("Lobby.Public"), Text("Lobby.Private"))
                        )
                        .Hidden()
                )
            )
            .Gap(Gaps.Medium);
        info = new(nameRoomText, ownerRoomText, countPlayersText, accessLabel, privacyParent, privacySwitch);
        return root;
    }

    /// <summary>
    /// The spacer takes the free width, so the values end up at the far side of the row. Access
    /// passes two values, the label and the hidden switch, which share that place.
    /// </summary>
    static Element Detail(string glyph, string key, params IEnumerable<Element> values) =>
        Row(Icon(glyph, Sizes.SmallIcon).Tinted(Tints.Muted), Text(key).Tinted(Tints.Muted), Spacer())
            .Holding(values)
            .Padded(Gaps.Small, 0);
}
