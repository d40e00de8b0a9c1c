/*
 * Builds the panel in the top right corner: a row for the social buttons above a row with the two
 * legal links and the sign-in button. The upper row starts empty, and Construct fills it later.
 */
namespace Tessmoor.Game.Ui.Menus.Social;

public sealed partial class SocialPanelView
{
    protected override Element Compose()
    {
        RowLayout container;
        UISimpleButton eula;
        UISimpleButton privacy;
        UISimpleButton saveProgress;
        var root = Overlay(
            Column(
                    container = Row().Gap(Gaps.Small),
                    Row(
                            eula = Link("Social.Eula"),
                            privacy = Link("Social.Privacy"),
                            saveProgress = Button("Social.SaveProgress", Glyphs.Person).Small()
                        )
                        .Gap(Gaps.Small)
                )
                .Gap(Gaps.Small)
                .Align(Alignment.End)
                .At(Anchor.TopRight, Gaps.Large, Gaps.Large)
        );
        // Three of these arguments share a type, so a swapped order would compile and miswire the
        // buttons.
        _parts = new(container, eula, privacy, saveProgress);
        return root;
    }

    static UISimpleButton Link(string key) => Face(ButtonStyle.Quiet, key).Small().With<UISimpleButton>();
}
