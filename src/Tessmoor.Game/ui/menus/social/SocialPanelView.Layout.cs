namespace Tessmoor.Game.Ui.Menus.Social;

public sealed partial class SocialPanelView
{
    protected override Element Compose() =>
        Overlay(
            _container = Row().Gap(Gaps.Small).At(Anchor.TopRight, Gaps.Large, Gaps.Large),
            Row(
                    _eula = Link("Social.Eula"),
                    _privacy = Link("Social.Privacy"),
                    _saveProgress = Button("Social.SaveProgress", Glyphs.Person).Small()
                )
                .Gap(Gaps.Small)
                .At(Anchor.BottomRight, Gaps.Large, Gaps.Medium)
        );

    static UISimpleButton Link(string key) => Face(ButtonStyle.Quiet, key).Small().With<UISimpleButton>();
}
