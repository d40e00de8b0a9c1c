namespace Tessmoor.Game.Ui.Widgets.Hints;

/// <summary>The side of its point on which a hint lies.</summary>
public enum HintDirection
{
    Under,
    Above,
    Left,
    Right,
}

/// <summary>Whether a hint has texts of its own, or shows an item's name and description.</summary>
public enum HintType
{
    Status,
    Item,

    /// <summary>An item under the pointer: its name, and how to read more of it.</summary>
    Pointed,
}

public class HintStatusDataBase
{
    public string Uid { get; set; } = "";
    public string LocalKey { get; set; } = "";

    /// <summary>The key of the heading's text, shown in whatever the language is.</summary>
    public string HeaderKey { get; set; } = "";

    /// <summary>The key of the body's text.</summary>
    public string TextKey { get; set; } = "";
    public Action<HintStatusDataBase>? OnHintClick { get; set; }
    public Action? OnButtonClick { get; set; }
}

public sealed class HintStatusData() : HintStatusDataBase
{
    public HintStatusData(
        string localKey,
        Vector2 point,
        HintDirection direction,
        bool isNoCloseByPress,
        Action? onClose,
        string headerKey,
        string textKey
    )
        : this()
    {
        (LocalKey, HeaderKey, TextKey) = (localKey, headerKey, textKey);
        (Point, Direction, IsNoCloseByPress, OnClose) = (point, direction, isNoCloseByPress, onClose);
    }

    /// <summary>Where it points, in the world space of its canvas.</summary>
    public Vector2 Point { get; set; }
    public HintDirection Direction { get; set; }
    public HintType Type { get; set; }
    public bool IsNoCloseByPress { get; set; }
    public Action? OnClose { get; set; }
}

public interface IHintStatusView
{
    /// <summary>None once it is destroyed.</summary>
    SceneObject? SceneObject { get; }

    void Show(HintStatusData data);

    void Show();

    void Unshow();
}
