using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Hints;

/// <summary>Shows the scene's one hint. It belongs to no window: whoever has something to say calls it.</summary>
public sealed class HintController : UiController<HintView>
{
    const string DescribedByRightClick = "Hint.Text.RightClickDescribes";

    string? _previous;

    public void ShowStatus(Vector2 point, string uid, HintDirection direction, bool noCloseByPress = false) =>
        Show(point, uid, direction, HintType.Status, onClose: null, noCloseByPress);

    /// <param name="point">In the world space of the canvas.</param>
    /// <returns>None when the view is gone, or shows this very hint already.</returns>
    public IHintStatusView? Show(
        Vector2 point,
        string uid,
        HintDirection direction,
        HintType type,
        Action? onClose,
        bool noCloseByPress = false
    )
    {
        if (View.SceneObject is not { } panel || (panel.IsActiveSelf && uid == _previous))
            return null;
        var (header, text) = type switch
        {
            HintType.Status => ($"Hint.Header.{uid}", $"Hint.Text.{uid}"),
            HintType.Item => ($"{uid}.Name", $"{uid}.Description"),
            HintType.Pointed => ($"{uid}.Name", DescribedByRightClick),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        _previous = uid;
        panel.SetActive(true);
        View.Show(
            new HintStatusData(uid, point, direction, noCloseByPress, Closed, header, text) { Type = type }
        );
        return View;

        void Closed()
        {
            onClose?.Invoke();
            panel.SetActive(false);
        }
    }

    /// <summary>Closes the hint only while it is still the one opened for that uid, and not one shown since.</summary>
    public void Close(string uid)
    {
        if (uid == _previous)
            Close();
    }

    public void Close()
    {
        if (View.SceneObject is not { IsActiveSelf: true } panel)
            return;
        panel.SetActive(false);
        View.Unshow();
    }
}
