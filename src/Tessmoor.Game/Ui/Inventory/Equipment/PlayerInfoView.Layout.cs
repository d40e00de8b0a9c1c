/*
 * Builds the figure's panel: the player's name with its edit button on top, and below it the belt
 * column, the figure and the clothes column side by side. Compose stores the widgets in Parts for
 * the rest of the class, except the name button, which has a field of its own.
 */
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Widgets.Cells;

namespace Tessmoor.Game.Ui.Inventory.Equipment;

public sealed partial class PlayerInfoView
{
    /// <summary>
    /// The area shared by the figure's picture, the touchpad, the drop cell and the effects, in a
    /// ratio of 3 to 4.
    /// </summary>
    const float FigureWidth = 240;
    const float FigureHeight = 320;

    protected override Element Compose()
    {
        // Fills the same area as the picture and comes after it, so it takes the touches on the
        // figure.
        UITouchpad touchpad;
        // Verbatim, because a player's name is not a key to be translated.
        Label playerName;
        UIDragContainerDisplay itemsRight;
        // The belt's column; the clothes are in itemsRight.
        UIDragContainerDisplay itemsLeft;
        // Starts without a picture; the controller supplies the figure's texture through
        // SetPlayerView.
        Image rawImage;
        UIDragPlayerCell playerDrop;
        EffectInCharacterView effectInCharacter;
        var root = Overlay(
            Raised(
                    Panel(
                        Row(
                                Icon(Glyphs.Person).Tinted(Tints.Gold),
                                playerName = Title().Verbatim().Grow(),
                                _nameButton = IconButton(Glyphs.Edit).Small().Named("ChangeName")
                            )
                            .Align(Alignment.Centre),
                        Row(
                                itemsLeft = Column().Gap(Gaps.Small).With<UIDragContainerDisplay>(),
                                Area(
                                        rawImage = Decoration(null).Fill(),
                                        (touchpad = New<UITouchpad>()).Fill(),
                                        playerDrop = New<UIDragPlayerCell>()
                                            .Named(ItemDropZone.CELL_NAME)
                                            .Sized(Sizes.Cell)
                                            .At(Anchor.Bottom, 0, Gaps.Small),
                                        Column(
                                                effectInCharacter = Column(Rows())
                                                    .With<EffectInCharacterView>()
                                            )
                                            .At(Anchor.TopLeft, Gaps.Small, Gaps.Small)
                                    )
                                    .Sized(FigureWidth, FigureHeight),
                                itemsRight = Column().Gap(Gaps.Small).With<UIDragContainerDisplay>()
                            )
                            .Gap(Gaps.Small)
                            .Align(Alignment.Centre)
                    )
                )
                .At(Anchor.Left, Gaps.Huge)
        );
        // The right column goes before the left one. Both have the same type, so exchanging them
        // would compile and put clothes and belt on the wrong sides.
        _parts = new(playerName, itemsRight, itemsLeft, rawImage, playerDrop, effectInCharacter, touchpad);
        return root;
    }

    /// <summary>
    /// The sequence is lazy: each pass over it makes four new views, so it should be handed to one
    /// column and not walked again.
    /// </summary>
    static IEnumerable<Element> Rows() => Enumerable.Range(0, 4).Select(Element (_) => New<EffectInfoView>());
}
