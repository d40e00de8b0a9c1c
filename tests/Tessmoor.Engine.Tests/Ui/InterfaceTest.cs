using Tessmoor.Engine.Ui;
using Tessmoor.Testing;

namespace Tessmoor.Engine.Tests.Ui;

/// <summary>A canvas of one pixel to the unit, and boxes to put on it.</summary>
public abstract class InterfaceTest : HeadlessTest
{
    protected InterfaceTest() => Canvas = Canvas.Create("Canvas");

    protected Canvas Canvas { get; }

    /// <summary>A box that catches hits, placed by its centre's offset from its parent's.</summary>
    protected RectTransform Box(
        string name,
        float x = 0,
        float y = 0,
        float width = 100,
        float height = 100,
        Transform? parent = null
    )
    {
        var box = RectTransform.Create(name, parent ?? Canvas.Transform);
        (box.AnchoredPosition, box.Size) = (new Vector2(x, y), new Vector2(width, height));
        box.Object.Add<Image>();
        return box;
    }

    protected static Vector2 At(float x, float y) => Screen.Centre + new Vector2(x, y);
}
