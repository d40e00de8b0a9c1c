/*
 * Lays out the game's ready-made buttons and small widgets in rows, one copy for each state worth
 * seeing. Each turns an array of states into widgets by creating one for every entry and applying
 * that entry to it. Tool does the same job for the control buttons, which combine several
 * settings. Widgets with a single state are configured in place, and the drop-down is kept in List
 * so that a caller can expand it.
 */
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Ui.Widgets.Lists;
using Tessmoor.Game.Ui.Widgets.Payment;
using Tessmoor.Game.Ui.Widgets.Small;

namespace Tessmoor.Tour.Sheets;

/// <summary>The widgets that bring a layout of their own, each in every state it has.</summary>
sealed class ButtonSheet : Widget
{
    /// <summary>
    /// Assigned while Compose runs, so it is null until the sheet has been composed.
    /// </summary>
    public DropDownList List { get; private set; } = null!;

    static Sprite Dublon => Sprites.Named("dublon");

    protected override Element Compose() =>
        Overlay(
            Panel(
                    Row(
                            Each(
                                [
                                    UIVideoButton.ButtonType.Video,
                                    UIVideoButton.ButtonType.Dublons,
                                    UIVideoButton.ButtonType.NoInternet,
                                ],
                                New<UIVideoButton>,
                                (button, type) =>
                                {
                                    // All three types get the same cost of 40, so differences
                                    // between the pictures come from the type alone.
                                    button.Initialize(type);
                                    button.SetCost(40);
                                }
                            )
                        )
                        .Holding(
                            Each([-1, 0, 25], New<ButtonWithCost>, (button, cost) => button.SetType(cost))
                        ),
                    Row(
                            Each(
                                [true, false],
                                New<UIVideoSimpleButton>,
                                (button, isReady) =>
                                {
                                    // SetSprite is not passed the flag, so the flag is set before
                                    // the call.
                                    button.VideoIsPreload = isReady;
                                    button.SetSprite();
                                }
                            )
                        )
                        .Holding(
                            Each(
                                [0, 90],
                                () => New(new ButtonWithWaitTimer("Button.Retry", 90, Glyphs.Refresh)),
                                (button, wait) =>
                                {
                                    // The state only decides whether the timer starts: 0 leaves
                                    // the button idle and 90 sets it waiting. The length itself
                                    // comes from the constructor's 90, so changing the array entry
                                    // alone would not change the wait.
                                    if (wait > 0)
                                        button.SetTimer();
                                }
                            )
                        )
                        .Holding(
                            Each(
                                [false, true],
                                () => New(new LoginButton(EExternalAuthProvider.Platform)),
                                (button, isIn) => button.SetLoginState(isIn)
                            )
                        ),
                    Row(Each([true, false], () => SwitchButton("Button.Ok"), (button, on) => button.Set(on)))
                        .Holding(
                            Each(
                                [true, false],
                                () => ToggleButton("Button.Yes"),
                                (button, on) => button.Set(on)
                            )
                        )
                        .Holding(
                            Each(
                                [true, false],
                                () => New(new UIDisableButton("Button.LogIn")),
                                (button, on) => button.Enable(on)
                            )
                        ),
                    Row(
                        New<UIButtonTextIconCount>().Configured(button => button.SetData("×2", Dublon, 15)),
                        Face(ButtonStyle.Main, "Button.Free")
                            .With<UIBlinkButton>()
                            .Configured(button => button.Blink()),
                        New<UIDublonView>().Configured(view => view.SetDublon(1250)),
                        New<SelectProgressPanel>().Wide(Sizes.Field).Configured(panel => panel.Set("12 / 40"))
                    ),
                    Row(
                        List = New<DropDownList>()
                            .Wide(Sizes.Field)
                            .Configured(list =>
                                list.SetData([new("10", "a"), new("20", "b"), new("50", "c")])
                            ),
                        Tool(durability: 0, isMain: false),
                        Tool(durability: 0.8f, isMain: true),
                        Tool(durability: 0.2f, isMain: true).Configured(tool => tool.SetAmmo(true, 12)),
                        Tool(durability: 0, isMain: true)
                            .Configured(tool => tool.SetSprite(Sprites.Named("Axe"), use: true))
                    )
                )
                .Gap(Gaps.Large)
                .Fill(Gaps.Large)
        );

    /// <summary>
    /// Gives a control button a hook that is not in use, then the durability and main setting asked
    /// for. Callers add further states on the result: one sets ammo to 12, and another replaces the
    /// hook with an axe in use, which works because its SetSprite call is made on the button
    /// returned from here.
    /// </summary>
    static UIControlButton Tool(float durability, bool isMain)
    {
        var tool = New<UIControlButton>();
        tool.SetSprite(Sprites.Named("Hook"), use: false);
        tool.SetDurability(durability);
        tool.SetButtonMain(isMain);
        return tool;
    }

    /// <summary>
    /// Takes a factory instead of a widget because every state needs its own copy: the costs -1, 0
    /// and 25 give three buttons. The sequence is lazy, so widgets are created as it is enumerated,
    /// and going through it twice would create them twice. The cast to Element lets groups of
    /// different widget types share a row.
    /// </summary>
    static IEnumerable<Element> Each<TState, T>(TState[] states, Func<T> create, Action<T, TState> show)
        where T : Component =>
        states.Select(state => (Element)create().Configured(widget => show(widget, state)));
}
