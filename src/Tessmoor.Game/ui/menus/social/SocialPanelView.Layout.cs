namespace Tessmoor.Game.Ui.Menus.Social;

public sealed partial class SocialPanelView
{
    protected override Element Compose() =>
        Overlay(
            Column(
                    _container = Row().Gap(Gaps.Small),
                    Row(
                            _eula = Link("Social.Eula"),
                            _privacy = Link("Social.Privacy"),
                            _saveProgress = Button("Social.SaveProgress", Glyphs.Person).Small()
                        )
                        .Gap(Gaps.Small)
                )
                .Gap(Gaps.Small)
                .Align(Alignment.End)
                .At(Anchor.TopRight, Gaps.Large, Gaps.Large)
        );

    static UISimpleButton Link(string key) => Face(ButtonStyle.Quiet, key).Small().With<UISimpleButton>();
}
