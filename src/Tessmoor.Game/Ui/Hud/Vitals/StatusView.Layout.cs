/*
 * Builds the row of status indicators and the level line under it, and gives each indicator a
 * hint. Compose fills _uiStatus, which Find searches by uid, so the uids given here are the ones
 * that Step and the show and hide signals must use. Three indicators stand for vitals, and two are
 * warnings that start hidden.
 */
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.Ui.Widgets.Hints;
using static Tessmoor.Game.Ui.Hud.HudWords;

namespace Tessmoor.Game.Ui.Hud.Vitals;

public sealed partial class StatusView
{
    sealed record Parts(GridLayout Statuses, Image Expirience, Label Level);

    protected override Element Compose()
    {
        _uiStatus =
        [
            Hinted(New(new UIStatus(PlayerStatus.HEALTH, Glyphs.Heart, Tints.Danger))),
            Hinted(New(new UIStatus(PlayerStatus.THIRST, Glyphs.Drop, Tints.Water))),
            Hinted(New(new UIStatus(PlayerStatus.HUNGER, Glyphs.Fish, Tints.Accent))),
            Hinted(Warning("BadConnection", Glyphs.Signal)).Hidden(),
            Hinted(Warning(ReconnectionMonitor.Status, Glyphs.Refresh)).Hidden(),
        ];
        var statuses = Grid(Vector2.One, _uiStatus.Length, _uiStatus.Select(status => (Element)status));
        var (level, levelNumber, expirience) = Level();
        _parts = new(statuses, expirience, levelNumber);
        // Must follow the assignment of _parts, since it writes to the grid through Part.
        SnapTo(OverWorld);
        return Overlay(Column(statuses, level).Gap(0).Align(Alignment.Start).AtVitals());
    }

    (RowLayout Row, Label Number, Image Expirience) Level()
    {
        Label number;
        Image expirience;
        // Holding assigns the fill image before the action in Configured uses it, so their order
        // matters. The bar stays empty until SetProgress.
        var row = Row(
                HudCaption("Hud.Level"),
                number = HudCaption().Tinted(Tints.Gold),
                Decoration("hud-groove")
                    .Holding(expirience = Decoration("hud-groove-fill").Tinted(Tints.Gold).Fill())
                    .High(8)
                    .Grow()
                    .Configured(_ => expirience.FillAmount = 0)
            )
            .Gap(6)
            .Padded(Gaps.Medium, 0)
            .Wide(270)
            .Untouchable();
        return (row, number, expirience);
    }

    static BaseUiStatus Warning(string uid, string glyph) =>
        Stack(Disc(Icon(glyph).Tinted(Tints.Danger)).At(Anchor.Centre)).With(new BaseUiStatus(uid));

    static AUiStatus Hinted(AUiStatus status)
    {
        // The hint is tied to an empty area at the bottom edge of the status, and the status
        // itself is returned so that calls can be chained.
        var hint = status.With<HintStatusComponent>();
        hint.Set(status.Uid, Area().At(Anchor.Bottom).Inside(status), Vector3.Zero, HintDirection.Under);
        return status;
    }
}
