namespace Tessmoor.Game.App.Session;

public sealed partial class Loading
{
    /// <summary>Over the scene's windows, and under the project's popups, which may have to explain a failure.</summary>
    const int SortOrder = 50;

    /// <summary>It is switched off until it runs.</summary>
    public static readonly Template<Loading> Template = new(() => New<Loading>().Fill().Hidden());

    protected override Element Compose() =>
        Area(
                Solid(Tints.Deep).Fill(),
                Decoration("loading-waves").Dock(Anchor.Bottom).High(220),
                Overlay(
                    Column(
                            Spinner(96),
                            Title("loadingScene.text"),
                            _button = Face(ButtonStyle.Plain, _buttonText = ButtonText())
                                .With<UISimpleButton>()
                        )
                        .Gap(Gaps.Large)
                        .Align(Alignment.Centre)
                        .At(Anchor.Centre)
                )
            )
            .Fill()
            .With(new Canvas { SortOrder = SortOrder });
}
