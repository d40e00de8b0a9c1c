/*
 * Stages one sheet or sample after another and photographs it, working the control sheet with
 * mouse and keyboard so that typed, hovered, opened and pressed states are seen. Show builds each
 * widget on its own stage and hands back the instance found in the scene.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Tour.Sheets;

namespace Tessmoor.Tour.Chapters;

/// <summary>Every word of the theme and every button, in each of its states.</summary>
sealed class ThemeChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        Show<WordSheet>(tourist);
        tourist.Photograph("words");

        var controls = Show<ControlSheet>(tourist);
        user.Click(controls.Field);
        user.Type("Castaway");
        user.Hover(controls.Hovered);
        tourist.Photograph("controls");
        user.Click(controls.Choice);
        tourist.Photograph("drop-down");
        user.Press(Key.Escape);
        user.Hover(controls.Pressed);
        // The button stays down while the picture is taken; Release must follow before the next
        // sheet.
        user.Hold();
        tourist.Photograph("pressed");
        user.Release();

        Show<ButtonSheet>(tourist).List.Expand();
        tourist.Photograph("buttons");
        Show<SampleWindow>(tourist);
        tourist.Photograph("window");
        Show<SamplePopup>(tourist);
        tourist.Photograph("popup");
    }

    static T Show<T>(Tourist tourist)
        where T : Widget, new()
    {
        tourist.Stage(() =>
        {
            Seascape.Template.Instantiate();
            Widget.New<T>().Fill().Inside(UiCanvases.Scene.Instantiate());
        });
        // Single requires that just one widget of this type is in the scene.
        return Scene.FindAll<T>().Single();
    }
}
