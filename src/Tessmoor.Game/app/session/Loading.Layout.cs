using Tessmoor.Engine.Ui.Controls;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Game.App.Session;

public sealed partial class Loading
{
    /// <summary>Over the scene's windows, and under the project's popups, which may have to explain a failure.</summary>
    const int SortOrder = 50;

    protected override Element Compose() =>
        Solid(Color.Black)
            .Fill()
            .Holding(_button = Stack(_buttonText = Text()).At(Anchor.Centre).With<Button>())
            .With(new Canvas { SortOrder = SortOrder });
}
