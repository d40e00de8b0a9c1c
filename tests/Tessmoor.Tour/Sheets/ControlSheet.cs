/*
 * Sets the theme's buttons beside its controls, in their usable and blocked forms. Compose joins
 * the two panels made by Buttons and Controls, and those methods also fill the public properties
 * as they build. A caller uses these properties to hover, press, type and open the drop-down,
 * states that cannot be composed in advance.
 */
namespace Tessmoor.Tour.Sheets;

/// <summary>The theme's buttons and controls, usable and not.</summary>
sealed class ControlSheet : Widget
{
    /// <summary>
    /// These four are set while Compose runs and are null before it; a caller must have the sheet
    /// staged before touching them.
    /// </summary>
    public UISimpleButton Hovered { get; private set; } = null!;
    public UISimpleButton Pressed { get; private set; } = null!;
    public TextField Field { get; private set; } = null!;
    public DropDown Choice { get; private set; } = null!;

    protected override Element Compose() =>
        Overlay(Row(Buttons(), Controls().Grow()).Align(Alignment.Stretch).Fill(Gaps.Large));

    /// <summary>
    /// Buttons are blocked through their own method, which also changes transparency, whereas Off
    /// clears Interactable on a control.
    /// </summary>
    static UISimpleButton Blocked(UISimpleButton button) =>
        button.Configured(_ => button.SetBlockedWithChangeTransparency(true));

    /// <summary>
    /// Hands the control back as its own type, so layout calls such as Grow can follow.
    /// </summary>
    static T Off<T>(T control)
        where T : Control => control.Configured(_ => control.Interactable = false);

    /// <summary>
    /// The hovered and pressed buttons repeat captions from the first row, so the same button can
    /// be compared at rest and in use, and again blocked in the third row.
    /// </summary>
    Layout Buttons() =>
        Panel(
            Row(Button("Button.Cancel"), MainButton("Button.Continue"), DangerButton("Button.LogOut")),
            Row(
                Hovered = Button("Button.Cancel"),
                Pressed = MainButton("Button.Continue"),
                Face(ButtonStyle.Quiet, "Button.Back")
            ),
            Row(
                Blocked(Button("Button.Cancel")),
                Blocked(MainButton("Button.Continue")),
                Face(ButtonStyle.Inactive, "Button.Offline")
            ),
            Row(Button("Button.Retry", Glyphs.Refresh), MainButton("Button.Watch", Glyphs.Video)),
            Row(
                BackButton(),
                CloseButton(),
                IconButton(Glyphs.Gear, ButtonStyle.Quiet),
                IconButton(Glyphs.Plus, ButtonStyle.Main),
                IconButton(Glyphs.Copy).Small(),
                Button("Button.Ok").Small(),
                MainButton("Button.Free", Glyphs.Gift).Small()
            ),
            MainButton("Button.Continue", Glyphs.Play).Large(),
            Tabs(
                    Tab("a", "Button.Free", Glyphs.Gift),
                    Tab("b", "Button.Watch", Glyphs.Video),
                    Tab("c", null, Glyphs.Mail)
                )
                .Configured(tabs => tabs.SetSwitch("a")),
            ScrollStrip(Row(Enumerable.Range(0, 12).Select(_ => (Element)CellFrame(Coin(Sizes.LargeIcon)))))
        );

    /// <summary>
    /// The first two text fields are built alike, but only the first is exposed as Field: once it
    /// is typed into, the second still shows the empty look. The slider, toggles and drop-down
    /// likewise each have a disabled partner in their row.
    /// </summary>
    Layout Controls() =>
        Panel(
            Row(
                Field = TextField("Button.LogIn").Grow(),
                TextField("Button.LogIn").Grow(),
                Off(TextField("Button.Offline")).Grow()
            ),
            TextField("Popups.NoVideo.Description", lines: 3),
            Row(Slider().Grow().Configured(slider => slider.Value = 0.6f), Off(Slider()).Grow()),
            Row(
                    Toggle("Button.Yes").Configured(toggle => toggle.IsOn = true),
                    Toggle("Button.No"),
                    Off(Toggle("Button.Offline"))
                )
                .Gap(Gaps.Huge),
            Row(
                Choice = DropDown().Grow().Configured(choice => choice.Options = ["English", "Русский"]),
                Off(DropDown()).Grow()
            ),
            ScrollList(
                Column(Enumerable.Range(1, 9).Select(n => (Element)ListRow(Text().Showing($"{n}"))))
                    .Gap(Gaps.Small)
            )
        );
}
