/*
 * Two sample layouts that show the theme's pieces put together as a screen would use them.
 * SamplePopup is a short message with two answers and a close button. SampleWindow fills the
 * screen with a header, a list of rows built by Entry and a sidebar whose grid is built by Socket;
 * numbers passed to these two vary what is shown.
 */
using Tessmoor.Game.Ui.Widgets.Payment;

namespace Tessmoor.Tour.Sheets;

sealed class SamplePopup : Widget
{
    protected override Element Compose() =>
        Popup(
            Heading("Popups.NoVideo.Header"),
            Paragraph("Popups.NoVideo.Description"),
            Row(Button("Button.Cancel"), MainButton("Button.Retry")),
            CloseButton()
        );
}

sealed class SampleWindow : Widget
{
    protected override Element Compose() =>
        FullWindow(
            Header(
                BackButton(),
                Title("Button.Continue"),
                Spacer(),
                New<UIDublonView>().Configured(view => view.SetDublon(1250))
            ),
            Row(
                    Panel(
                            Tabs(Tab("a", "Button.Free", Glyphs.Gift), Tab("b", "Button.Watch", Glyphs.Video))
                                .Configured(tabs => tabs.SetSwitch("a")),
                            ScrollList(Column(Enumerable.Range(1, 12).Select(Entry)).Gap(Gaps.Small))
                        )
                        .Grow(),
                    Panel(
                            Heading("Popups.NoVideo.Header"),
                            Divider(),
                            Paragraph("Popups.NoVideo.Description"),
                            Well(
                                CellGrid(3, Enumerable.Range(0, 6).Select(Socket)).Justify(Alignment.Centre)
                            ),
                            Spacer(),
                            MainButton("Button.Continue", Glyphs.Play).Large()
                        )
                        .Wide(Sizes.Sidebar)
                )
                .Align(Alignment.Stretch)
        );

    /// <summary>
    /// The count runs from 1 to 4 and wraps: row 1 shows 2 / 4, row 3 shows 4 / 4 and row 4 shows 1
    /// / 4. Rows are numbered from 1.
    /// </summary>
    static Element Entry(int number)
    {
        var row = ListRow(
            Icon(Glyphs.Anchor),
            Text("Button.Free").Grow(),
            Icon(Glyphs.People, Sizes.SmallIcon),
            Caption().Showing($"{number % 4 + 1} / 4"),
            Icon(Glyphs.Signal).Tinted(Tints.Good),
            Button("Button.LogIn").Small()
        );
        // Just the second row carries the selection, so it can be seen between two plain ones.
        return number == 2 ? row.Holding(Selection()) : row;
    }

    /// <summary>
    /// Of six sockets, indices 0 to 3 hold a coin and 4 and 5 are empty, so the second row of three
    /// shows both kinds.
    /// </summary>
    static Element Socket(int index) => index < 4 ? CellFrame(Coin(Sizes.LargeIcon)) : CellFrame();
}
