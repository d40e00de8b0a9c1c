/*
 * Builds the scene and project canvases by one recipe, which differs only in name and sort order.
 * At 100 against 0, the project canvas lies over the scene's.
 */
using Tessmoor.Engine.Ui.Layouts;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Game.App.Composition.Bases;

public static class GameCanvases
{
    public static readonly Template<Canvas> Scene = Of("Scene canvas", 0);
    public static readonly Template<Canvas> Project = Of("Project canvas", 100);

    extension(Canvas canvas)
    {
        // Relies on the design frame that Of puts inside; a canvas without one fails here.
        public Transform ViewRoot => canvas.Object.GetInChildren<DesignFrame>()!.Transform;
    }

    static Template<Canvas> Of(string name, int order) => new(() =>
    {
        var canvas = Canvas.Create(name, order);
        Area().With<DesignFrame>().Inside(canvas);
        return canvas;
    });
}
