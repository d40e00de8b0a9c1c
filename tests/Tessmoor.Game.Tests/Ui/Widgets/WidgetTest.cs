using Tessmoor.Game.Ui.Widgets.Cameras;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public abstract class WidgetTest : HeadlessTest
{
    protected List<string> Calls { get; } = [];
    protected Canvas Canvas => field ??= UiCanvases.Scene.Instantiate();

    /// <summary>Puts it in the middle of the screen and lets it start.</summary>
    protected T Shown<T>(T element)
        where T : IScenePart
    {
        element.At(Anchor.Centre).Inside(Canvas);
        Host.Step(2);
        return element;
    }

    protected Action Note(string call) => () => Calls.Add(call);
}
